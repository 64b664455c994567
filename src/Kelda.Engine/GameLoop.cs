using Kelda.Engine.Animation;
using Kelda.Engine.Audio;
using Kelda.Engine.Collision;
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Inputs;
using Kelda.Engine.Platform;
using Kelda.Engine.Rendering;
using Kelda.Engine.Routines;
using Kelda.Engine.Storage;
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;
using Kelda.Engine.Web;

namespace Kelda.Engine;

/// <summary>One run of the game: owns every engine system and steps them in order, a frame at a time.</summary>
public sealed class GameLoop : IDisposable
{
    readonly int mainThread = Environment.CurrentManagedThreadId;
    readonly LogFile? logFile;
    bool? reportedPause;

    public GameLoop(GameHost host)
    {
        if (Running is not null)
            throw new InvalidOperationException("A game is already running in this process.");
        Host = host;
        Clock = new FrameClock(host.Clock);
        Random = new Random(host.Seed);
        Input = new InputState(SystemLayer);
        Audio = new AudioMixer(Clock.RealSeconds);
        Graphics = new GraphicsSystem(host.Graphics);
        Residency = new Residency(host.Graphics, host.NativeHeap);
        Pointers = new PointerRouter(Canvases, Input, SystemLayer);
        Input.ViewGate = Pointers;
        Running = this;

        if (host.Data is { } data)
            logFile = new LogFile(data.LogFile, host.Logger, host.Clock, everything: host.IsDebug);
        if (host.Data is { Fault: { } fault } broken)
            Log.DiskTrouble($"Cannot write to {broken.Root}", fault);
        Settings = new SettingsStore(host.Data?.SettingsFile, host.Logger.Write);
    }

    /// <summary>Raised in every turn ahead of the frame, also while the game is paused.</summary>
    public event Action? Turning;

    /// <summary>The loop that the static facades forward to.</summary>
    public static GameLoop Current => Running ?? throw new InvalidOperationException("No game is running.");

    public GameHost Host { get; }
    public Logger Logger => Host.Logger;
    public AudioMixer Audio { get; }
    public ServiceLocator Services { get; } = new();
    public SystemLayer SystemLayer { get; } = new();
    public SettingsStore Settings { get; }
    public WebAccess Web { get; } = new();
    public InputState Input { get; }

    /// <summary>What is held and let go of; the game names the quiet moments for it.</summary>
    public Residency Residency { get; }

    /// <summary>The most frames a second that the game wants.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Real pixels for each pixel of <see cref="Screen"/>; the host keeps it in step with the window.</summary>
    public float PixelScale { get; set; } = 1;

    /// <summary>Whether each step draws the screen. Cameras with a target texture draw either way.</summary>
    public bool DrawsScreen { get; set; } = true;

    /// <summary>The screen as it was last drawn, at its real size, for the host to present.</summary>
    public RenderTexture? Frame => Graphics.Frame;

    /// <summary>
    /// Whether each frame that draws the screen's kept world only where it changed draws it whole as well, and counts the
    /// pixels in which the two differ into <see cref="KeptPixelsAmiss"/>. It makes those frames slow; it is for tests.
    /// </summary>
    public bool ChecksKeptWorld
    {
        get => Graphics.ChecksKeptWorld;
        set => Graphics.ChecksKeptWorld = value;
    }

    /// <summary>The pixels counted while <see cref="ChecksKeptWorld"/> is set.</summary>
    public long KeptPixelsAmiss => Graphics.KeptPixelsAmiss;

    /// <summary>Set by the host while the window is minimised: the game is paused and nothing is drawn.</summary>
    public bool IsMinimized { get; set; }

    /// <summary>Whether the game has been told that it is paused, and so gets no frames.</summary>
    public bool IsPaused => reportedPause == true;

    public bool IsMainThread => Environment.CurrentManagedThreadId == mainThread;

    internal static GameLoop? Running { get; private set; }
    internal FrameClock Clock { get; }
    internal Random Random { get; }
    internal SceneSet Scenes { get; } = new();
    internal GraphicsSystem Graphics { get; }
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal AnimationPhase Animators { get; } = new();
    internal AnimationPhase Particles { get; } = new();
    internal CanvasSystem Canvases { get; } = new();
    internal PointerRouter Pointers { get; }
    internal ColliderSet Colliders { get; } = new();

    /// <summary>Runs the content's launch steps and has the first step load a scene: the named one, or that at index 0.</summary>
    public void Launch(string? scene = null)
    {
        Host.Content.Launch();
        SceneManager.Load(scene is null ? Host.Content.Scene(0) : Host.Content.Scene(scene));
    }

    /// <summary>Runs one turn of the loop: a frame of the game, unless it is paused.</summary>
    public void Step()
    {
        Clock.ReadRealTime();
        Audio.AdvanceTo(Clock.RealSeconds);
        Scenes.AdvanceLoad();
        SystemLayer.Update();
        Log.Guard(Turning);
        ReportPause(IsMinimized || SystemLayer.SuspendsGame);
        if (!IsPaused)
            RunFrame();
        else
            ServeSystemViews();
        Audio.Publish(IsPaused);
        Settings.EndFrame(Clock.RealSeconds);
    }

    /// <summary>Draws the screen cameras, the canvases and the system views into <see cref="Frame"/>.</summary>
    public RenderTexture DrawScreen()
    {
        var batch = Graphics.RenderScreenCameras(PixelScale, SystemLayer.HidesGame);
        if (!SystemLayer.HidesGame)
            Canvases.Draw(batch);
        SystemLayer.Draw(batch);
        batch.Flush();
        return Graphics.Frame!;
    }

    /// <summary>Tells the game that it is quitting, and takes it down.</summary>
    public void Dispose()
    {
        if (Running != this)
            return;
        Lifecycle.NotifyQuit();
        Scenes.DestroyEverything();
        Services.Dispose();
        Graphics.Dispose();
        Residency.Dispose();
        Web.Dispose();
        Settings.Dispose();
        logFile?.Dispose();
        Running = null;
    }

    void RunFrame()
    {
        Clock.BeginFrame();
        Input.BeginFrame(paused: false);
        Graphics.DeliverReadbacks();
        Graphics.FreeIdleSpares();
        Pointers.Route();
        Lifecycle.RunStarts();
        Lifecycle.RunUpdates();
        Routines.Resume();
        Tweens.Advance(Clock);
        Animators.Run();
        Particles.Run();
        Colliders.ReportTouches();
        Lifecycle.RunStarts();
        Lifecycle.RunLateUpdates();
        Log.Guard(static canvases => canvases.LayOut(), Canvases);
        Log.Guard(static graphics => graphics.RenderOffScreenCameras(), Graphics);
        DrawScreenIfWanted();
        Routines.ResumeAtEndOfFrame();
        Lifecycle.RunDestructions();
        Graphics.EndFrame();
        Residency.EndFrame();
    }

    void ServeSystemViews()
    {
        Input.BeginFrame(paused: true);
        if (!IsMinimized)
            DrawScreenIfWanted();
    }

    void DrawScreenIfWanted()
    {
        if (DrawsScreen && Host.Graphics is not null)
            Log.Guard(static loop => loop.DrawScreen(), this);
    }

    void ReportPause(bool paused)
    {
        if (reportedPause == paused)
            return;
        reportedPause = paused;
        if (paused)
            Input.CancelTouches();
        Lifecycle.NotifyPause(paused);
        if (paused)
            Settings.Commit();
    }
}
