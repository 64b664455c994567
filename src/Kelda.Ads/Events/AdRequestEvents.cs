namespace Olvex_Library.NET;

/// <summary>
/// The events every ad format has. Each hub passes itself as <typeparamref name="THub"/> and so gets its own set.
/// </summary>
public abstract class AdRequestEvents<THub>
{
    public static Action<string>? UpdateStatus;
    public static Action<string>? OnAdRequest;
}
