/*
 * Checks that a step opened by TableRun stands alone, with what it needs to be played and without
 * the objects that run the whole game.
 */
using Kelda.Content.Steps;
using Kelda.Driver.Playing;
using Kelda.Driver.Table;
using Kelda.Engine.Rendering;
using Kelda.Game.Cases;
using Kelda.Game.Crafting;
using Kelda.Game.Screens;
using Kelda.Game.Steps;

namespace Kelda.Game.Tests.Steps;

public class TableRunTests
{
    [Fact]
    public void The_table_holds_one_case_under_one_camera_with_the_step_open_and_nothing_of_the_menu()
    {
        using var game = TableRun.Open(DrierStep.Build);
        Assert.Equal(TableRun.SceneName, SceneManager.ActiveScene.Name);
        Assert.Same(game.Case, Assert.Single(SceneManager.FindAll<PhoneCase>()));
        // Cameras that draw into a texture are left out of the count; just one may draw to the
        // window.
        Assert.Single(SceneManager.FindAll<Camera>(), camera => camera is { DrawsToScreen: true, TargetTexture: null });
        Assert.Null(SceneManager.Find<Gameplay>());
        Assert.Null(SceneManager.Find<GameUI>());
        // The step that DrierStep builds goes by the kind Blur.
        Assert.Equal(STEP.Blur, game.OpenStep!.step);
    }
}
