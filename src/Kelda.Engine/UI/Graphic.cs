namespace Kelda.Engine.UI;

/// <summary>Something that a canvas draws in its object's rectangle, and that may take touches there.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether it takes the touches that land on it, even while it is fully transparent.</summary>
    public bool RaycastTarget { get; set; } = true;

    internal abstract void Draw(CanvasPainter painter);

    /// <summary>To be called when it comes to show something else, which the player has yet to see.</summary>
    protected void ShowsAnew()
    {
        if (IsAttached)
            SecondLook.Renew(SceneObject.Transform);
    }

    internal virtual bool Covers(Vector2 localPoint) => RectTransform.Rect.Contains(localPoint);
}
