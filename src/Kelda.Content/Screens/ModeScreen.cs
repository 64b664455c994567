/*
 * Builds a scrolling two-column grid with a card for each playable mode and a last one for the
 * mode still to come. ModeCard makes a card with its picture, title and padlock, and ties them to
 * a GameMode component; Build gives those same components to ChooseModeManager. The padlocks start
 * hidden, and their level labels come from the level rewards.
 */
using Kelda.Content.Catalogue;
using Kelda.Content.Repair;
using Kelda.Engine.UI;
using Kelda.Foundation.Sounds;
using Kelda.Game.Catalogue;
using Kelda.Game.Screens;

namespace Kelda.Content.Screens;

/// <summary>The list of game modes, in the order in which they are won.</summary>
static class ModeScreen
{
    const float HeaderHeight = 200;
    const float PictureWidth = 440;
    /// <summary>
    /// A card 442 high holds 18 of margin, this picture and a 76-high name set 12 from the bottom,
    /// which leaves 6 between picture and name.
    /// </summary>
    const float PictureHeight = 330;
    const float PictureCorner = 41;

    static readonly Vector2 CardSize = new(476, 442);

    public static SceneObject Build(GameUI ui)
    {
        // Made into an array at once because the cards are walked twice, for the grid and for
        // ChooseModeManager; a lazy query would build a second set that is not on screen.
        GameMode[] cards = [.. Modes.Playable.Append(Modes.ComingSoon).Select(ModeCard)];
        var grid = Grid(2, CardSize, cards.Select(card => card.SceneObject)).Spaced(40).Padded(new Insets(0, 56, 0, 30));
        return Sheet("Modes",
            GradientBackdrop(Color.Rgb(0xb9a0ff), Color.Rgb(0xff9cc8)),
            Scroller(Axis.Vertical, grid).Stretched(new Insets(0, BannerStrip.Height, 0, HeaderHeight)).As(out var list),
            Header(),
            BackButton(ui.CloseChooseMode),
            BannerStrip.Backdrop(),
            new WhenShown(() => list.VerticalPosition = 1),
            new PhonesInReach(() => RepairPhones.All),
            new ChooseModeManager { listMode = cards }).Inactive();
    }

    static SceneObject Header() => Group("Header",
        Wash(Palette.Ink.WithAlpha(0.18f)).Docked(Alignment.Bottom, 10, -10),
        GradientBackdrop(Candy.Violet.Bottom, Candy.Violet.Lip),
        Title("Choose a mode", 80)).Docked(Alignment.Top, HeaderHeight);

    static GameMode ModeCard(GameModeSO asset)
    {
        var mode = asset.gameMode;
        var ink = mode == GAMEMODE.COMMINGSOON ? Palette.Haze : Palette.Ink;
        var picture = Picture(Artwork.Of(mode), PictureWidth, PictureHeight).Pinned(Alignment.Top, 0, 18)
            .Holding(Padlock(mode).As(out var padlock));
        var name = Caption(TitleOf(mode), 54, ink).Sized(PictureWidth, 76).Pinned(Alignment.Bottom, 0, 12);
        var card = Card(picture, name).Named($"Mode {mode}");
        var button = card.Add(new Button { OnClick = AudioGlobal.CallBack_ButtonClick, PressScale = 0.96f });
        return card.Add(new GameMode { gameModeSO = asset, btn = button, lockContent = padlock, gameModeImage = picture });
    }

    static SceneObject Padlock(GAMEMODE mode)
    {
        var padlock = Sheet("Lock",
            Plate(Palette.Violet.WithAlpha(0.42f), PictureCorner).Stretched(),
            Picture(Icons.Lock, 150).Anchored(Alignment.Center, 0, 40)).Inactive();
        // The first reward that lists the mode supplies the label, so a reward at level 7 gives
        // "Level 7". With no such reward the padlock carries no text.
        return LevelRewards.All().FirstOrDefault(reward => reward.modes.Contains(mode)) is { } prize
            ? padlock.With(Title($"Level {prize.level}", 56).Sized(PictureWidth, 80).Anchored(Alignment.Center, 0, -84))
            : padlock;
    }

    /// <summary>
    /// A mode with no arm of its own falls through to the last title, as COMMINGSOON does.
    /// </summary>
    static string TitleOf(GAMEMODE mode) => mode switch
    {
        GAMEMODE.SPRAY => "Spray Paint",
        GAMEMODE.ACRYLIC => "Acrylic Paint",
        GAMEMODE.POPIT => "Pop-it Cases",
        GAMEMODE.COLORFUL => "Rainbow Spray",
        GAMEMODE.FIX_PHONE_1 => "Phone Repair",
        GAMEMODE.SPRAY_ART => "Spray Art",
        GAMEMODE.CHRISTMAS => "Christmas",
        GAMEMODE.FIX_PHONE_2 => "Expert Repair",
        _ => "Coming soon",
    };
}
