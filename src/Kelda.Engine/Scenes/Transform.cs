namespace Kelda.Engine.Scenes;

/// <summary>A scene object's place in the tree and in space.</summary>
public class Transform : Component
{
    readonly List<Transform> children = [];
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 localToWorld;
    Quaternion worldRotation;
    bool stale = true;

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public IReadOnlyList<Transform> Children => children;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, Quaternion.Normalize(value));
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            UpdateWorld();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales from the root down; exact unless an uneven scale lies above a rotation.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Right => Rotation * Vector3.Right;

    public Matrix4x4 LocalToWorld
    {
        get
        {
            UpdateWorld();
            return localToWorld;
        }
    }

    /// <summary>All zero while a scale of zero leaves no inverse.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    /// <summary>The place among the parent's children; later ones are drawn on top in a canvas.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the object under another, or with none to the top of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsChildOf(this))
            throw new InvalidOperationException($"'{Name}' cannot be put below itself.");

        var (position, rotation, scale, scene) = (Position, Rotation, WorldScale, SceneObject.Scene);
        Unlink();
        Parent = parent;
        if (parent is null)
            scene?.AddRoot(SceneObject);
        else
            parent.children.Add(this);
        MarkStale();
        OnParentChanged();
        if (keepWorld)
        {
            SetPositionAndRotation(position, rotation);
            if (scale / (parent?.WorldScale ?? Vector3.One) is var local && float.IsFinite(local.LengthSquared()))
                LocalScale = local;
        }
        SceneObject.RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || (Parent?.IsChildOf(ancestor) ?? false);

    /// <summary>The first object of that name, depth first, counting this one and inactive ones.</summary>
    public Transform? Find(string name)
    {
        var found = Name == name ? this : null;
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].Find(name);
        return found;
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Puts the object at its parent's origin, unturned and at scale 1.</summary>
    public void ResetLocal() => (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        SetPositionAndRotation(point + turn * (Position - point), turn * Rotation);
    }

    public void LookAt(Vector3 point) => Rotation = Quaternion.LookRotation(point - Position);

    /// <summary>An object cannot do without its transform, so this destroys the object.</summary>
    public sealed override void Destroy() => SceneObject.Destroy();

    /// <summary>Runs after a move to another parent, before any world placement is restored.</summary>
    protected virtual void OnParentChanged() { }

    internal void Unlink()
    {
        Parent?.children.Remove(this);
        Parent = null;
        SceneObject.RootOf?.RemoveRoot(SceneObject);
    }

    void Change<T>(ref T value, T newValue) where T : IEquatable<T>
    {
        if (value.Equals(newValue))
            return;
        value = newValue;
        MarkStale();
    }

    void MarkStale()
    {
        if (stale)
            return;
        stale = true;
        foreach (var child in children)
            child.MarkStale();
    }

    void UpdateWorld()
    {
        if (!stale)
            return;
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = localPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        worldRotation = Parent is null ? localRotation : Parent.Rotation * localRotation;
        stale = false;
    }
}
