namespace Olvex_Library.NET;

/// <summary>Carries two instances from one sample scene to the next.</summary>
public static class AdsInstances
{
    public static AdsBridgeInstance? Ins3;
    public static AdsBridgeInstance? InsBanner;
}
