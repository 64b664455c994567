using Kelda.Engine.Diagnostics;

namespace Kelda.Engine.Scenes;

/// <summary>A scene on its way in. It takes the place of the active scene between two frames.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load in the frame before its scene wakes.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(SceneDefinition definition) => Definition = definition;

    public event Action? Completed;

    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;

    internal SceneDefinition Definition { get; }

    internal void Complete()
    {
        Progress = 1;
        Log.Guard(Completed);
    }
}
