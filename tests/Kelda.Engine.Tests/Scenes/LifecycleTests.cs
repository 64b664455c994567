/*
 * Checks the order in which the engine calls its components, and how scenes, pauses and failures
 * bear on it. Probe makes a Recorder, a component that writes its name and the callback's into the
 * shared list of calls as each callback runs. A test builds objects from probes, steps the game
 * and compares the list with the expected order. Taken or Clear empties the list between stages,
 * so that a later assertion sees just what happened since.
 */
using Kelda.Engine.Animation;
using Kelda.Engine.Rendering;
using Kelda.Engine.Routines;
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;

namespace Kelda.Engine.Tests.Scenes;

public class LifecycleTests
{
    readonly List<string> calls = [];

    [Fact]
    public void ATreeWakesWholeWhenItJoinsTheSceneAndStartsBeforeItsFirstUpdate()
    {
        using var game = EngineRun.Empty();
        var child = new SceneObject("Child").With(Probe("b"));
        // The parent's wake reads the child's state before the child itself has woken. True there
        // shows that the whole tree is active before its first callback runs.
        var parent = new SceneObject("Parent")
            .With(Probe("a", onWake: () => calls.Add($"child active: {child.ActiveInHierarchy}")), child);
        Assert.Empty(calls);

        game.Add(parent);
        Assert.Equal(["a wake", "child active: True", "a enable", "b wake", "b enable"], Taken());
        game.Step();
        Assert.Equal(["a start", "b start", "a update", "b update", "a late", "b late"], Taken());

        parent.SetActive(false);
        parent.SetActive(true);
        game.Step();
        // No second "start" appears: a component starts once, however often its object is switched
        // off and on.
        Assert.Equal(["a disable", "b disable", "a enable", "b enable", "a update", "b update", "a late", "b late"], Taken());
    }

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        using var game = EngineRun.Empty();
        var probe = game.Add(Probe("a"));
        var doomed = game.Add(Probe("b"));
        game.Add(new Animator("Idle", new AnimationClip(1).Event(0, () => calls.Add("animator"))));
        Tween.Delay(0, () => calls.Add("tween"));
        probe.StartRoutine(Note(Wait.EndOfFrame, "end of frame"));
        probe.StartRoutine(Note(Wait.Frame, "routine"));
        // Destroy disables the component at once, so that call falls before the Clear. Its
        // OnDestroy waits for the end of the frame, which puts "b destroy" last in the list.
        doomed.Destroy();
        calls.Clear();

        game.Step();

        Assert.Equal(["a start", "a update", "routine", "tween", "animator", "a late", "end of frame", "b destroy"], calls);

        IEnumerator<Wait> Note(Wait wait, string phase)
        {
            yield return wait;
            calls.Add(phase);
        }
    }

    [Fact]
    public void TheFirstSceneHearsOneResumeBetweenWakingAndStarting()
    {
        using var game = EngineRun.Launch(new() { Content = () => WithScenes("first") });
        game.Step(3);
        // Resume comes after enabling but before the first start, so a component must not count on
        // Start having run when OnPause(false) reaches it.
        Assert.Equal(["first wake", "first enable", "first pause False", "first start"], calls.Take(4));
        Assert.Single(calls, call => call.Contains("pause"));
    }

    [Fact]
    public void AnObjectThatSwitchesItselfOffWhileWakingIsNeverEnabled()
    {
        using var game = EngineRun.Empty();
        // The object goes inactive during its own wake, so its enable is skipped, and the child
        // with probe b, reached later, does not even wake.
        var shy = new SceneObject();
        game.Add(shy.With(Probe("a", onWake: () => shy.SetActive(false)), new SceneObject().With(Probe("b"))));
        game.Step();
        Assert.Equal(["a wake"], calls);
    }

    [Fact]
    public void ADestroyedTreeLeavesPlayAtOnceAndReadsAsEmptyAfterTheFrame()
    {
        using var game = EngineRun.Empty();
        var (awake, asleep) = (Probe("a"), Probe("b"));
        var root = game.Add(new SceneObject().With(new SceneObject().With(awake), new SceneObject().With(asleep).Inactive()));
        calls.Clear();

        root.Destroy();
        // Destroyed things still count as alive until the frame ends, so code running later in the
        // same frame can meet them.
        Assert.True(awake.IsAlive());
        game.Step();

        // Probe b sat on an inactive object and never woke, so it hears neither disable nor
        // destroy, though it reads as gone like the rest.
        Assert.Equal(["a disable", "a destroy"], calls);
        Assert.All<EngineObject>([root, awake, asleep, asleep.Transform], thing => Assert.Null(thing.OrNull()));
        Assert.Null(SceneManager.Find<Recorder>());
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        using var game = EngineRun.Empty();
        game.Log.Allow("out of glue");
        // Probe b sits on the same object as the one that throws, so its update shows that the
        // failure stops neither its neighbour nor the frame.
        game.Add(new SceneObject().With(Probe("a", onWake: () => throw new InvalidOperationException("out of glue")), Probe("b")));
        game.Step();
        Assert.Contains("b update", calls);
        Assert.True(game.Log.Contains("out of glue"));
    }

    [Fact]
    public void APictureThatCannotBeMadeIsLoggedAndTheFrameGoesOn()
    {
        using var game = EngineRun.Empty(new() { DrawsEveryFrame = true });
        game.Log.Allow("out of ink");
        game.Add(new Camera());
        game.Add(new Camera { TargetTexture = new RenderTexture(4, 4) });
        game.Add(new SpriteRenderer { Sprite = Sprite.FromSvg("Broken", () => throw new FormatException("out of ink")) });
        // Its OnDestroy is due at the end of the frame, so "a destroy" shows that the step got
        // that far in spite of the sprite that failed.
        game.Add(Probe("a")).Destroy();

        game.Step();

        Assert.Contains("a destroy", calls);
        Assert.True(game.Log.Contains("out of ink"));
    }

    [Fact]
    public void AnAsynchronousLoadTakesTwoFramesAndSparesWhatIsKept()
    {
        using var game = EngineRun.Empty(new() { Content = () => WithScenes("new") });
        var left = game.Add(Probe("left"));
        var kept = game.Add(Probe("kept"));
        SceneManager.KeepAcrossLoads(kept.SceneObject);

        // The first frame brings the load to ReadyProgress with the old scene still in play. The
        // second tears the old scene down before the new one wakes.
        var load = SceneManager.LoadAsync("new");
        game.Step();
        Assert.Equal((SceneLoad.ReadyProgress, true), (load.Progress, left.IsAlive()));

        calls.Clear();
        game.Step();
        Assert.Equal(["left disable", "left destroy", "new wake"], calls.Take(3));
        Assert.True(load.IsDone && kept.IsActiveAndEnabled);
    }

    [Fact]
    public void ALoadThatIsReplacedEndsWithItsSuccessor()
    {
        using var game = EngineRun.Empty(new() { Content = () => WithScenes("first", "second") });
        var replaced = SceneManager.LoadAsync("first");
        // The second load takes the place of the first before any frame has run. The replaced load
        // must still report that it is done, or code waiting on it would hang.
        SceneManager.Load("second");
        game.Step();
        Assert.Equal((true, "second"), (replaced.IsDone, SceneManager.ActiveScene.Name));
    }

    [Fact]
    public void APausedGameGetsNoFramesWhileRealTimeRunsOn()
    {
        using var game = EngineRun.Empty();
        game.Add(Probe("a"));
        game.Step();
        var (gameTime, realTime) = (Time.Now, Time.RealNow);
        calls.Clear();

        game.Pause();
        // Five seconds pass without an update call. Real time counts them in full, while game time
        // may gain at most 0.15 s by the time the game has resumed.
        game.Advance(5);
        Assert.Equal(["a pause True"], Taken());
        game.Resume();

        Assert.Equal("a pause False", calls[0]);
        Assert.InRange(Time.RealNow - realTime, 5, 5.1f);
        Assert.InRange(Time.Now - gameTime, 0, 0.15f);
    }

    Recorder Probe(string name, Action? onWake = null) => new(call => calls.Add($"{name} {call}"), onWake);

    /// <summary>
    /// Builds a library in which each named scene holds one object, whose probe bears the scene's
    /// name.
    /// </summary>
    ContentLibrary WithScenes(params string[] names) =>
        names.Aggregate(
            new ContentLibrary(), (library, name) => library.AddScene(name, () => [new SceneObject().With(Probe(name))]));

    /// <summary>
    /// Copies the list before clearing it, so the returned array keeps its contents.
    /// </summary>
    string[] Taken()
    {
        string[] taken = [.. calls];
        calls.Clear();
        return taken;
    }

    sealed class Recorder(Action<string> record, Action? onWake) : Component
    {
        protected override void Wake()
        {
            // Recorded before onWake runs, so that a wake that throws or switches its object off
            // still leaves its mark.
            record("wake");
            onWake?.Invoke();
        }

        protected override void OnEnable() => record("enable");
        protected override void Start() => record("start");
        protected override void Update() => record("update");
        protected override void LateUpdate() => record("late");
        protected override void OnDisable() => record("disable");
        protected override void OnDestroy() => record("destroy");
        protected override void OnPause(bool paused) => record($"pause {paused}");
    }
}
