namespace Kelda.Services.Ads;

/// <summary>How much of the screen the ads that share it may take.</summary>
public static class AdSizes
{
    /// <summary>In density-independent pixels.</summary>
    public static Vector2 MediumRectangle => new(300, 250);

    /// <summary>The strip that the game keeps free for banners, in screen pixels.</summary>
    public static Rect BannerStrip => new(0, 0, Screen.Width, 60);
}
