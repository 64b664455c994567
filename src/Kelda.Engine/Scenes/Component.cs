using Kelda.Engine.Diagnostics;
using Kelda.Engine.Routines;

namespace Kelda.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a scene object. An exception in one of its callbacks is logged, and the frame goes on.
/// </summary>
public abstract class Component : SceneNode
{
    SceneObject? owner;
    List<Routine>? routines;
    Stage stage;

    enum Stage { Asleep, Waking, Awake, Started, Gone }

    public SceneObject SceneObject =>
        owner ?? throw new InvalidOperationException($"This {GetType().Name} is not on a scene object yet.");

    /// <summary>The name of the component's object.</summary>
    public override string Name
    {
        get => owner?.Name ?? "";
        set => SceneObject.Name = value;
    }

    /// <summary>The component's own switch. Its routines run on while it is off.</summary>
    public bool Enabled
    {
        get => field && !IsDoomed;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal override SceneObject Owner => SceneObject;
    internal bool IsAttached => owner is not null;
    internal bool IsRunning => IsActiveAndEnabled && stage == Stage.Started;

    /// <summary>Whether the lifecycle has this component in its update list.</summary>
    internal bool IsListed { get; set; }

    bool IsDoomed { get; set; }

    /// <summary>Runs a routine up to its first wait, and on from there until it ends or the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!SceneObject.ActiveInHierarchy || IsDoomed)
        {
            Log.Warning($"A routine cannot start on the inactive object '{Name}'.");
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static other => !other.IsRunning);
        routines.Add(routine);
        GameLoop.Current.Routines.Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        for (var i = 0; i < routines?.Count; i++)
            routines[i].Stop();
        routines?.Clear();
    }

    /// <summary>Removes this component alone; destroy <see cref="SceneObject"/> to remove the whole object.</summary>
    public virtual void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;
        IsDoomed = true;
        Refresh();
        GameLoop.Current.Lifecycle.DestroyAtEndOfFrame(this);
    }

    /// <summary>Runs once, when the object is first active, with the whole tree around it in place.</summary>
    protected virtual void Wake() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    /// <summary>Runs after the frame's routines, tweens and animation.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only on a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The game was paused or resumed; one resume comes at launch.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(SceneObject sceneObject) =>
        owner = owner is null ? sceneObject : throw new InvalidOperationException($"{this} is already on a scene object.");

    /// <summary>Runs whichever of wake, enable and disable the component's state now calls for.</summary>
    internal void Refresh()
    {
        if (owner is null || stage is Stage.Gone)
            return;
        if (stage == Stage.Asleep && owner.ActiveInHierarchy && !IsDoomed)
        {
            stage = Stage.Waking;
            Log.Guard(static self => self.Wake(), this);
            stage = Stage.Awake;
        }
        if (!owner.ActiveInHierarchy || IsDoomed)
            StopAllRoutines();

        var shouldRun = stage is Stage.Awake or Stage.Started && Enabled && owner.ActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            GameLoop.Current.Lifecycle.Enlist(this, needsStart: stage == Stage.Awake);
            Log.Guard(static self => self.OnEnable(), this);
        }
        else
        {
            Log.Guard(static self => self.OnDisable(), this);
        }
    }

    internal void NotifyStart()
    {
        if (stage != Stage.Awake || !IsActiveAndEnabled)
            return;
        stage = Stage.Started;
        Log.Guard(static self => self.Start(), this);
    }

    internal void NotifyUpdate() => Update();

    internal void NotifyLateUpdate() => LateUpdate();

    internal void NotifyPause(bool paused) => OnPause(paused);

    internal void NotifyQuit() => OnQuit();

    internal void NotifyDestroy()
    {
        var hasWoken = stage is not (Stage.Asleep or Stage.Gone);
        stage = Stage.Gone;
        if (hasWoken)
            Log.Guard(static self => self.OnDestroy(), this);
    }

    internal void MarkDestroyed() => IsDestroyed = true;
}
