/*
 * Lays out the decorating screen and connects it to the DecorManager, which gets the header here
 * and plays its entrance whenever the screen is shown.
 */
using Kelda.Content.Decor;
using Kelda.Engine.UI;
using Kelda.Game.Decor;
using Kelda.Game.Screens;

namespace Kelda.Content.Screens;

/// <summary>The upgrade cards under a view of the whole room, which a finger can turn.</summary>
static class DecorScreen
{
    public static SceneObject Build(GameUI ui, DecorManager decor)
    {
        var header = Group("Header", Heading("Decorate", out _)).Docked(Alignment.Top, 200);
        // The manager's header fields are filled before the sheet exists, so they are set by the
        // time PlayEntrance can run.
        decor.header = header.Add(new CanvasGroup());
        decor.headerRt = header.RectTransform;

        // Everything at the bottom is stacked from here: the cards stand 48 above the banner, and
        // the hint 36 above the cards.
        const float CardsBottom = BannerStrip.Height + 48;
        return Sheet("Decor screen",
            header,
            BackButton(ui.HideDecorUI),
            Wallets.Wallet(),
            OrbitHint().Pinned(Alignment.Bottom, 0, CardsBottom + DecorCards.CardHeight + 36),
            DecorCards.CardRow(decor).Pinned(Alignment.Bottom, 0, CardsBottom),
            new WhenShown(decor.PlayEntrance)).Inactive();
    }

    static Image OrbitHint() => Pill(Palette.Ink.WithAlpha(0.8f)).Named("Orbit hint").Sized(540, 72).Holding(
        Picture(Icons.Chevron, 44).Anchored(Alignment.Left, 42).Turned(0, 0, 180),
        Caption("Drag to look around", 38, Color.White).Stretched(new Insets(72, 0)),
        Picture(Icons.Chevron, 44).Anchored(Alignment.Right, -42));
}
