using System.Collections.Concurrent;
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Routines;

namespace Olvex_Library.NET;

/// <summary>Brings work from the ad services' callback threads to the main thread, in the order it was posted.</summary>
public sealed class MainThreadDispatcher : Component
{
    static volatile MainThreadDispatcher? _instance;
    static int _mainThreadId;

    readonly ConcurrentQueue<Action> _actionPending = new();

    public static bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    public static MainThreadDispatcher Instance
    {
        get
        {
            CreateHiddenInstance();
            return _instance!;
        }
    }

    /// <summary>Runs before the first scene loads, so that no callback finds the dispatcher missing.</summary>
    public static void Bootstrap() => CreateHiddenInstance();

    public static void CreateHiddenInstance()
    {
        if (!_instance.IsAlive())
            SceneManager.Add(new SceneObject("MainThreadDispatcher")).Add(new MainThreadDispatcher());
    }

    /// <summary>Runs the action at once on the main thread; from any other thread, in the next frame.</summary>
    public static void EnqueueCallback(Action? action)
    {
        if (action is null)
            return;

        if (IsMainThread)
            Log.Guard(action);
        else
            _instance?._actionPending.Enqueue(action);
    }

    public static void EnqueueRoutine(IEnumerator<Wait>? routine)
    {
        if (routine is not null)
            EnqueueCallback(() => Instance.StartRoutine(routine));
    }

    protected override void Wake()
    {
        if (_instance.IsAlive() && _instance != this)
        {
            SceneObject.Destroy();
            return;
        }

        _mainThreadId = Environment.CurrentManagedThreadId;
        _instance = this;
        SceneManager.KeepAcrossLoads(SceneObject);
    }

    protected override void Update()
    {
        while (_actionPending.TryDequeue(out var action))
            Log.Guard(action);
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }
}
