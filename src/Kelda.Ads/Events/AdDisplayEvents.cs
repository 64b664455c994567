namespace Olvex_Library.NET;

/// <summary>What happens to an ad of one format while it is on the screen.</summary>
public abstract class AdDisplayEvents<THub> : AdLoadEvents<THub>
{
    public static Action<string>? OnAdImpressionRecorded;
    public static Action<string>? OnAdClicked;
    public static Action<string>? OnAdFullScreenContentOpened;
    public static Action<string>? OnAdFullScreenContentClosed;
}
