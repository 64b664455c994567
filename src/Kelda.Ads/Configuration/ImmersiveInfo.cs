namespace Olvex_Library.NET;

/// <summary>The ad unit of one immersive position.</summary>
public sealed class ImmersiveInfo
{
    public string pos = "";
    public string id = "";

    public static ImmersiveInfo CreateDefault() => new() { pos = "test" };
}
