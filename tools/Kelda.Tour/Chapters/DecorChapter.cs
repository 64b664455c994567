/*
 * Buys decor through the game's own upgrade buttons and photographs the room before and after.
 * Play handles the screens, while BuyAll raises one DecorType at a time and reads DecorManager to
 * learn how to pay and when a purchase has landed.
 */
using Kelda.Driver.Playing;
using Kelda.Game.Decor;

namespace Kelda.Tour.Chapters;

/// <summary>The room from its first decor level to its last, paid for with coins while they last and then with ads.</summary>
sealed class DecorChapter : Chapter
{
    public override int Order => 820;

    public override RunSetup SetupWhenAlone => new() { Settings = new(SavedGames.AtLevel(2)) { ["Player_TotalCash"] = 180 } };

    public override void Play(GameRun game, Album album)
    {
        game.WaitForHome();
        game.Tap("Home/Decor");
        game.Advance(1.2);
        album.Snap(game, "decor-first-level");

        foreach (var kind in Enum.GetValues<DecorType>().Reverse())
            BuyAll(game, kind);
        game.Drag(new Vector2(160, 600), new Vector2(380, 600));
        game.Advance(1.5);
        album.Snap(game, "decor-turned");

        game.Tap("Back");
        game.Advance(1);
        album.Snap(game, "home-last-decor-level");
        game.Tap("Home/Decor");
        game.Advance(1.2);
        album.Snap(game, "decor-last-level");
        game.Tap("Back");
    }

    static void BuyAll(GameRun game, DecorType kind)
    {
        var decor = DecorManager.Instance!;
        // MaxLevel is an exclusive bound: from level 0 with a MaxLevel of 4, the loop buys 1, 2
        // and 3.
        for (var level = decor.GetLevel(kind) + 1; level < decor.MaxLevel(kind); level++)
        {
            if (decor.HasDecorUpgradeable(kind))
                game.Tap($"Upgrade {kind}");
            else
                game.TapForReward($"Upgrade {kind}");
            // The next pass chooses coins or an ad from the manager's state, so this purchase must
            // have counted first.
            game.WaitUntil($"{kind} level {level}", () => decor.GetLevel(kind) == level);
        }
    }
}
