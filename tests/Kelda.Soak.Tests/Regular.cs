using Kelda.Driver.Playing;
using Kelda.Engine.Storage;
using Kelda.Game.Catalogue;
using Kelda.Game.Player;

namespace Kelda.Soak.Tests;

/// <summary>A player with something to lose, one play short of the next level.</summary>
static class Regular
{
    public const string CoinsKey = "Player_TotalCash";
    public const int Level = 6, Coins = 900;

    public static Dictionary<string, object> Save => new(SavedGames.Earned(Level, playsAtLevel: 1))
    {
        [CoinsKey] = Coins,
        [UserSettings.DATA_ID] = """{"SoundVolume":true,"MusicVolume":false,"Vibra":true}""",
        ["CharacterCount"] = 1,
        ["RATE"] = 1,
        ["Popit_TutorialDone"] = 1,
        ["DECOR_LEVEL_INTERIOR"] = 2,
        ["DECOR_LEVEL_WALL"] = 1,
        ["DECOR_LEVEL_FLOOR"] = 3,
        ["SHOP_Glue_UNLOCK_glue_02"] = 1,
        ["SHOP_Glue_SELECTED"] = "glue_02",
        ["USER_TOTAL_PLAY_COUNT"] = 11,
        ["LV_ATTEMPT_POPIT"] = 2,
        ["REMOVEADS"] = 0,
        ["Interstitial count"] = 3,
        ["AppOpenFirstTime"] = 1,
        ["CurrentGame"] = 4,
    };

    /// <summary>Few frames a second, since these tests are many.</summary>
    public static RunSetup Setup => new() { Settings = Save, FramesPerSecond = 10 };

    public static int Balance => StoredSettings.GetInt(CoinsKey);

    extension(GameRun game)
    {
        /// <summary>The pop-it mode is the quickest.</summary>
        public void FinishALevel() => game.RecoverAndFinishLevel(GAMEMODE.POPIT);

        /// <summary>Complaints about the garbage are in order; a crash that the engine caught is not.</summary>
        public void AssertNothingThrew() => Assert.DoesNotContain(game.Log.TakeErrors(), error => error.Contains("Exception"));
    }
}
