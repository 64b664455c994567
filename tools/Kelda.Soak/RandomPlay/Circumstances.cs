/*
 * Derives a launch setup from a seed. The level and the frame rate are picked by remainder, so
 * neighbouring seeds spread over the lists, while the rest of the save and the ad configuration
 * are drawn from the Random passed in. RandomSession seeds that Random with the same number and
 * goes on drawing from it for the moves, so adding, removing or reordering a draw here changes the
 * whole play of a seed.
 */
using System.Text.Json;
using Kelda.Driver.Playing;
using Kelda.Game.Customers;
using Kelda.Game.Decor;
using Kelda.Game.Player;

namespace Kelda.Soak.RandomPlay;

/// <summary>The save, the frame rate and the ad configuration that a seed plays with.</summary>
static class Circumstances
{
    /// <summary>
    /// Ten levels against three frame rates repeat a pairing only after 30 seeds: seed 1 gets level
    /// 0 at 30 frames per second, seed 11 gets level 0 at 20.
    /// </summary>
    static readonly int[] Levels = [11, 0, 5, 9, 1, 14, 3, 7, 10, 4];
    static readonly int[] FrameRates = [60, 30, 20];
    static readonly int[] Balances = [0, 450, 1200, 20000];

    static readonly string[] Placements =
        ["launch", "start_game", "start_level", "finish_step", "btn_no_thanks", "complete_step", "open_settings", "close_settings"];

    public static RunSetup Of(int seed, Random random) => new()
    {
        Seed = seed,
        FramesPerSecond = FrameRates[seed % FrameRates.Length],
        Settings = Save(Levels[seed % Levels.Length], random),
        Services = Services(random),
    };

    /// <summary>
    /// Level 0 gives an empty save and takes no draws. For other levels, the plays already made are
    /// drawn below the number that the level requires.
    /// </summary>
    static Dictionary<string, object> Save(int level, Random random) => level == 0
        ? []
        : new(SavedGames.Earned(level, random.Next(UserLevel.RequiredPlaysForLevel(level))))
        {
            ["Player_TotalCash"] = Balances[random.Next(Balances.Length)],
            [CustomerCycle.Key] = random.Next(1, 4),
            [DecorManager.KEY_WALL] = random.Next(6),
            ["RATE"] = random.Next(2),
        };

    static string Services(Random random)
    {
        bool Toss() => random.Next(2) == 0;
        var pacing = Toss() ? 120 : 12;
        return JsonSerializer.Serialize(new
        {
            ads = new { closesItself = Toss() },
            remoteConfig = new
            {
                values = new
                {
                    game_config = new { loadingGameMode = Toss() },
                    ad_core_config_2 = new { rwna_info = new { isEnable = Toss() } },
                    ads_config = new
                    {
                        typeMediation = random.Next(4) == 0 ? 0 : 2,
                        interstitial = new
                        {
                            minTimeInterstitialShow = pacing,
                            posInfos = Placements.Select(pos => new { pos, isShow = true, timeShow = pacing }),
                            breakAd = new { breakTime = 2 * pacing },
                        },
                    },
                },
            },
        });
    }
}
