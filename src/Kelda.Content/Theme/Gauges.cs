using Kelda.Engine.UI;

namespace Kelda.Content.Theme;

/// <summary>Things that show an amount or a state.</summary>
public static class Gauges
{
    /// <summary>An empty bar; the fill amount of <paramref name="fill"/> is the progress.</summary>
    public static SceneObject Meter(out Image fill, Candy? candy = null, Sprite? icon = null)
    {
        const float Rim = 9;
        fill = Pill(Color.White).Named("Fill").Stretched(new Insets(Rim));
        fill.Sprite = (candy ?? Candy.Green).MeterFill;
        fill.FillAmount = 0;
        var meter = Group("Meter",
            Pill(Palette.Ink.WithAlpha(0.2f)).Stretched(new Insets(0, -7, 0, 7)),
            Pill(Color.White).Stretched(),
            Pill(Candy.Muted.Top).Stretched(new Insets(Rim)),
            fill).Sized(620, 68);
        return icon is null
            ? meter
            : meter.With(Picture(Skin.Circle, 124).Anchored(Alignment.Left, -36).Holding(Picture(icon, 96)));
    }

    /// <summary>The balance, in the top right corner of a screen.</summary>
    public static SceneObject CoinPill(out Label amount, out Image coin) => Group("Coins",
        Pill(Palette.Ink.WithAlpha(0.16f)).Stretched(new Insets(40, -6, 0, 6)),
        Pill(Color.White).Stretched(new Insets(40, 0, 0, 0)),
        Caption("0").Stretched(new Insets(112, 0, 24, 0)).As(out amount),
        Picture(Icons.Coin, 112).Anchored(Alignment.Left, 50).As(out coin))
        .Sized(310, 88).Pinned(Alignment.TopRight, EdgeMargin, EdgeMargin + 12);

    /// <summary>The dot on a button's corner that says there is something new behind it.</summary>
    public static Image RedBadge() => Picture(Skin.Badge, 64).Anchored(Alignment.TopRight, -10, -8);

    /// <summary>The mark on the corner of something that an ad unlocks.</summary>
    public static Image AdBadge() => Picture(Icons.VideoAd, 80).Anchored(Alignment.TopRight, -26, -16);
}
