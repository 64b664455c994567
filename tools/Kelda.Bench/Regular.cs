/*
 * Supplies the saved game that the sections start from, and the moves they share for playing a
 * mode to its end screen and going home again from there.
 */
using Kelda.Game.Catalogue;
using Kelda.Game.Decor;

namespace Kelda.Bench;

/// <summary>The player whom the benchmark plays.</summary>
static class Regular
{
    const int LastDecorLevel = 5;

    /// <summary>Every mode and tool won, and the shop as full as it gets.</summary>
    public static Dictionary<string, object> SavedGame() => new(SavedGames.Veteran())
    {
        [DecorManager.KEY_INT] = LastDecorLevel,
        [DecorManager.KEY_WALL] = LastDecorLevel,
        [DecorManager.KEY_FLOOR] = LastDecorLevel,
    };

    extension(GameRun game)
    {
        public void PlayToEndScreen(GAMEMODE mode)
        {
            game.StartMode(mode);
            // The two phone modes are repaired, and every other mode is played as a case, with a
            // paint named for SPRAY_ART alone.
            if (mode is GAMEMODE.FIX_PHONE_1 or GAMEMODE.FIX_PHONE_2)
                game.RepairPhone();
            else
                game.DecorateCase(new CaseStyle { Paints = mode == GAMEMODE.SPRAY_ART ? ["Galaxy"] : null });
            game.WaitForEndScreen();
        }

        public void GoHome()
        {
            game.CollectPay();
            game.DismissRewards();
        }
    }
}
