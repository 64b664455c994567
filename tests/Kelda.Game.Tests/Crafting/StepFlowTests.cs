/*
 * Checks how StepFlow hands over from step to step and how the home screen, the customer's order,
 * the pause and the step row behave around it. The tests start from Home, a save at level 2 with
 * the home screen up, and mostly choose a mode made by ModeOf, so the level is only as long as
 * they need. Waiting times come from WaitUntil, which returns the seconds that passed.
 */
using Kelda.Content.Catalogue;
using Kelda.Driver.Playing;
using Kelda.Game.Catalogue;
using Kelda.Game.Crafting;
using Kelda.Game.Orders;
using Kelda.Game.Screens;
using Kelda.Game.Steps;
using Kelda.Game.Steps.Spray;

namespace Kelda.Game.Tests.Crafting;

public class StepFlowTests
{
    [Fact]
    public void AStepIsCompletedOnceAndOnlyAfterItsSetUpAndTheHandOverRunsOnRealTime()
    {
        using var game = Home();
        var (flow, events) = (StepFlow.instance, new List<string>());
        flow.onStepStarted += (index, _) => events.Add($"start {index}");
        flow.onStepCompleted += (index, _) => events.Add($"complete {index}");
        flow.onAllStepsCompleted += () => events.Add("all");

        Gameplay.instance.ChooseMode(ModeOf(STEP.Spray, STEP.Glitter, STEP.Spray));
        Assert.InRange(game.WaitUntil("the first step", () => events.Count > 0), 3.05f, 3.2f);
        // The step has started but is not set up yet, so this call must do nothing; the event list
        // still holds only the start.
        flow.Next();
        Assert.Equal(["start 0"], events);

        // Game time stands still from here on, so the waits that follow can only end if the
        // hand-over runs on real time.
        Time.Scale = 0;
        Assert.InRange(game.WaitUntil("its set-up", () => game.OpenStep is not null), 0.1f, 0.2f);
        flow.Next();
        // The second call comes before the next step is open and must not complete anything, so
        // "complete 0" appears once.
        flow.Next();
        Assert.InRange(game.WaitUntil("the same kind again", () => game.OpenStep is not null), 2.1f, 2.2f);
        Assert.True(game.OpenStep!.IsActiveAndEnabled);
        flow.Next();
        flow.Next();

        // Three steps were listed but only two ran: Glitter's tool is not won at this level, so
        // the step is left out and the second Spray gets index 1.
        Assert.Equal(["start 0", "complete 0", "start 1", "complete 1", "all"], events);
    }

    [Fact]
    public void ACustomerWhoArrivesLateDoesNotBringTheHomeScreenUpOverALevel()
    {
        using var game = Home();
        var arrived = false;
        Gameplay.instance.CharacterManager.CustomerArrived += () => arrived = true;

        Gameplay.instance.CharacterManager.NextCharacter();
        // The mode is chosen while the customer is still on her way, so her arrival falls into the
        // level that is already opening.
        Gameplay.instance.ChooseMode(Modes.SprayPaint);
        game.WaitUntil("the customer", () => arrived);

        Assert.False(GameUI.instance.IsAnyShown);
    }

    [Fact]
    public void OrdersKeepComingLevelAfterLevel()
    {
        using var game = Home();
        for (var level = 0; level < 2; level++)
        {
            Gameplay.instance.ChooseMode(ModeOf(STEP.Spray));
            game.WaitForStep(STEP.Spray);
            var orders = CustomerOrderManager.instance;
            // In the second round this also shows that the completed mark of the first order was
            // taken back.
            Assert.True(orders.item.IsActiveAndEnabled && !orders.isCompleteItem);
            game.Drag(game.OnCase(0, 0.5f), game.OnCase(0, -0.5f));
            Assert.True(orders.isCompleteItem);
            game.FinishLevelQuickly();
            game.WaitForHome();
        }
    }

    [Fact]
    public void NothingIsOrderedWhileNoColourIsUnlocked()
    {
        using var game = Home();
        game.StartMode(GAMEMODE.SPRAY);
        var step = (SprayStep)game.WaitForStep(STEP.Spray);
        // The step places an order of its own when it opens. That one is hidden first, so that an
        // order seen at the end can only come from the call below.
        CustomerOrderManager.instance.HideItem();
        foreach (var cell in step.sprayPreviews.Cells)
            cell.SetUpUnlock(false);

        step.OrderItem();

        Assert.False(CustomerOrderManager.instance.item.IsActiveAndEnabled);
    }

    /// <summary>
    /// Pausing on the home screen must write no exit, and pausing within a level exactly one;
    /// resuming adds none.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void PausingReportsAnExitOnlyFromARunningLevel(bool inLevel, int exits)
    {
        using var game = Home();
        if (inLevel)
            game.StartMode(GAMEMODE.SPRAY);
        game.Pause();
        game.Resume();

        Assert.Equal(exits, game.Journal("level_exit").Length);
    }

    // What covers what is the game's own layout, which the driver sees as the window shows it.
    [Fact]
    public void The_step_row_leaves_the_finished_case_and_the_bunting_behind_it_in_sight_and_returns_with_the_next_level()
    {
        using var game = Home();
        var finished = false;
        StepFlow.instance.onAllStepsCompleted += () => finished = true;
        for (var level = 1; level <= 2; level++)
        {
            // The handler is attached once for both levels, so the flag has to be cleared or the
            // second wait would end at once on the first level's finish.
            finished = false;
            Gameplay.instance.ChooseMode(ModeOf(STEP.Spray));
            game.WaitForStep(STEP.Spray);
            game.Advance(1);
            Assert.True(game.Shows("Steps"));

            game.Tap("Done");
            game.WaitUntil("the finished case's show", () => finished);
            // The row has half a second to leave after the last step is completed.
            game.Advance(0.5);
            Assert.False(game.Shows("Steps"));
            game.FinishLevelQuickly();
            game.WaitForHome();
        }
    }

    static GameRun Home()
    {
        var game = GameRun.Launch(new RunSetup { Scene = "Menu", Settings = SavedGames.AtLevel(2) });
        game.WaitForHome();
        return game;
    }

    /// <summary>
    /// The mode borrows the SPRAY kind but carries its own step list. Steps whose tools are not won
    /// are still dropped when the level is built.
    /// </summary>
    static GameModeSO ModeOf(params STEP[] steps) => new() { gameMode = GAMEMODE.SPRAY, listSteps = steps };
}
