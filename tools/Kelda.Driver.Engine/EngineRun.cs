using Kelda.Desktop.OpenGL;
using Kelda.Driver.State;
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Platform;
using Kelda.Engine.Storage;

namespace Kelda.Driver;

/// <summary>
/// The engine on a manual clock and the offscreen graphics device, with fresh statics and a data folder of its own. One runs
/// at a time, on the thread that started it. Disposing it fails when something has logged an error that <see cref="Log"/>
/// was not told to expect. The game's driver builds its runs on this.
/// </summary>
public class EngineRun : IDisposable
{
    /// <summary>A scene with nothing in it, which every run can load.</summary>
    public const string EmptyScene = "Empty";

    static readonly DateTime FirstLaunch = new(2026, 3, 2, 10, 0, 0, DateTimeKind.Local);
    static readonly TimeSpan NetworkPatience = TimeSpan.FromSeconds(2);
    static EngineRun? active;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelda-run-");
    readonly bool launches;
    RunSetup setup;
    GameLoop? loop;

    protected EngineRun(RunSetup? setup, bool launches)
    {
        // A test that failed while it was being set up never disposes its run.
        active?.Close();
        Device = SharedGraphics.Acquire();
        active = this;
        this.setup = setup ?? new RunSetup();
        this.launches = launches;
        SeededSettings.Write(DataRoot, this.setup.Settings);
        Start(FirstLaunch);
    }

    /// <summary>Raised before every turn of the loop.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every turn of the loop.</summary>
    public event Action? Stepped;

    public GameLoop Loop => loop ?? throw new ObjectDisposedException(GetType().Name);

    public ManualClock Clock { get; private set; } = null!;

    public GlDevice Device { get; }

    public CapturedLog Log { get; } = new();

    public string DataRoot => folder.FullName;

    public DataFolder Data => Loop.Host.Data!;

    public float FrameSeconds => 1f / setup.FramesPerSecond;

    /// <summary>The engine in an empty scene, one frame in.</summary>
    public static EngineRun Empty(RunSetup? setup = null) => new(setup, launches: false);

    /// <summary>The engine launched on the setup's content, one frame in.</summary>
    public static EngineRun Launch(RunSetup? setup = null) => new(setup, launches: true);

    /// <summary>Puts a component on a new object in the active scene.</summary>
    public T Add<T>(T component) where T : Component
    {
        SceneManager.Add(new SceneObject(component.GetType().Name).With(component));
        return component;
    }

    public SceneObject Add(SceneObject sceneObject) => SceneManager.Add(sceneObject);

    /// <summary>The first component of a type on an active object; fails when there is none.</summary>
    public T Find<T>() where T : class => SceneManager.Find<T>() ?? throw Failure($"No {typeof(T).Name} is active.");

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            StepBy(1.0 / setup.FramesPerSecond);
    }

    /// <summary>One frame of any length.</summary>
    public void StepBy(double seconds)
    {
        Loop.Web.WaitForRequests(NetworkPatience);
        Clock.Advance(seconds);
        Stepping?.Invoke();
        Loop.Step();
        Stepped?.Invoke();
    }

    /// <summary>As many frames as come nearest to the time.</summary>
    public void Advance(double seconds) => Step(FramesIn(seconds));

    /// <summary>
    /// Steps until the condition holds and returns the seconds that took; the timeout is in simulated seconds too.
    /// </summary>
    public float WaitUntil(string name, Func<bool> condition, double timeout = 10)
    {
        var start = Clock.Seconds;
        while (!condition())
        {
            if (Clock.Seconds - start >= timeout)
                throw Failure($"Waited {timeout} s in vain for: {name}.");
            Step();
        }
        return (float)(Clock.Seconds - start);
    }

    public float WaitForScene(string name, double timeout = 30) =>
        WaitUntil($"the scene {name}", () => SceneManager.ActiveScene.Name == name, timeout);

    /// <summary>Minimises the window.</summary>
    public void Pause() => SetMinimized(true);

    public void Resume() => SetMinimized(false);

    /// <summary>Quits, and starts again on the same data folder as a new process would.</summary>
    public void Restart(Func<RunSetup, RunSetup>? change = null)
    {
        Quit();
        setup = change?.Invoke(setup) ?? setup;
        Start(Clock.LocalNow);
    }

    /// <summary>Ends the game but keeps its folder, to be looked into or changed before a <see cref="Restart"/>.</summary>
    public void Quit()
    {
        loop?.Dispose();
        loop?.Host.Data?.Dispose();
        loop = null;
        StaticState.Restore();
        Traits.SwitchedOff = [];
    }

    public void Dispose()
    {
        Close();
        Log.FailOnUnexpectedErrors();
    }

    internal int FramesIn(double seconds) => (int)Math.Round(seconds * setup.FramesPerSecond);

    /// <summary>An error in the log is the likeliest cause, so it is told along.</summary>
    internal DriverException Failure(string message) => new($"{message}\n{Log.TakeUnexpectedErrors()}".TrimEnd());

    /// <summary>The content of a run whose setup names none.</summary>
    protected virtual ContentLibrary DefaultContent() => new();

    /// <summary>Makes the loop for a host. It runs before any scene loads, and again on every restart.</summary>
    protected virtual GameLoop Assemble(GameHost host, RunSetup setup) => new(host);

    void Start(DateTime now)
    {
        StaticState.Restore();
        Traits.SwitchedOff = setup.Without;
        Clock = new ManualClock(now);
        var logger = new Logger();
        logger.Written += Log.Add;
        var content = setup.Content?.Invoke() ?? DefaultContent();
        content.AddScene(EmptyScene, () => []);

        loop = Assemble(new GameHost
        {
            Clock = Clock,
            Graphics = Device,
            NativeHeap = setup.NativeHeap,
            Seed = setup.Seed,
            Logger = logger,
            Content = content,
            Data = new DataFolder(DataRoot),
            IsDebug = setup.Debug,
        }, setup);
        loop.DrawsScreen = setup.DrawsEveryFrame;
        loop.PixelScale = setup.PixelScale;
        if (launches)
            loop.Launch(setup.Scene);
        else
            SceneManager.Load(EmptyScene);
        StepBy(0);
    }

    void SetMinimized(bool minimized)
    {
        Loop.IsMinimized = minimized;
        Step();
    }

    void Close()
    {
        if (active != this)
            return;
        active = null;
        Quit();
        SharedGraphics.Release();
        folder.Delete(recursive: true);
    }
}
