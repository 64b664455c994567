namespace Kelda.Engine.Scenes;

/// <summary>A node of the scene tree that carries components. A new one is detached, and asleep until it joins a scene.</summary>
public sealed class SceneObject : SceneNode
{
    readonly List<Component> components = [];
    bool doomed;

    public SceneObject(string name = "") : this(name, new Transform()) { }

    /// <summary>Makes an object with a special kind of transform.</summary>
    public SceneObject(string name, Transform transform)
    {
        Name = name;
        OwnTransform = transform;
        Add(transform);
    }

    public int Layer { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The object's own switch, whatever its parents' say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the object is in a scene, and it and all its parents are switched on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene that the object is in; none while it is detached.</summary>
    public Scene? Scene => Transform.Root.SceneObject.RootOf;

    internal Transform OwnTransform { get; }
    internal override SceneObject Owner => this;
    internal bool IsSwitchedOn => ActiveSelf && !doomed;

    /// <summary>The scene that lists this object as one of its roots.</summary>
    internal Scene? RootOf { get; set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Attaches a component, which wakes at once when the object is active, and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        component.Refresh();
        return component;
    }

    /// <summary>Attaches components and adopts child objects, which keep their local placement; returns this object.</summary>
    public SceneObject With(params IEnumerable<SceneNode> parts)
    {
        foreach (var part in parts)
        {
            if (part is Component { IsAttached: false } component)
                Attach(component);
            else
                part.Transform.SetParent(Transform, keepWorld: false);
        }
        for (var i = 0; ActiveInHierarchy && i < components.Count; i++)
            components[i].Refresh();
        return this;
    }

    /// <summary>Takes it out of play at once; it reads as empty from the end of the frame.</summary>
    public void Destroy()
    {
        if (doomed || IsDestroyed)
            return;
        doomed = true;
        RefreshActivity();
        GameLoop.Current.Lifecycle.DestroyAtEndOfFrame(this);
    }

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Brings the tree below in line after a change of switch, parent or scene.</summary>
    internal void RefreshActivity()
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;
        var lifecycle = GameLoop.Current.Lifecycle;
        var changed = lifecycle.BorrowList();
        MarkActivity(changed);
        lifecycle.RefreshAndReturn(changed);
    }

    /// <summary>
    /// Settles the flags of the whole tree before any callback runs, so that a waking component sees it complete.
    /// </summary>
    internal void MarkActivity(List<Component> changed)
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        changed.AddRange(components);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.MarkActivity(changed);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        doomed = true;
        RefreshActivity();
        var parts = GetAllInChildren<Component>(includeInactive: true);
        foreach (var component in parts)
            component.NotifyDestroy();
        foreach (var component in parts)
        {
            component.MarkDestroyed();
            component.SceneObject.IsDestroyed = true;
        }
        Transform.Unlink();
    }

    bool ShouldBeActive => IsSwitchedOn && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? RootOf is not null);

    void Attach(Component component)
    {
        component.AttachTo(this);
        components.Add(component);
    }
}
