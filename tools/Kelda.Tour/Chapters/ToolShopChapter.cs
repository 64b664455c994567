/*
 * Opens the shop from the home screen and goes through every ToolCategory, claiming, unlocking and
 * taking a picture on each tab. Tabs are found by the enum's names, so a new category needs a tab
 * labelled to match.
 */
using Kelda.Driver.Playing;
using Kelda.Game.Player;

namespace Kelda.Tour.Chapters;

sealed class ToolShopChapter : Chapter
{
    public override int Order => 830;

    public override RunSetup SetupWhenAlone => new() { Settings = SavedGames.AtLevel(2) };

    public override void Play(GameRun game, Album album)
    {
        game.WaitForHome();
        game.Tap("Home/Shop");
        foreach (var tab in Enum.GetValues<ToolCategory>())
        {
            game.TapWhenReady($"{tab} tab");
            game.Tap("Claim x2");
            game.Tap("Unlock Random");
            game.Advance(0.6);
            album.Snap(game, $"tool-shop-{tab.ToString().ToLowerInvariant()}");
        }
        game.Tap("Tool shop/Close");
    }
}
