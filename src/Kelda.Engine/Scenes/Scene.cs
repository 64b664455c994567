namespace Kelda.Engine.Scenes;

/// <summary>A loaded set of object trees.</summary>
public sealed class Scene
{
    readonly List<SceneObject> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    internal void AddRoot(SceneObject root)
    {
        root.RootOf?.RemoveRoot(root);
        root.RootOf = this;
        roots.Add(root);
    }

    internal void RemoveRoot(SceneObject root)
    {
        root.RootOf = null;
        roots.Remove(root);
    }

    internal void DestroyAll()
    {
        // Everything is disabled before anything is destroyed, so that a component can still reach its neighbours.
        foreach (var root in roots.ToArray())
            root.Destroy();
        while (roots.Count > 0)
            roots[0].DestroyNow();
    }
}
