namespace Kelda.Engine.Scenes;

/// <summary>Puts what a template builds into the scene.</summary>
public static class Templates
{
    /// <summary>
    /// Builds the tree under a parent, or at the top of the active scene. Its components wake before this returns.
    /// </summary>
    public static T Instantiate<T>(
        this Template<T> template, Transform? parent = null, bool keepWorld = false) where T : SceneNode
    {
        var built = template();
        var root = built.Transform.Root;
        if (parent is null)
            SceneManager.Add(root.SceneObject);
        else
            root.SetParent(parent, keepWorld);
        return built;
    }
}
