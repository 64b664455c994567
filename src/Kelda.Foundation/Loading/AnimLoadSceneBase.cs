namespace Olvex_Library.Common;

/// <summary>What the player sees while the scene loader works.</summary>
public abstract class AnimLoadSceneBase : Component
{
    public void SetupDefault() => SceneObject.SetActive(false);

    /// <summary>The load starts when this signals completion.</summary>
    public virtual void BeforeLoad(string sceneName, Action? onComplete) => onComplete?.Invoke();

    public abstract void StartLoad(string sceneName);

    public virtual void UpdateLoad(float progress) { }

    /// <summary>The new scene counts as ready when this signals completion.</summary>
    public abstract void EndLoad(string sceneName, Action? onComplete);
}
