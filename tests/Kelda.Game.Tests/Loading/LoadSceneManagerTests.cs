/*
 * Checks the scene loader through the order of its events. The constructor subscribes to the
 * loader's static events once the game has launched, and each one adds a word to the heard list,
 * so a test compares one list with the expected sequence. Loads run either directly or behind an
 * animation, and LoadBehind covers the second kind and returns the animation that was used.
 */
using Kelda.Content.Loading;
using Kelda.Engine.Inputs;
using Olvex_Library.Common;
using static Olvex_Library.Common.LoadSceneManager;

namespace Kelda.Game.Tests.Loading;

public sealed class LoadSceneManagerTests : IDisposable
{
    readonly GameRun game = GameRun.Launch(new RunSetup { Scene = LoaderSampleScenes.Day });
    readonly List<string> heard = [];

    /// <summary>
    /// An animation that takes no time: it calls onComplete at once, so the loader goes straight on
    /// to its last events.
    /// </summary>
    sealed class Blink : AnimLoadSceneBase
    {
        public override void StartLoad(string sceneName) { }

        public override void EndLoad(string sceneName, Action? onComplete) => onComplete?.Invoke();
    }

    public LoadSceneManagerTests()
    {
        BeforeExitScene += () => heard.Add("exit");
        OnLoadingScene += () => heard.Add("half");
        OnLoadSceneDone += _ => heard.Add("loaded");
        OnSceneReady += _ => heard.Add("ready");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADirectLoadIsOverWhenTheSceneIsThere()
    {
        // A direct load has no animation to return. It raises neither "half" nor "ready", and the
        // list below holds no "done" either, although a callback is passed.
        Assert.Null(Instance.LoadScene(LoaderSampleScenes.Night, onDone: () => heard.Add("done")));
        Assert.True(IsLoading);
        game.Step();

        Assert.Equal((false, LoaderSampleScenes.Night), (IsLoading, Instance.CurrentScene));
        Assert.Equal(["exit", "loaded"], heard);
    }

    [Fact]
    public void TheSampleLoadsOnItsKeyAndIsReadyOnlyWhenItsPanelHasFaded()
    {
        game.PressKey(Key.L);
        game.WaitForScene(LoaderSampleScenes.Night);
        var anim = game.Find<AnimLoadSceneDemo>();
        Assert.Equal((LoaderSampleScenes.Night, LoaderSampleScenes.Day), (anim.sceneText.Text, Instance.LastScene));

        // The scene is already there at this point, but the loader counts as busy for the 1.5
        // seconds that the panel needs to fade.
        Assert.Equal(1.5f, game.WaitUntil("the fade", () => !IsLoading), 0.05f);
        Assert.Equal(["exit", "half", "loaded", "ready"], heard);
        Assert.False(anim.panelCanvas.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void AnimationsAreKeptByTypeUntilRemoved()
    {
        var first = LoadBehind(() => new SceneObject("One").With(new Blink()));
        Assert.Equal(["exit", "half", "loaded", "done", "ready"], heard);
        // Both templates carry a Blink, so the second load gets the first animation back and not
        // one from "Another".
        Assert.Same(first, LoadBehind(() => new SceneObject("Another").With(new Blink())));

        Instance.RemoveAllAnimObj();
        game.Step();
        Assert.False(first.IsAlive());
    }

    [Fact]
    public void ATemplateWithoutAnAnimationFallsBackOnTheDefault()
    {
        // The load must still finish, with the default animation in place and one error that names
        // the template.
        Assert.IsType<AnimLoadSceneDemo>(LoadBehind(() => new SceneObject("Bare")));
        Assert.StartsWith("Cannot spawn anim Bare", Assert.Single(game.Log.TakeErrors()));
    }

    /// <summary>
    /// Waits until the loader is idle, so the heard list is complete when this returns.
    /// </summary>
    AnimLoadSceneBase? LoadBehind(Template<SceneObject> template)
    {
        var anim = Instance.LoadScene(LoaderSampleScenes.Night, template, () => heard.Add("done"), LoadType.LoadSceneAnim);
        game.WaitUntil("the load", () => !IsLoading);
        return anim;
    }
}
