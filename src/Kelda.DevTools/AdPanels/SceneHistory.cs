using Kelda.Engine.Diagnostics;

namespace Kelda.DevTools.AdPanels;

/// <summary>Remembers the scene that was left, so that a sample can go back to it.</summary>
public sealed class SceneHistory : Component
{
    static string? lastScene;

    public static void LoadScene(string sceneName)
    {
        lastScene = SceneManager.ActiveScene.Name;
        SceneManager.Load(sceneName);
    }

    public static void LoadLastScene()
    {
        if (string.IsNullOrEmpty(lastScene))
            Log.Warning("⚠️ No previous scene to go back to!");
        else
            SceneManager.Load(lastScene);
    }
}
