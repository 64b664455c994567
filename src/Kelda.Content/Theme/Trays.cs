using Kelda.Engine.UI;

namespace Kelda.Content.Theme;

/// <summary>The list of items along the bottom of a decorating step.</summary>
public static class Trays
{
    /// <summary>How far the tray's top edge is from the bottom of the screen.</summary>
    public const float TrayTop = BannerStrip.Height + Height;

    const float Height = 296;
    const float Corner = 60;

    /// <summary>Cells go under <paramref name="list"/>, which scrolls sideways.</summary>
    public static SceneObject ItemTray(out RectTransform list) => ItemTray(out list, out _);

    public static SceneObject ItemTray(out RectTransform list, out ScrollView scroll)
    {
        list = Row().Named("Items").Spaced(22).Padded(new Insets(34, 0)).RectTransform;
        scroll = Scroller(Axis.Horizontal, list.SceneObject);

        // The lower corners are tucked under the banner strip.
        var face = Plate(Palette.Cream, Corner).Stretched(new Insets(0, -Corner, 0, 0));
        var edge = Plate(Palette.Ink.WithAlpha(0.12f), Corner)
            .Pinned(Alignment.Top, 0, -8).Sized(Canvas.ReferenceSize.X, 2 * Corner);
        return Group("Tray", edge, face,
            BannerStrip.Backdrop().Docked(Alignment.Bottom, BannerStrip.Height, -BannerStrip.Height), scroll)
            .Docked(Alignment.Bottom, Height, BannerStrip.Height);
    }

    public static ItemCell TrayCell()
    {
        var button = Plate(Palette.Lilac, 44).Named("Cell").Sized(204, 224).Holding(
            Picture(null, 176).Named("Icon").As(out var icon),
            Border(Palette.Gold, 48).Stretched(new Insets(-5)).Inactive().As(out var frame),
            AdBadge().Inactive().As(out var badge)).Tappable();
        return new ItemCell(button.SceneObject, button, icon, badge, frame);
    }
}
