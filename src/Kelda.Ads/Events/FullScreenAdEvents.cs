using Kelda.Services.Ads;

namespace Olvex_Library.NET;

/// <summary>The events of a format that takes the whole screen, and so can fail to open.</summary>
public abstract class FullScreenAdEvents<THub> : AdDisplayEvents<THub>
{
    public static Action<string, AdError>? OnAdFullScreenContentFailed;
}
