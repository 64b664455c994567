namespace Kelda.Services.NativeAds;

/// <summary>What one alias stands for: a stock of ads and the three ways of showing them.</summary>
sealed class NativeInstance(NativeStock stock)
{
    public NativeStock Stock => stock;
    public NativeFullScreen FullScreen { get; } = new(stock);
    public NativeOverlay Overlay { get; } = new(stock);
    public NativeBanner Banner { get; } = new(stock);

    public void Release()
    {
        stock.Listener = null;
        Overlay.Hide();
        Banner.Hide();
    }
}
