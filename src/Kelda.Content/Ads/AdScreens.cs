/*
 * Builds the canvas for everything that the game shows around its ads. The helpers follow one
 * pattern: they lay out the visible parts, keep hold of those that change, and hand them to a
 * controller component on the same sheet. The countdown panel, the reward offers and the not-ready
 * popup start inactive, so they stay hidden until something activates them. Toasts are the
 * exception, since they are made on demand from a template.
 */
using Kelda.Ads.Screens;
using Kelda.Engine.UI;

namespace Kelda.Content.Ads;

/// <summary>What the game itself shows around its ads. It lies over every other screen of the menu scene.</summary>
public static class AdScreens
{
    public static SceneObject Build(int sortingOrder) => ScreenCanvas("Ad screens", sortingOrder,
        BreakCountdown(),
        ConfirmReward(),
        StarsPopup.Build(),
        NotReady(),
        Sheet("Toasts").As(out var toasts).With(
            new NoInternetPopupSpawner { noInternetPopupTemplate = Toast, uiParent = toasts.Transform }),

        // This overlay comes at any moment, and the banner's strip is the one place that is free on every screen.
        Group("Overlay place").Docked(Alignment.Bottom, BannerStrip.Height).As(out var place).With(
            new OverlayAfterFullScreenAdsController { ONAPos = place.RectTransform }));

    // It lets touches through: the player may finish a stroke before the ad.
    static SceneObject BreakCountdown()
    {
        // The ring and the lilac disc behind it are both 100 wide, and the 72 disc in front leaves
        // a rim of (100 - 72) / 2 = 14. The radial fill makes that rim work as a dial.
        var ring = Picture(Skin.Circle, 100).Tinted(Palette.Gold);
        ring.Fill = ImageFill.Radial;
        var clock = Picture(Skin.Circle, 100).Tinted(Palette.Lilac).Anchored(Alignment.Left, 66).Holding(
            ring, Picture(Skin.Circle, 72), Caption("", 54).Sized(72, 72).As(out var seconds));
        // The 172 is half of the panel's width of 344, which keeps its right edge EdgeMargin away
        // from the side. Only the panel is inactive; the sheet that carries its controller is not.
        var panel = Group("Ad break",
            DropShadow(),
            Plate(Palette.Cream, 64).Stretched(),
            clock,
            Caption("Ad break", 46).Stretched(new Insets(128, 0, 26, 0)))
            .Sized(344, 128).Anchored(Alignment.TopRight, -EdgeMargin - 172, -248).PoppingIn().Inactive();
        return Sheet("Break countdown", panel, new BreakAdsUI { content = panel, _fillCountDown = ring, _timeTxt = seconds });
    }

    static SceneObject ConfirmReward()
    {
        // The popup has to exist before the offers, because their buttons bind to its methods. It
        // therefore receives the list while it is still empty. The gift ends up at index 0 and the
        // coins at index 1, so a new offer belongs at the end if those places are to hold.
        List<SceneObject> offers = [];
        var confirm = new ConfirmRewardPopup { content = offers };
        offers.Add(Offer(confirm, "Free gift", Icons.Gift, "Watch a short ad\nto unlock it?"));
        offers.Add(Offer(confirm, "Free coins", Icons.CoinPile, "Watch a short ad\nto collect them?"));
        return Sheet("Confirm reward", Dimmer(), confirm).With(offers).Inactive();
    }

    /// <summary>
    /// Both offers call the same Confirm and Cancel, so a click does not itself say which offer was
    /// showing.
    /// </summary>
    static SceneObject Offer(ConfirmRewardPopup confirm, string title, Sprite prize, string question) => Dialog(title,
        Picture(prize, 280),
        Paragraph(question, size: 52),
        Column(
            CandyButton("Watch", Candy.Gold, confirm.Confirm, Icons.VideoAd, width: 500, height: 160),
            TextLink("No thanks", confirm.Cancel, Palette.Haze)).Spaced(12)).Named(title).Inactive();

    static SceneObject NotReady()
    {
        // The notice needs the finished popup and its dialog, so the button is made first and gets
        // its handler only once the notice exists.
        var popup = Popup("No ad yet", out var dialog,
            Picture(Icons.VideoAd, 250).Holding(Picture(Icons.Clock, 130).Anchored(Alignment.BottomRight, -10, 46)),
            Paragraph("The video isn't ready.\nPlease try again in a moment.", size: 50),
            CandyButton("OK", Candy.Green, width: 440, height: 160).As(out var ok)).Inactive();
        var notice = new RewardNotReady { parent = popup, content = dialog };

        // Assigned, since hiding plays a click of its own.
        ok.OnClick = notice.Hide;
        return Sheet("Reward not ready", popup, notice);
    }

    /// <summary>
    /// Passed to the spawner as a method, so no toast exists until it is called, and each call
    /// builds a new one.
    /// </summary>
    static RectTransform Toast() => Group("Toast",
        DropShadow(),
        Plate(Palette.Cream, 64).Stretched(),
        Picture(Icons.WifiOff, 96).Anchored(Alignment.Left, 84),
        Caption("No ad available. Are you online?", 44).Stretched(new Insets(150, 0, 40, 0)))
        .Sized(900, 132).Anchored(Alignment.Center, 0, -620).RectTransform;
}
