/*
 * Plays the pop-it mode from the choice of the case to the bubbles. Launch sets whether the player
 * has seen the demonstration, OpenCaseChoice starts the mode and waits for the tray, and
 * OpenBubbles goes on from there to the bubble step. The tests then tap bubbles or let time pass,
 * and check which bubbles are down, whether the finger is in the scene and whether the step waits
 * for Done.
 */
using Kelda.Ads.Facade;
using Kelda.Content.Catalogue;
using Kelda.Driver.Playing;
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;
using Kelda.Game.Cases;
using Kelda.Game.Catalogue;
using Kelda.Game.Crafting;
using Kelda.Game.Hands;
using Kelda.Game.Player;
using Kelda.Game.Steps;
using Kelda.Game.Steps.Popit;

namespace Kelda.Game.Tests.Steps;

public sealed class PopitTests
{
    [Fact]
    public void ACaseWonByAnAdGoesOnTheTableAndNeedsNoSecondAd()
    {
        using var game = Launch();
        OpenCaseChoice(game);
        Assert.Equal("Rainbow pop-it", game.Case.Name);

        game.TapForReward("Tray/Frog pop-it");
        Assert.Equal("Frog pop-it", game.Case.Name);
        // Moves to another cell and back, since it is the second choice of the won case that must
        // neither open an ad nor leave two cases in the scene.
        game.Tap("Tray/Bunny pop-it");
        game.Tap("Tray/Frog pop-it");

        Assert.False(game.Loop.SystemLayer.SuspendsGame);
        Assert.Equal("Frog pop-it", Assert.Single(SceneManager.FindAll<PhoneCase>()).Name);
        Assert.Empty(game.Journal("rw_item"));
    }

    [Fact]
    public void ACellThatIsGivenNoImageOrButtonUsesItsOwn()
    {
        using var game = Launch();
        var (image, button, data) = (new Image(), new Button(), ItemDataManager.Instance.listPopitCase[0]);
        // The preview gets only its reward image. SetUp has to find the picture and the button on
        // the object that the cell sits on.
        var cell = RectTransform.NewObject("Cell").With(image, button).Add(new PopitCasePreview { imgReward = new Image() });

        cell.SetUp(data, () => { });

        Assert.Same(data.icon, image.Sprite);
        Assert.Same(button, cell.btn);
    }

    [Fact]
    public void OnceTheChoiceIsDoneNoTapOrLateRewardReplacesTheCase()
    {
        using var game = Launch();
        var step = OpenCaseChoice(game);
        // The screen point of the bunny cell is taken now, so that the same spot can be tapped
        // after the choice is over.
        var (chosen, bunny) = (game.Case, game.PointOf(step.popitCasePreviews.Cells[1]));
        game.WaitUntil("a rewarded ad", CallAdsManager.RewardedIsReady);

        // The order makes the reward late: an ad is ready and is asked for here, the flow moves on
        // at once, and the unlock arrives only afterwards. The item is still won, but the case on
        // the table must not change.
        step.OnSelectPopitCase(step.popitCasePreviews.Cells[2]);
        StepFlow.instance.Next();
        game.WaitUntil("the reward", () => UserGameData.IsItemChooseCaseUnlocked(3));
        game.Tap(bunny);
        game.WaitForStep(STEP.Popit);

        Assert.Same(chosen, game.Case);
    }

    [Fact]
    public void ATapVisiblyPressesABubbleAndAnotherLetsItUpSoThatItIsStillToDo()
    {
        using var game = Launch(demonstrated: true);
        var step = OpenBubbles(game);
        var (first, last) = (game.Bubbles[0], game.Bubbles[^1]);
        // Measured while the bubble is still up, as the value to compare with once it is pressed.
        var raised = Brightness(game, first);
        using var sounds = new SoundLog(game);

        game.TapBubble(first);
        Assert.Contains("Pop", sounds.Take());
        game.Advance(0.25);
        Assert.True(Brightness(game, first) < raised - 15, "A pressed bubble lies in its own shadow.");
        // The second tap lets the first bubble up again, so pressing all the others must still
        // leave the step unfinished.
        game.TapBubble(first);
        foreach (var bubble in game.Bubbles.Skip(1))
            game.TapBubble(bubble);
        Assert.False(step.AwaitsDone);

        // Pressing the first bubble completes the set. The tap on the last one comes after that
        // and must not let it up: three seconds later each bubble is still fully down, with a
        // blend weight of 100.
        game.TapBubble(first);
        game.TapBubble(last);
        game.Advance(3);
        Assert.True(step.AwaitsDone);
        Assert.All(game.Bubbles, bubble => Assert.Equal(100, bubble.Get<SkinnedMeshRenderer>()!.GetBlendShapeWeight(0)));
    }

    [Fact]
    public void TheFirstDemonstrationPressesThreeBubblesAndTakesNoTaps()
    {
        using var game = Launch();
        var step = OpenBubbles(game);
        // How far on the screen the finger is from each bubble as the bubble goes down, while the finger is in sight.
        var fingerOffBubble = new List<float>();
        game.Stepped += () =>
        {
            // A new press shows as more clicked bubbles than distances noted so far. The number of
            // distances then serves as the index of the bubble, which relies on the finger
            // pressing them in list order.
            if (game.Bubbles.Count(bubble => bubble.IsClicked) > fingerOffBubble.Count
                && SceneManager.Find<TutorialFinger>() is { SceneObject.ActiveInHierarchy: true } finger)
            {
                var bubble = game.Bubbles[fingerOffBubble.Count];
                fingerOffBubble.Add(Vector2.Distance(game.ScreenPointOf(finger.Transform.Position), game.ScreenPointOf(bubble.Centre)));
            }
        };

        // Taps a bubble that the demonstration does not reach; the list checked below shows that
        // the tap was ignored.
        game.TapBubble(game.Bubbles[^1]);
        game.WaitUntil("the demonstration to end", () => !step._tutorialPlaying);

        Assert.Equal(game.Bubbles[..3], game.Bubbles.Where(bubble => bubble.IsClicked));
        Assert.Equal(3, fingerOffBubble.Count);
        Assert.All(fingerOffBubble, distance => Assert.InRange(distance, 0, 5));
        Assert.Null(SceneManager.Find<TutorialFinger>());
    }

    [Fact]
    public void DoneEndsTheDemonstrationAndTheNextLevelTakesTapsAndHintsWhenIdle()
    {
        using var game = Launch();
        OpenBubbles(game);
        game.WaitUntil("the first pop", () => game.Bubbles[0].IsClicked);
        game.Tap("Done");
        Assert.Null(SceneManager.Find<TutorialFinger>());
        game.WaitForStep(STEP.PhoneStrap);
        // Only the bubble popped by the finger is down: leaving early does not press the rest.
        Assert.Single(game.Bubbles, bubble => bubble.IsClicked);
        game.Tap("Done");
        game.CollectPay();
        game.DismissRewards();

        var step = OpenBubbles(game);
        Assert.False(step._tutorialPlaying);
        // Leaves two bubbles for the finger to press once the player has been idle for five
        // seconds.
        game.PopBubbles(most: game.Bubbles.Count - 2);

        Assert.InRange(game.WaitUntil("the hint", () => step._tutorialPlaying), 4.9f, 5.1f);
        game.WaitUntil("the finger to press the last two", () => step.AwaitsDone);
        Assert.Null(SceneManager.Find<TutorialFinger>());
    }

    [Fact]
    public void SkippingTheDemonstrationAndResettingBothLeaveAStepThatTakesTapsAndHintsWhenIdle()
    {
        using var game = Launch();
        var step = OpenBubbles(game);
        game.WaitUntil("the first pop", () => game.Bubbles[0].IsClicked);

        // Skipping must remove the finger and give the bubbles back to the player, who can then
        // finish the step by hand.
        step.SkipTutorial();
        Assert.Null(SceneManager.Find<TutorialFinger>());
        game.PopBubbles();
        Assert.True(step.AwaitsDone);

        // After the reset only the bubble tapped next may count as clicked, and the five idle
        // seconds to the hint run anew.
        step.OnReset();
        game.TapBubble(game.Bubbles[1]);
        Assert.Equal([game.Bubbles[1]], game.Bubbles.Where(bubble => bubble.IsClicked));
        Assert.InRange(game.WaitUntil("the hint", () => step._tutorialPlaying), 4.9f, 5.1f);
    }

    /// <summary>
    /// A stored 1 means that the demonstration has been seen; the default of 0 makes it play as
    /// soon as the bubbles open. The rest of the save is that of a veteran.
    /// </summary>
    static GameRun Launch(bool demonstrated = false) => GameRun.LaunchWithAds(new RunSetup
    {
        Settings = new(SavedGames.Veteran()) { [PopitStep.PREF_TUTORIAL] = demonstrated ? 1 : 0 },
    });

    /// <summary>
    /// Starts pop-it without its spray step and with an empty case list, then waits for the first
    /// tray cell. The count of cells is checked here, so a tray that is not filled fails in each
    /// test that comes this way.
    /// </summary>
    static StepChooseCasePopIt OpenCaseChoice(GameRun game)
    {
        game.WaitForHome();
        Gameplay.instance.ChooseMode(new GameModeSO
        {
            gameMode = GAMEMODE.POPIT,
            listSteps = [.. Modes.PopIt.listSteps.Except([STEP.Spray])],
            listPhoneCase = [],
        });
        var step = (StepChooseCasePopIt)game.WaitForStep(STEP.ChooseCase);
        game.WaitFor("Tray/Rainbow pop-it");
        Assert.Equal(PopitCases.All.Count, step.spawnItem.Children.Count);
        return step;
    }

    /// <summary>
    /// Keeps the case that is on the table by pressing Done without choosing another.
    /// </summary>
    static PopitStep OpenBubbles(GameRun game)
    {
        OpenCaseChoice(game);
        game.TapWhenReady("Done");
        return (PopitStep)game.WaitForStep(STEP.Popit);
    }

    /// <summary>
    /// Averages red, green and blue of one screenshot pixel, a little off the bubble's centre,
    /// where pressing it changes the shading.
    /// </summary>
    static float Brightness(GameRun game, PopItNode bubble)
    {
        var color = game.Screenshot()[game.ScreenPointOf(bubble.Centre) + new Vector2(-8, 12)];
        return (color.R + color.G + color.B) / 3f;
    }
}
