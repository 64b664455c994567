using Kelda.Engine.Diagnostics;

namespace Kelda.Engine.Rendering;

/// <summary>Draws the renderers on its layers, looking along its +Z, to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>Raised between the solid and the see-through things, with the texture being drawn.</summary>
    public event Action<RenderTexture>? OpaqueDrawn;

    /// <summary>The first enabled camera that draws to the screen.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = GameLoop.Current.Graphics.Cameras;
            for (var i = 0; i < cameras.Count; i++)
                if (cameras[i] is { DrawsToScreen: true, TargetTexture: null })
                    return cameras[i];
            return null;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of what an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 100;
    public LayerMask CullingMask { get; set; } = LayerMask.All;
    public ClearMode ClearMode { get; set; }
    public Color Background { get; set; } = Color.Black;

    /// <summary>Whether the camera draws to the screen while it has no target texture, rather than not at all.</summary>
    public bool DrawsToScreen { get; init; } = true;

    /// <summary>The texture that the camera draws into every frame; a destroyed one counts as none.</summary>
    public RenderTexture? TargetTexture
    {
        get => field.OrNull();
        set;
    }

    /// <summary>A width-to-height ratio to use in place of the target's.</summary>
    public float? FixedAspect { get; init; }

    public int PixelWidth => TargetTexture?.Width ?? Screen.Width;
    public int PixelHeight => TargetTexture?.Height ?? Screen.Height;

    Vector2 PixelSize => new(PixelWidth, PixelHeight);
    float Aspect => FixedAspect ?? (float)PixelWidth / PixelHeight;

    /// <summary>The point at (x, y) of the view, each in 0..1, and z units in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 point) =>
        Transform.Position + Transform.Rotation * new Vector3((point.XY * 2 - Vector2.One) * HalfView(point.Z), point.Z);

    /// <summary>The place in the view, with the distance in front of the camera as z.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var seen = Transform.InverseTransformDirection(point - Transform.Position);
        return new Vector3((seen.XY / HalfView(seen.Z) + Vector2.One) / 2, seen.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(point / new Vector3(PixelSize, 1));

    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * new Vector3(PixelSize, 1);

    /// <summary>The ray through a screen point, starting on the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var origin = ScreenToWorldPoint(new Vector3(point, Near));
        return new Ray(origin, ScreenToWorldPoint(new Vector3(point, Near + 10)) - origin);
    }

    /// <summary>Draws into a texture now, whether or not the camera is enabled.</summary>
    public void RenderInto(RenderTexture target) => _ = RenderInto(target, null);

    /// <summary>
    /// Draws into a texture now; where the texture kept the last frame's picture, only what changed since. True when it left
    /// some of that picture as it was.
    /// </summary>
    internal bool RenderInto(RenderTexture target, ChangedAreas? kept)
    {
        var graphics = GameLoop.Current.Graphics;
        var worldToClip = WorldToClip(FixedAspect ?? (float)target.Width / target.Height);
        if (!graphics.Renderers.Gather(this, worldToClip, target.Size) && ClearMode == ClearMode.Nothing)
            return false;

        // What is not cleared, or is copied half drawn, shows more than this frame's drawing.
        Rect? changed = null;
        if (kept is not null && (ClearMode == ClearMode.Nothing || OpaqueDrawn is not null || graphics.Globals.ReadsDrawnTexture))
            kept.Forget();
        else if (kept is not null)
        {
            var sight = new ChangedAreas.Sight(target, worldToClip, Transform.Position, Transform.Rotation, Background,
                graphics.Globals.Version + graphics.Globals.TextureVersions);
            if ((changed = graphics.Renderers.LimitToChanges(kept, sight, graphics.Device)) is { IsEmpty: true })
                return true;
        }

        var context = new DrawContext(this, graphics.Batch);
        graphics.BeginPass(target, worldToClip, Transform.Position, Transform.Rotation);
        if (changed is { } area)
            graphics.Device.LimitPass(area);
        if (ClearMode != ClearMode.Nothing)
            graphics.Device.Clear(GraphicsSystem.Premultiplied(Background));
        graphics.Renderers.DrawOpaque(context);
        if (OpaqueDrawn is not null)
        {
            Log.Guard(OpaqueDrawn, target);
            graphics.BeginPass(target, worldToClip, Transform.Position, Transform.Rotation);
        }
        graphics.Renderers.DrawTransparent(context);
        return changed is not null;
    }

    protected override void OnEnable() => GameLoop.Current.Graphics.Add(this);

    protected override void OnDisable() => GameLoop.Current.Graphics.Remove(this);

    float HalfHeight(float depth) =>
        Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * Scalar.DegreesToRadians / 2);

    Vector2 HalfView(float depth) => new Vector2(Aspect, 1) * HalfHeight(depth);

    Matrix4x4 WorldToClip(float aspect)
    {
        var view = Matrix4x4.CreateTranslation(-Transform.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));
        var (zoom, span) = (1 / HalfHeight(1), Far - Near);
        var projection = new Matrix4x4 { M11 = zoom / aspect, M22 = zoom };
        if (Orthographic)
            (projection.M33, projection.M43, projection.M44) = (2 / span, -(Far + Near) / span, 1);
        else
            (projection.M33, projection.M43, projection.M34) = ((Far + Near) / span, -2 * Far * Near / span, 1);
        return view * projection;
    }
}
