namespace Kelda.Engine.Rendering;

/// <summary>A component that cameras draw.</summary>
public abstract class Renderer : Component
{
    /// <summary>Among the solid renderers, and among the see-through ones, a higher order is drawn later.</summary>
    public int SortingOrder { get; set; }

    /// <summary>A box around all that it draws; none when there is nothing to draw.</summary>
    public abstract Bounds? WorldBounds { get; }

    /// <summary>Whether it is drawn after the solid things, back to front.</summary>
    protected internal abstract bool IsTransparent { get; }

    protected internal abstract void Draw(in DrawContext context);

    protected override void OnEnable() => GameLoop.Current.Graphics.Renderers.Add(this);

    protected override void OnDisable() => GameLoop.Current.Graphics.Renderers.Remove(this);
}
