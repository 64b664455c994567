/*
 * Builds one upgrade card each for interior, wall and floor and ties them to the decor logic.
 * CardRow calls UpgradeCard once per DecorType, sets the cards side by side and stores their rect
 * transforms in the manager. UpgradeCard lays out the visible parts, then adds a DecorCardUI that
 * holds references to them, and a tap on the price button goes to that component. The level and
 * cost captions are built empty.
 */
using Kelda.Engine.UI;
using Kelda.Game.Decor;

namespace Kelda.Content.Decor;

/// <summary>The decor screen's upgrade cards, and the badge that says an upgrade is affordable.</summary>
public static class DecorCards
{
    public const float CardHeight = 480;
    const float CardWidth = 316;
    const float CardPitch = 340;

    /// <summary>The three cards side by side, to be placed by the screen. The manager slides them in with its entrance.</summary>
    public static SceneObject CardRow(DecorManager decor)
    {
        SceneObject[] cards =
        [
            UpgradeCard(DecorType.Interior, Icons.Sofa, Palette.Blush).Anchored(Alignment.Center, -CardPitch),
            UpgradeCard(DecorType.Wall, Icons.WallRoller, Palette.Sky.Lighter(0.6f)).Anchored(Alignment.Center),
            UpgradeCard(DecorType.Floor, Icons.FloorTiles, Palette.Mint.Lighter(0.6f)).Anchored(Alignment.Center, CardPitch),
        ];
        decor.cards = [.. cards.Select(card => card.RectTransform)];
        // The outer cards sit 340 from the middle and reach 158 further, so the row is 2 * 340 +
        // 316 = 996 wide with gaps of 24.
        return Group("Decor cards", cards).Sized(2 * CardPitch + CardWidth, CardHeight);
    }

    /// <summary>A bouncing dot for the top right corner of a button or card.</summary>
    public static UpgradeHintIcon UpgradeBadge() => RedBadge().Named("Upgrade badge").SceneObject.Add(new UpgradeHintIcon());

    static SceneObject UpgradeCard(DecorType type, Sprite icon, Color tint)
    {
        var face = Group($"Upgrade {type}").Add(new Image { Sprite = Candy.Green.Face, BorderScale = Skin.FillHeight });
        var price = Group("Price").Sized(CardWidth - 44, 124).Pinned(Alignment.Bottom, 0, 28);
        // From the top, the plate covers 22 to 212, the title 216 to 272 and the level 270 to 316.
        // The price block starts at 480 - 28 - 124 = 328, so a taller caption soon runs into it.
        var card = Card(
            Plate(tint, 44).Sized(CardWidth - 44, 190).Pinned(Alignment.Top, 0, 22).Holding(Picture(icon, 164)),
            Caption($"{type}", 48).Sized(CardWidth - 44, 56).Pinned(Alignment.Top, 0, 216).As(out var title),
            Caption("", 38, Palette.Haze).Sized(CardWidth - 44, 46).Pinned(Alignment.Top, 0, 270).As(out var level),
            price.With(
                Pill(Palette.Violet).Stretched(new Insets(20, 18, 20, 14)),
                face.Stretched().Tappable().As(out var button),
                Title("", 54).Stretched(new Insets(24, 12, 24, 0)).As(out var cost),
                AdBadge().Anchored(Alignment.TopRight, -16, 4).As(out var ad)),
            UpgradeBadge().As(out var badge)).Named($"{type} card").Sized(CardWidth, CardHeight);

        // The references come from the As(out ...) captures above, so a part that is swapped in
        // the layout must be captured again. The button face starts with the same green sprite
        // that is passed as cashSprite.
        var upgrade = card.Add(new DecorCardUI
        {
            type = type,
            titleText = title,
            levelText = level,
            costText = cost,
            upgradeBtn = button,
            upgradeHintIcon = badge,
            groupAd = ad.SceneObject,
            cashSprite = Candy.Green.Face,
            adsSprite = Candy.Gold.Face,
        });
        button.OnClick += upgrade.OnClickUpgrade;
        return card;
    }
}
