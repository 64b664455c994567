using Kelda.Ads.Facade;
using Kelda.Content.Cases;
using Kelda.Driver.Playing;
using Kelda.Engine.Rendering;
using Kelda.Game.Catalogue;
using Kelda.Game.Crafting;
using Kelda.Game.Steps;

namespace Kelda.Game.Tests.Steps;

/// <summary>The whole game, in a level that begins with the step under test.</summary>
static class StepRun
{
    public static GameRun Open(STEP kind, bool withAds = false)
    {
        var setup = new RunSetup { Scene = "Menu", Settings = SavedGames.Veteran() };
        var game = withAds ? GameRun.LaunchWithAds(setup) : GameRun.Launch(setup);
        game.WaitForHome();
        Gameplay.instance.ChooseMode(new GameModeSO { gameMode = GAMEMODE.SPRAY, listSteps = [kind, STEP.Blur] });
        game.WaitForStep(kind);
        if (withAds)
            game.WaitUntil("a rewarded ad to load", CallAdsManager.RewardedIsReady, timeout: 30);
        return game;
    }

    /// <summary>The texture coordinate of a spot on the case, given in world units from its middle.</summary>
    public static Vector2 UvOf(float right, float up) => new Vector2(right, up) / CaseFace.TextureSpan + new Vector2(0.5f);

    public static bool Resembles(Color expected, Color actual) => Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.25f;

    public static int CoveredPixels(RenderTexture? texture) => Picture.Of(texture!).Pixels.Count(pixel => pixel.A > 0);
}
