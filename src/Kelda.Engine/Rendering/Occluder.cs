namespace Kelda.Engine.Rendering;

/// <summary>
/// A flat face of its object's solid renderer that hides what lies behind it. A software
/// device pays for every fragment that it rasterizes, hidden or not, so the cameras leave out whatever the face surely hides.
/// </summary>
public sealed class Occluder : Component
{
    /// <summary>The face in the XY plane of <see cref="Placement"/>, facing -Z. The renderer's opaque surface must cover all of it.</summary>
    public required Rect Face { get; init; }

    /// <summary>Where the face's plane lies in the object's space.</summary>
    public Matrix4x4 Placement { get; init; } = Matrix4x4.Identity;

    /// <summary>The face's corners in the world, in order around it.</summary>
    internal void Corners(Span<Vector3> corners)
    {
        var toWorld = Placement * Transform.LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(Face.X, Face.Y, 0), toWorld);
        corners[1] = Vector3.Transform(new Vector3(Face.X, Face.Top, 0), toWorld);
        corners[2] = Vector3.Transform(new Vector3(Face.Right, Face.Top, 0), toWorld);
        corners[3] = Vector3.Transform(new Vector3(Face.Right, Face.Y, 0), toWorld);
    }

    internal bool IsFacing(Vector3 eye) =>
        Matrix4x4.Invert(Placement * Transform.LocalToWorld, out var toFace) && Vector3.Transform(eye, toFace).Z < 0;

    protected override void OnEnable() => GameLoop.Current.Graphics.Renderers.Add(this);

    protected override void OnDisable() => GameLoop.Current.Graphics.Renderers.Remove(this);
}
