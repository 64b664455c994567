using Kelda.Content.Cases;
using Kelda.Engine.Rendering;

namespace Kelda.Content.Workshop;

/// <summary>Where things are at the work table.</summary>
public static class Workbench
{
    public const float MatTop = 6.95f;
    public const float HalfWidth = 4;
    public const float TableTop = MatTop - 0.03f;

    /// <summary>The height of the face of a case that lies on the mat.</summary>
    public const float CaseTop = MatTop + CaseFace.Thickness;

    /// <summary>Where an upright case floats.</summary>
    public static readonly Vector3 Showcase = new(0, 9.3f, 0);

    static readonly Vector2 ShadowDrift = new(0.4f, -0.6f);

    public static SceneObject FlatAnchor() =>
        new SceneObject("Flat anchor").At(0, MatTop + CaseFace.Thickness / 2, 0).Turned(90, 0, 0);

    public static SceneObject UprightAnchor(string name) => new SceneObject(name).At(Showcase);

    /// <summary>The camera that the world is seen through, before it is put in place; the brush and the photo are not seen.</summary>
    public static Camera WorldCamera() =>
        new() { Background = StudioWall.Paper, Far = 30, CullingMask = LayerMask.All.Except(Layers.Brush, Layers.Photo) };

    /// <summary>From here a unit of the case's texture is about 512 pixels of the screen, which the stickers rely on.</summary>
    public static SceneObject TableView() => new SceneObject("Table view").At(0, 10.2f, -0.78f).Turned(80, 0, 0);

    public static SceneObject PreviewView() => new SceneObject("Preview view").At(Showcase + new Vector3(0, -0.15f, -3.5f));

    /// <summary>The shadow, on the mat, of a box around the object that this is added to.</summary>
    public static ContactShadow ShadowOf(
        Bounds caster, float opacity = 0.3f, float roundness = 0.9f, float surface = MatTop) => new()
        {
            Caster = caster,
            SurfaceHeight = surface,
            Opacity = opacity,
            Roundness = roundness,
            Softness = 0.11f,
            FadeHeight = 2,
            Drift = ShadowDrift,
        };

    /// <summary>
    /// Poses a tool that is modelled upright, with its tip at the origin and its front to -Z, as a right hand holds it
    /// over the case: tip to the upper left, the other end raised. It gets its shadow too.
    /// </summary>
    public static SceneObject Held(SceneObject model, Bounds bounds) =>
        model.Turned(112, -30, 0).With(ShadowOf(bounds, opacity: 0.22f, surface: CaseTop));

    /// <summary>The origin of a tool's ray, pointing straight down at the case.</summary>
    public static SceneObject Nozzle() => new SceneObject("Nozzle").Turned(90, 0, 0);
}
