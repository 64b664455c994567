using Kelda.Services.Ads;

namespace Olvex_Library.NET;

/// <summary>The outcome of loads and the revenue of one format. The first argument is always the ad unit.</summary>
public abstract class AdLoadEvents<THub> : AdRequestEvents<THub>
{
    public static Action<string, AdResponse>? OnAdLoaded;
    public static Action<string, AdError>? OnAdLoadFailed;
    public static Action<string, AdValue>? OnAdPaid;
}
