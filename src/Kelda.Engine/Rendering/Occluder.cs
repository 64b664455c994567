namespace Kelda.Engine.Rendering;

/// <summary>
/// A flat face of its object's solid renderer, facing -Z in the object's space, that hides what lies behind it. A software
/// device pays for every fragment that it rasterizes, hidden or not, so the cameras leave out whatever the face surely hides.
/// </summary>
public sealed class Occluder : Component
{
    /// <summary>The face in the object's XY plane at <see cref="Depth"/>. The renderer's opaque surface must cover all of it.</summary>
    public required Rect Face { get; init; }

    /// <summary>Where the face lies along the object's Z.</summary>
    public float Depth { get; init; }

    /// <summary>The face's corners in the world, in order around it.</summary>
    internal void Corners(Span<Vector3> corners)
    {
        var toWorld = Transform.LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(Face.X, Face.Y, Depth), toWorld);
        corners[1] = Vector3.Transform(new Vector3(Face.X, Face.Top, Depth), toWorld);
        corners[2] = Vector3.Transform(new Vector3(Face.Right, Face.Top, Depth), toWorld);
        corners[3] = Vector3.Transform(new Vector3(Face.Right, Face.Y, Depth), toWorld);
    }

    internal bool IsFacing(Vector3 eye) => Transform.InverseTransformPoint(eye).Z < Depth;

    protected override void OnEnable() => GameLoop.Current.Graphics.Renderers.Add(this);

    protected override void OnDisable() => GameLoop.Current.Graphics.Renderers.Remove(this);
}
