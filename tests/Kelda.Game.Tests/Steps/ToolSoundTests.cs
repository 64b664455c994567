using Kelda.Ads.Facade;
using Kelda.Content.Catalogue;
using Kelda.Driver.Playing;
using Kelda.Engine.Audio;
using Kelda.Foundation.Sounds;
using Kelda.Game.Catalogue;
using Kelda.Game.Crafting;
using Kelda.Game.Steps;
using Kelda.Game.Steps.Repair;

namespace Kelda.Game.Tests.Steps;

/// <summary>Each tool's running sound is its own, and it falls silent with the finger, the step and a full-screen ad.</summary>
public sealed class ToolSoundTests
{
    const double HoldSeconds = 0.25;

    static readonly Vector2 MidScreen = new(270, 480);

    [Theory]
    [InlineData(STEP.Spray, "Spray")]
    [InlineData(STEP.Colorful, "Spray")]
    [InlineData(STEP.Halloween, "Spray")]
    [InlineData(STEP.Acrylic, "Acrylic")]
    [InlineData(STEP.Glitter, "Glitter")]
    [InlineData(STEP.Glue, "Glue")]
    [InlineData(STEP.GlueScreen, "Glue")]
    [InlineData(STEP.Blur, "Drier")]
    public void AToolSoundsWhileItIsHeldAndStopsWithTheFingerAnAdAndTheStep(STEP kind, string sound)
    {
        using var game = Open(kind);
        var at = kind == STEP.GlueScreen ? MidScreen : game.OnCase(0, 0);

        LiftAndWatchAnAd(game, at, sound);
        EndTheStepHolding(game, at);
        Assert.Empty(PlayingToolSounds());
    }

    [Fact]
    public void ThePryingToolSoundsOnlyWhileItIsHeldAndStopsWithAnAdAndAtTheEndOfItsWork()
    {
        using var game = Open(STEP.ScreenOut);
        var step = (ScreenOutStep)game.OpenStep!;

        LiftAndWatchAnAd(game, MidScreen, "ScreenOut");
        Hold(game, MidScreen);
        game.WaitUntil("the prying to end", () => step.nextStep);
        Assert.Empty(PlayingToolSounds());
        game.Release(MidScreen);
    }

    [Fact]
    public void TheGlassSoundsUntilItIsPeeledEvenPastAnAdAndNoLonger()
    {
        using var game = Open(STEP.PeelGlass);
        game.Tap(MidScreen);
        Assert.Equal(["Peel"], PlayingToolSounds());

        WatchAnAd(game);
        Assert.Equal(["Peel"], PlayingToolSounds());
        game.WaitUntil("the glass to come off", () => game.OpenStep is null);
        Assert.Empty(PlayingToolSounds());
    }

    /// <summary>A level that begins with the step, with every tool won and a rewarded ad ready.</summary>
    static GameRun Open(STEP kind)
    {
        var game = GameRun.LaunchWithAds(new RunSetup { Scene = "Menu", Settings = SavedGames.Veteran() });
        game.WaitForHome();
        var repair = kind is STEP.PeelGlass or STEP.ScreenOut or STEP.GlueScreen;
        Gameplay.instance.ChooseMode(repair
            ? new GameModeSO { gameMode = GAMEMODE.FIX_PHONE_2, listSteps = [kind], listPhoneCase = Modes.SecondRepair.listPhoneCase }
            : new GameModeSO { gameMode = GAMEMODE.SPRAY, listSteps = [kind, STEP.Blur] });
        game.WaitForStep(kind);
        game.WaitUntil("a rewarded ad to load", CallAdsManager.RewardedIsReady, timeout: 30);
        return game;
    }

    /// <summary>Puts a finger down and works it in a small circle, leaving it down.</summary>
    static void Hold(GameRun game, Vector2 at)
    {
        game.Press(at);
        game.Slide([.. Enumerable.Range(0, 9).Select(i => at + 20 * new Vector2(MathF.Cos(i * MathF.Tau / 8), MathF.Sin(i * MathF.Tau / 8)))],
            HoldSeconds);
        game.MoveTo(at);
    }

    /// <summary>The tool sounds while it is held and stops when the finger lifts; held through an ad, it is silent after.</summary>
    static void LiftAndWatchAnAd(GameRun game, Vector2 at, string sound)
    {
        Hold(game, at);
        Assert.Equal([sound], PlayingToolSounds());
        game.Release(at);
        Assert.Empty(PlayingToolSounds());

        Hold(game, at);
        WatchAnAd(game);
        Assert.Empty(PlayingToolSounds());
        game.Release(at);
    }

    /// <summary>Ends the step with the finger still down: by Done under a second finger, or by working the whole case.</summary>
    static void EndTheStepHolding(GameRun game, Vector2 at)
    {
        var step = game.OpenStep!;
        Hold(game, at);
        if (game.CanTap("Done"))
        {
            game.Tap("Done", finger: 1);
        }
        else
        {
            var path = game.Zigzag(0.9f, -0.9f, passes: 9);
            for (var leg = 0; step.TakesInput && leg < 6 * path.Length; leg++)
                game.Slide([path[leg % path.Length], path[(leg + 1) % path.Length]], 0.14);
        }
        Assert.False(step.TakesInput, "The step has ended.");
    }

    /// <summary>Shows a rewarded ad, hears nothing while it is up, and sits through it.</summary>
    static void WatchAnAd(GameRun game)
    {
        Assert.True(CallAdsManager.ShowRewardVideo("tool_sound", null));
        game.Step();
        Assert.True(game.Loop.SystemLayer.SuspendsGame);
        Assert.Equal(0, game.Record(0.3).Peak);
        game.SitThroughAd();
    }

    static string[] PlayingToolSounds()
    {
        var bank = AudioManager.Instance;
        (string Name, AudioSource? Source)[] tools =
        [
            ("Spray", bank.Spray), ("Acrylic", bank.Acrylic), ("Glitter", bank.Glitter), ("Glue", bank.Glue),
            ("Drier", bank.Drier), ("Peel", bank.Peel), ("ScreenOut", bank.ScreenOut),
        ];
        return [.. tools.Where(tool => tool.Source is { IsPlaying: true }).Select(tool => tool.Name)];
    }
}
