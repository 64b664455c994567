/*
 * Launches the game from a saved state with a given level, coins and customer turn, and waits for
 * the home screen, at first and again after a restart.
 */
using Kelda.Driver.Playing;
using Kelda.Game.Customers;
using Kelda.Game.Player;

namespace Kelda.Game.Tests.Screens;

/// <summary>The whole game, launched and waiting on its home screen.</summary>
static class HomeRun
{
    public const string CoinsKey = "Player_TotalCash";

    public static int Coins => UserInventory.GetCurrencyValue(CurrencyType.CASH);

    /// <summary>
    /// The defaults give an ordinary customer and an empty purse. The caller owns the returned run
    /// and must dispose it.
    /// </summary>
    public static GameRun Launch(int level = 2, int coins = 0, int customer = 1, string? services = null)
    {
        var settings = SavedGames.AtLevel(level);
        (settings[CoinsKey], settings[CustomerCycle.Key]) = (coins, customer);
        var game = GameRun.LaunchWithAds(new RunSetup { Settings = settings, Services = services });
        game.WaitForHome();
        return game;
    }

    public static void RestartToHome(this GameRun game)
    {
        game.Restart();
        game.PassStartUp();
        game.WaitForHome();
    }
}
