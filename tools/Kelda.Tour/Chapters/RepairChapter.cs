/*
 * Runs the same repair script for two modes, with a picture at each phase reported by RepairPhone
 * and one at the end screen. The name in each pair prefixes the pictures, as in
 * "second-repair-photograph", so the second phone doesn't reuse the first one's names.
 */
using Kelda.Driver.Playing;
using Kelda.Game.Catalogue;

namespace Kelda.Tour.Chapters;

/// <summary>Both repair phones, phase by phase.</summary>
sealed class RepairChapter : Chapter
{
    public override int Order => 160;

    public override RunSetup SetupWhenAlone => new() { Settings = SavedGames.Veteran() };

    public override void Play(GameRun game, Album album)
    {
        foreach (var (mode, name) in new[] { (GAMEMODE.FIX_PHONE_1, "repair"), (GAMEMODE.FIX_PHONE_2, "second-repair") })
        {
            game.StartMode(mode);
            game.RepairPhone(phase => album.Snap(game, $"{name}-{phase}"));
            game.WaitForEndScreen();
            game.Advance(1);
            album.Snap(game, $"{name}-photograph");
            game.CollectPay();
            game.DismissRewards();
        }
    }
}
