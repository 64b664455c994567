using Kelda.Engine.Inputs;

namespace Olvex_Library.Common;

/// <summary>The sample trigger: the L key loads a scene behind the default animation.</summary>
public sealed class LoadSceneDemo : Component
{
    public required string sceneName { get; init; }

    protected override void Update()
    {
        if (Input.WasPressed(Key.L))
            LoadSceneManager.Instance.LoadScene(sceneName, loadSceneType: LoadSceneManager.LoadType.LoadSceneAnim);
    }
}
