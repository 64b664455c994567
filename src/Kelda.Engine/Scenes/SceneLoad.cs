namespace Kelda.Engine.Scenes;

/// <summary>A scene on its way in. It takes the place of the active scene between two frames.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load waits for <see cref="AllowActivation"/>.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(SceneDefinition definition) => Definition = definition;

    public event Action? Completed;

    /// <summary>While this is off, the load waits at <see cref="ReadyProgress"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;

    internal SceneDefinition Definition { get; }

    internal void Complete()
    {
        Progress = 1;
        Log.Guard(Completed);
    }
}
