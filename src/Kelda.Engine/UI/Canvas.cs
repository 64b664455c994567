namespace Kelda.Engine.UI;

/// <summary>The root of an interface tree, which is laid over the whole screen and drawn after every camera.</summary>
public sealed class Canvas : Widget
{
    /// <summary>The size of every canvas in its own units.</summary>
    public static Vector2 ReferenceSize => new(1080, 1920);

    /// <summary>Higher is drawn later and touched first. A canvas inside another takes the outer one's while this is 0.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Screen pixels for each canvas unit.</summary>
    public float ScaleFactor => Screen.Width / ReferenceSize.X;

    /// <summary>The part of the screen that it covers.</summary>
    public Rect PixelRect => Screen.Bounds;

    public bool IsRoot => Transform.Parent?.GetInParents<Canvas>() is null;

    /// <summary>Makes a detached object with a canvas on it.</summary>
    public static SceneObject NewObject(string name, int sortingOrder = 0) =>
        RectTransform.NewObject(name).Sized(ReferenceSize.X, ReferenceSize.Y).With(new Canvas { SortingOrder = sortingOrder });

    internal void CoverScreen()
    {
        RectTransform.Size = ReferenceSize;
        Transform.LocalScale = new Vector3(ScaleFactor) / (Transform.Parent?.WorldScale ?? Vector3.One);
        Transform.SetPositionAndRotation(new Vector3(Screen.Size * RectTransform.Pivot, 0), Quaternion.Identity);
    }

    protected override void Wake()
    {
        if (IsRoot)
            CoverScreen();
    }

    protected override void OnEnable() => GameLoop.Current.Canvases.Add(this);

    protected override void OnDisable() => GameLoop.Current.Canvases.Remove(this);
}
