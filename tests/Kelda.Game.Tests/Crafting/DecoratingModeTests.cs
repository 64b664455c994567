/*
 * Plays each decorating mode twice in a row by touch and checks that the case shows the work of
 * each step and that nothing is carried over. Handlers on StepFlow record the completed steps and,
 * at each start, anything Leftovers finds on the case. Both lists gather over the two levels and
 * are judged at the end.
 */
using Kelda.Content.Catalogue;
using Kelda.Driver.Playing;
using Kelda.Engine.Animation;
using Kelda.Engine.Rendering;
using Kelda.Game.Cases;
using Kelda.Game.Catalogue;
using Kelda.Game.Crafting;
using Kelda.Game.Steps;
using Kelda.Game.Steps.Popit;

namespace Kelda.Game.Tests.Crafting;

public sealed class DecoratingModeTests
{
    [Theory]
    [InlineData(GAMEMODE.POPIT)]
    [InlineData(GAMEMODE.SPRAY)]
    [InlineData(GAMEMODE.COLORFUL)]
    [InlineData(GAMEMODE.CHRISTMAS)]
    [InlineData(GAMEMODE.ACRYLIC)]
    [InlineData(GAMEMODE.SPRAY_ART)]
    public void AModePlaysByTouchTwiceWithNothingOfTheFirstLevelInTheSecond(GAMEMODE mode)
    {
        // The order of steps is compared with the mode's whole list, so the save must have won the
        // tools; a step without its tool would be left out of the level.
        using var game = GameRun.LaunchWithAds(new RunSetup { Settings = SavedGames.Veteran() });
        var steps = Modes.Playable.Single(each => each.gameMode == mode).listSteps;
        var (played, leftovers) = (new List<STEP>(), new List<string>());
        StepFlow.instance.onStepCompleted += (_, step) => played.Add(step.step);
        // The check runs as the step starts, before the player has touched anything, so whatever
        // it finds was there beforehand.
        StepFlow.instance.onStepStarted += (_, step) => leftovers.AddRange(Leftovers(step.step));

        for (var level = 0; level < 2; level++)
        {
            game.StartMode(mode);
            game.DecorateCase(new CaseStyle());

            Assert.True(IsMarked(game.Case._paintRT));
            Assert.Equal(steps.Contains(STEP.Sticker2D), IsMarked(game.Case._stickerRT));
            // A 3D sticker and a strap each bring one SpringBone. A higher count in the second
            // level would mean that pieces of the first are still in the scene.
            Assert.Equal(steps.Count(kind => kind is STEP.Sticker3D or STEP.PhoneStrap), SceneManager.FindAll<SpringBone>().Count);
            // Modes without a Popit step have no bubbles, and the check then passes on an empty
            // list.
            Assert.All(game.Bubbles, bubble => Assert.True(bubble.IsClicked));
            game.CollectPay();
            game.DismissRewards();
        }

        Assert.Equal([.. steps, .. steps], played);
        Assert.Empty(leftovers);
    }

    /// <summary>What a step that is about to start should not find on the case.</summary>
    static IEnumerable<string> Leftovers(STEP kind)
    {
        // Each kind looks only at what it would itself add. ChooseCase counts any case in the
        // scene, since the player has yet to pick one.
        var found = kind switch
        {
            STEP.Spray or STEP.Colorful or STEP.Acrylic or STEP.Halloween => IsMarked(Gameplay.instance.phoneCase!._paintRT),
            STEP.Sticker2D => IsMarked(Gameplay.instance.phoneCase!._stickerRT),
            STEP.Sticker3D => SceneManager.FindAll<SpringBone>().Count > 0,
            STEP.PhoneStrap => Gameplay.instance.phoneCase!.PhoneStrapSlot!.Transform.Children.Count > 0,
            STEP.Popit => SceneManager.FindAll<PopItNode>().Exists(bubble => bubble.IsClicked),
            STEP.ChooseCase => SceneManager.FindAll<PhoneCase>().Count > 0,
            _ => false,
        };
        return found ? [$"before {kind}"] : [];
    }

    /// <summary>
    /// One pixel that is not fully transparent is enough, so a faint remainder also counts as a
    /// mark.
    /// </summary>
    static bool IsMarked(RenderTexture? texture) => Picture.Of(texture!).Pixels.Any(pixel => pixel.A > 0);
}
