namespace Kelda.Engine.UI;

/// <summary>A rectangle pinned to its parent's by anchors. On a canvas, world space is the screen in game pixels.</summary>
public sealed class RectTransform : Transform
{
    static readonly Vector2 Middle = new(0.5f);

    readonly (float Start, float Length, float Pivot)?[] slots = new (float, float, float)?[2];
    Vector2 anchorMin = Middle;
    Vector2 anchorMax = Middle;
    Vector2 pivot = Middle;
    Vector2 anchoredPosition;
    Vector2 sizeDelta = new(100);

    /// <summary>The bottom-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point that it turns and scales about, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>How much larger it is than the span of its anchors: its size, when they coincide.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    /// <summary>The first and the last frame of its latest unbroken stretch on the screen.</summary>
    internal (int Since, int Last) Sighting { get; set; } = (int.MinValue, int.MinValue);

    /// <summary>Ends its stretch on the screen, so that the next picture that shows it shows it anew.</summary>
    internal void LoseSight() => Sighting = Sighting with { Last = int.MinValue };

    /// <summary>Its real size, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The smallest upright rectangle of the screen that holds it.</summary>
    public Rect ScreenRect => Rect.Transformed(LocalToScreen);

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            anchoredPosition = value.XY - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    /// <summary>Where in the parent's space the pivot lies at an anchored position of zero.</summary>
    internal Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * anchorMin + AnchorSpan * pivot;

    internal Matrix3x2 LocalToScreen =>
        LocalToWorld is var m ? new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42) : default;

    Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);

    /// <summary>Makes a detached interface object, 100 units square and centred in whatever becomes its parent.</summary>
    public static SceneObject NewObject(string name = "") => new(name, new RectTransform());

    public void SetSize(Axis axis, float length) =>
        SizeDelta = sizeDelta.WithElement((int)axis, length - AnchorSpan[(int)axis]);

    public void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * pivot);

    public Vector2 LocalToScreenPoint(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToScreen);

    /// <summary>Fails while the rectangle is scaled to nothing.</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 localPoint)
    {
        var invertible = Matrix3x2.Invert(LocalToScreen, out var screenToLocal);
        localPoint = invertible ? Vector2.Transform(screenPoint, screenToLocal) : default;
        return invertible;
    }

    public Vector2 ScreenToLocal(Vector2 screenPoint) => TryScreenToLocal(screenPoint, out var local) ? local : default;

    public bool ContainsScreenPoint(Vector2 screenPoint) => TryScreenToLocal(screenPoint, out var local) && Rect.Contains(local);

    /// <summary>Runs the layouts and fitters on and below it now, rather than just before the frame is drawn.</summary>
    public void RebuildLayout() => GameLoop.Current.Canvases.Layout.Run(this);

    /// <summary>
    /// Takes the place that a layout gives it, from the parent's left or top edge, unless it was given that before.
    /// </summary>
    internal void TakeSlot(Axis axis, float start, float length)
    {
        var index = (int)axis;
        if (slots[index] == (start, length, pivot[index]))
            return;

        slots[index] = (start, length, pivot[index]);
        var (edge, nearSide) = axis == Axis.Horizontal ? (0, start) : (1, -start - length);
        anchorMin[index] = edge;
        anchorMax[index] = edge;
        sizeDelta[index] = length;
        anchoredPosition[index] = nearSide + length * pivot[index];
        Resolve();
    }

    // Hidden and shown again within a frame, it has still been out of sight.
    protected override void OnDisable() => LoseSight();

    protected override void OnParentChanged()
    {
        Array.Clear(slots);
        Resolve();
    }

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Resolve();
    }

    void Resolve()
    {
        base.LocalPosition = new Vector3(AnchorPoint + anchoredPosition, base.LocalPosition.Z);
        var size = AnchorSpan + sizeDelta;
        var rect = new Rect(-size * pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as RectTransform)?.Resolve();
    }
}
