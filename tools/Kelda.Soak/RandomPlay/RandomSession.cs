using Kelda.Content.Catalogue;
using Kelda.Content.Menu;
using Kelda.Driver.Playing;
using Kelda.Game.Catalogue;
using Kelda.Game.Player;
using Kelda.Services.Ads;

namespace Kelda.Soak.RandomPlay;

/// <summary>One seed: the random player has the game, and the scripted one helps it on now and then.</summary>
public static class RandomSession
{
    const double LongestRandomStretch = 14;
    const double LongestScriptedStretch = 9;

    /// <exception cref="DriverException">The game logged an error, miscounted, or could not be played on.</exception>
    public static Outcome Play(int seed, double seconds, string? picturePath = null)
    {
        var random = new Random(seed);
        using var game = GameRun.Launch(Circumstances.Of(seed, random));
        var player = new RandomPlayer(game, random);
        AllowAdNetworkTrouble(game.Log);
        try
        {
            game.Step();
            while (SceneManager.ActiveScene.Name != MenuScene.Name && game.Clock.Seconds < seconds)
                player.Move();
            return PlayInMenu(game, player, random, seconds);
        }
        catch (DriverException failure)
        {
            if (picturePath is not null)
                game.Screenshot(picturePath);
            var moves = string.Join("\n  ", player.LastMoves);
            throw new DriverException($"{failure.Message}\nAt {game.Clock.Seconds:0.00} s, after:\n  {moves}\n{picturePath}");
        }
    }

    static Outcome PlayInMenu(GameRun game, RandomPlayer player, Random random, double seconds)
    {
        var ledger = new CoinLedger(game);
        while (game.Clock.Seconds < seconds)
        {
            Stretch(game, LongestRandomStretch * random.NextDouble(), player.Move);
            var mode = LeastPlayed(ledger.LevelsPaid, random);
            // Left to the script, the screens around a level, where the coins are, would hardly be seen.
            var screen = ScreenWatch.Shown;
            Stretch(game, LongestScriptedStretch * random.NextDouble(), () => game.MoveOn(mode),
                until: () => ScreenWatch.Shown is { } now && now != screen && random.Next(3) > 0);
            Entitlements.CheckRunningGame();
        }

        Stretch(game, LongestRandomStretch * random.NextDouble(), player.Move);
        game.RecoverAndFinishLevel(LeastPlayed(ledger.LevelsPaid, random));

        var earned = (ledger.Expected, UserLevel.Level, UserLevel.PlaysAtLevel);
        ledger.Close();
        game.Restart();
        if ((CoinLedger.Balance, UserLevel.Level, UserLevel.PlaysAtLevel) is var kept && kept != earned)
            throw new DriverException($"Coins, level and plays were {earned}, and are {kept} after a restart.");
        return new Outcome(player.MovesMade, ledger.LevelsPaid, ledger.DoubledPays, ledger.Purchases);
    }

    static void Stretch(GameRun game, double seconds, Action move, Func<bool>? until = null)
    {
        for (var end = game.Clock.Seconds + seconds; game.Clock.Seconds < end && until?.Invoke() != true;)
        {
            move();
            game.Log.FailOnUnexpectedErrors();
            ScreenWatch.Check();
        }
    }

    static GAMEMODE LeastPlayed(List<GAMEMODE> played, Random random) => Modes.Playable
        .Select(asset => asset.gameMode)
        .Where(mode => mode == GAMEMODE.SPRAY || UserGameData.IsModeUnlocked(mode))
        .MinBy(mode => played.Count(each => each == mode) + random.NextDouble());

    // The ad library logs an unfilled request as an error, and likewise the end of the splash under the core without native ads.
    static void AllowAdNetworkTrouble(CapturedLog log)
    {
        log.Allow(AdError.NoFill.Message);
        log.Allow("[AdCore3] Android Mediation is null");
    }
}
