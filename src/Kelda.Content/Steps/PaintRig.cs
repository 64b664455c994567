using Kelda.Engine.Rendering;

namespace Kelda.Content.Steps;

/// <summary>A paint camera and the slot for its brush, far below the world. One unit before it is the whole texture.</summary>
public sealed class PaintRig
{
    public PaintRig() => Root = new SceneObject("Paint rig").At(0, -20, 0).With(Camera, BrushSlot);

    public SceneObject Root { get; }

    public Camera Camera { get; } = new()
    {
        DrawsToScreen = false,
        ClearMode = ClearMode.Nothing,
        CullingMask = LayerMask.Of(Layers.Brush),
        Orthographic = true,
        OrthographicSize = 0.5f,
        FixedAspect = 1,
        Far = 2,
    };

    /// <summary>Behind the camera, so that a brush paints nothing until a hit has placed it.</summary>
    public SceneObject BrushSlot { get; } = new SceneObject("Brush slot").At(0, 0, -1000);
}
