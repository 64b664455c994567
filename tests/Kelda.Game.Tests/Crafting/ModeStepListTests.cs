/*
 * Compares the steps that Gameplay builds for each mode with written-out lists, first for a save
 * that has won everything the modes need and then for one that has not. Built turns a mode into
 * one line of text, so a difference in kind, number or order shows at once.
 */
using Kelda.Content.Catalogue;
using Kelda.Driver.Playing;
using Kelda.Game.Catalogue;
using Kelda.Game.Crafting;

namespace Kelda.Game.Tests.Crafting;

public sealed class ModeStepListTests
{
    /// <summary>
    /// Both phone repair modes run this same sequence, so a change to it alters two expected lines.
    /// </summary>
    const string Repair = "PeelGlass ScrewOut ScreenOut RemoveScreen ChangeScreen GlueScreen";

    [Fact]
    public void EveryModeRunsItsOwnStepsInItsOwnOrder()
    {
        string[] expected =
        [
            "TUTORIAL: Spray Blur",
            "SPRAY: Spray Blur Glue Glitter Sticker2D Sticker3D PhoneStrap",
            "ACRYLIC: Acrylic Blur Glue Glitter Sticker2D",
            "POPIT: ChooseCase Spray Popit PhoneStrap",
            "COLORFUL: Colorful Blur Sticker2D Sticker3D PhoneStrap",
            $"FIX_PHONE_1: {Repair}",
            "SPRAY_ART: Halloween Sticker2D PhoneStrap",
            "CHRISTMAS: Colorful Glue Glitter Sticker2D Sticker3D",
            $"FIX_PHONE_2: {Repair}",
        ];
        using var game = Home(SavedGames.Veteran());

        // The tutorial is not among the playable modes and is put in front by hand to match the
        // first expected line.
        Assert.Equal(expected, Modes.Playable.Prepend(Modes.Tutorial).Select(Built));
    }

    [Fact]
    public void AStepWhoseToolIsNotWonYetIsLeftOut()
    {
        using var game = Home(SavedGames.Earned(4));

        // Compared with the full list, Sticker3D and PhoneStrap are missing, and the steps that
        // remain keep their order.
        Assert.Equal("SPRAY: Spray Blur Glue Glitter Sticker2D", Built(Modes.SprayPaint));
    }

    static string Built(GameModeSO mode) =>
        $"{mode.gameMode}: {string.Join(' ', Gameplay.instance.BuildStepsForMode(mode).Select(step => step.step))}";

    static GameRun Home(Dictionary<string, object> settings)
    {
        var game = GameRun.Launch(new RunSetup { Scene = "Menu", Settings = settings });
        game.WaitForHome();
        return game;
    }
}
