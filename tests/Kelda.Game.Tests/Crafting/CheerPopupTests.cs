/*
 * Plays a level of four steps and checks the cheer shown between steps and the sparkle over the
 * finished case. Each step is ended through StepFlow as soon as it is open, and the popup is read
 * half a second later, while the cheer is up.
 */
using Kelda.Content.Theme;
using Kelda.Driver.Playing;
using Kelda.Engine.Particles;
using Kelda.Engine.UI;
using Kelda.Game.Catalogue;
using Kelda.Game.Crafting;
using Kelda.Game.Steps;

namespace Kelda.Game.Tests.Crafting;

public sealed class CheerPopupTests
{
    [Fact]
    public void AStepThatAnotherFollowsEndsWithASparklingCheerWhoseFaceAndWordsBelongTogetherAndTheLastWithASparklingCase()
    {
        using var game = GameRun.Launch(new RunSetup { Scene = "Menu", Settings = SavedGames.AtLevel(2) });
        game.WaitForHome();
        // Three steps have a successor and so end with a cheer. The fourth has none and ends the
        // level, which must bring the case's sparkle instead.
        Gameplay.instance.ChooseMode(new GameModeSO { gameMode = GAMEMODE.SPRAY, listSteps = [STEP.Spray, STEP.Spray, STEP.Spray, STEP.Blur] });
        var shown = new List<string>();

        for (var step = 0; step < 3; step++)
        {
            game.WaitForStep(STEP.Spray);
            StepFlow.instance.Next();
            game.Advance(0.5);
            var popup = game.Find<EmojiEndStep>().Transform;
            Sprite? Shown(string part) => popup.Find(part)!.Get<Image>()!.Sprite;
            // The face and the praise are looked up in their own lists, and equal positions mean
            // that they belong together.
            var (face, praise) = (Artwork.HappyFaces.ToList().IndexOf(Shown("Face")!), Cheers.Pictures.ToList().IndexOf(Shown("Praise")!));

            Assert.True(popup.Find("Cheer")!.Get<CanvasGroup>()!.Alpha > 0.9f, $"The cheer after step {step} is not seen.");
            Assert.True(popup.GetInChildren<ParticleSystem>()!.Particles.Length > 0, $"The cheer after step {step} does not sparkle.");
            Assert.Equal(face, praise);
            shown.Add($"{face}");
        }
        // One repeat among the three cheers is allowed; only the same face all three times fails.
        Assert.True(shown.Distinct().Count() > 1, "The cheer is always the same.");

        game.WaitForStep(STEP.Blur);
        StepFlow.instance.Next();
        var sparkles = Gameplay.instance.particleEndGame;
        game.WaitUntil("the finished case to sparkle", () => sparkles.Particles.Length > 0, timeout: 2);
        // This is read at the moment the case sparkles, so the popup must be out of sight by then
        // and not merely fade later.
        Assert.Equal(0, game.Find<EmojiEndStep>().Transform.Find("Cheer")!.Get<CanvasGroup>()!.Alpha);
    }
}
