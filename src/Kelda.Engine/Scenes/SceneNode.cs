namespace Kelda.Engine.Scenes;

/// <summary>What scene objects and their components have in common: a place in a tree, and ways to search it.</summary>
public abstract class SceneNode : EngineObject
{
    public Transform Transform => Owner.OwnTransform;

    /// <summary>The scene object that this is, or that this is attached to.</summary>
    internal abstract SceneObject Owner { get; }

    /// <summary>The object's first component of a type.</summary>
    public T? Get<T>() where T : class
    {
        var components = Owner.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T match)
                return match;
        return null;
    }

    /// <summary>The first component of a type on the object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        var children = Transform.Children;
        for (var i = 0; found is null && i < children.Count; i++)
            if (includeInactive || children[i].SceneObject.IsSwitchedOn)
                found = children[i].GetInChildren<T>(includeInactive);
        return found;
    }

    /// <summary>The nearest component of a type on the object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.GetInParents<T>();

    /// <summary>Every component of a type on the object and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        GetAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Adds every component of a type on the object and below it to a list, depth first.</summary>
    public void GetAllInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        var components = Owner.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T match)
                found.Add(match);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
            if (includeInactive || children[i].SceneObject.IsSwitchedOn)
                children[i].GetAllInChildren(found, includeInactive);
    }
}
