using Kelda.Engine.UI;

namespace Kelda.Content.Theme;

/// <summary>The bottom of the screen, which belongs to the banner: no control ever sits there.</summary>
public static class BannerStrip
{
    public const float Height = 120;

    /// <summary>What shows behind the banner, or in its place; it also keeps touches from what lies under it.</summary>
    public static Image Backdrop() => Wash(Palette.Night).Named("Banner strip").Docked(Alignment.Bottom, Height);
}
