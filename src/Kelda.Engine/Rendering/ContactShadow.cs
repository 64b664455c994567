namespace Kelda.Engine.Rendering;

/// <summary>
/// The soft shadow of a box around its object, cast on a level surface. It blurs, drifts and fades with height.
/// </summary>
public sealed class ContactShadow : Renderer
{
    // Clear of the surface by enough not to flicker against it.
    const float Lift = 0.004f;

    public static readonly Shader Program = new("ContactShadow", null) { Blend = BlendMode.Alpha, TwoSided = true };

    readonly Material material = new(Program);
    Matrix4x4 placement;

    public ContactShadow() => SortingOrder = -100;

    /// <summary>The box that casts the shadow, in the object's own space.</summary>
    public required Bounds Caster { get; set; }

    /// <summary>The world height of the surface that the shadow falls on.</summary>
    public required float SurfaceHeight { get; set; }

    public float Opacity { get; set; } = 0.35f;

    /// <summary>The width of the blurred edge at the touch, in world units.</summary>
    public float Softness { get; set; } = 0.12f;

    /// <summary>0 for a rectangle, 1 for a disc or a capsule.</summary>
    public float Roundness { get; set; } = 0.6f;

    /// <summary>The height above the surface at which nothing is left of the shadow.</summary>
    public float FadeHeight { get; set; } = 3;

    /// <summary>How far the shadow moves in x and z for each unit of height.</summary>
    public Vector2 Drift { get; set; } = new(0.25f, -0.3f);

    public Color Color { get; set; } = Color.Rgb(0x2a1a4a);

    public override Bounds? WorldBounds => Cast() ? Mesh.Quad.Bounds.Transformed(placement) : null;

    protected internal override bool IsTransparent => true;

    protected internal override void Draw(in DrawContext context) => context.DrawMesh(Mesh.Quad, material, placement);

    bool Cast()
    {
        var toWorld = Transform.LocalToWorld;
        var box = Caster.Transformed(toWorld);
        var gap = MathF.Max(0, box.Min.Y - SurfaceHeight);
        if (gap >= FadeHeight || box.Max.Y < SurfaceHeight)
            return false;

        // The shadow lies along whichever edge of the box looks longest from above.
        var along = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
            if ((toWorld[axis].AsVector3() with { Y = 0 }) * Caster.Size[axis] is var edge && edge.Length() > along.Length())
                along = edge;
        var turn = Matrix4x4.CreateRotationY(MathF.Atan2(along.X, along.Z));
        var footprint = Caster.Transformed(toWorld * Matrix4x4.Transpose(turn)).Extents;

        var blur = Softness + gap * 0.25f;
        var (half, reach) = (new Vector2(footprint.X, footprint.Z), new Vector2(footprint.X + blur, footprint.Z + blur));
        var drift = Drift * MathF.Min(box.Center.Y - SurfaceHeight, gap + Softness * 2);
        placement = Matrix4x4.CreateScale(reach.X * 2, reach.Y * 2, 1) * Matrix4x4.CreateRotationX(MathF.PI / 2) * turn;
        placement.Translation = new Vector3(box.Center.X + drift.X, SurfaceHeight + Lift, box.Center.Z + drift.Y);
        material.SetVector("_Shape", new Vector4(half, MathF.Min(half.X, half.Y) * Roundness, blur));
        material.Color = Color.WithAlpha(Opacity * (1 - gap / FadeHeight));
        return true;
    }
}
