using Kelda.Engine.Diagnostics;

namespace Kelda.Engine.Scenes;

/// <summary>The active scene, the objects kept across loads, and the load in progress.</summary>
sealed class SceneSet
{
    SceneLoad? pending;

    public Scene Active { get; private set; } = new("");
    public Scene Kept { get; } = new("Kept across loads");

    public Action<Scene>? Loaded { get; set; }

    public SceneLoad BeginLoad(SceneDefinition definition, float progress)
    {
        var load = new SceneLoad(definition) { Progress = progress };
        // Whoever waits for a load that this one replaces must not wait for ever.
        if (pending is { } replaced)
            load.Completed += replaced.Complete;
        return pending = load;
    }

    public void AdvanceLoad()
    {
        if (pending is not { } load)
            return;
        if (load.Progress < SceneLoad.ReadyProgress)
        {
            load.Progress = SceneLoad.ReadyProgress;
        }
        else
        {
            pending = null;
            Log.Guard(Activate, load.Definition);
            load.Complete();
        }
    }

    public void DestroyEverything()
    {
        // A callback of a dying object may bring a singleton back, in either scene.
        while (Active.Roots.Count + Kept.Roots.Count > 0)
        {
            Active.DestroyAll();
            Kept.DestroyAll();
        }
    }

    void Activate(SceneDefinition definition)
    {
        Active.DestroyAll();
        var scene = Active = new Scene(definition.Name);

        // Every root is in place before the first component wakes.
        var lifecycle = GameLoop.Current.Lifecycle;
        var waking = lifecycle.BorrowList();
        foreach (var root in definition.Build().ToList())
        {
            scene.AddRoot(root);
            root.MarkActivity(waking);
        }
        lifecycle.RefreshAndReturn(waking);
        Loaded?.Invoke(scene);
    }
}
