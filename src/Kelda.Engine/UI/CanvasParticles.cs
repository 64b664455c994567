using Kelda.Engine.Particles;

namespace Kelda.Engine.UI;

/// <summary>
/// Has the canvas, rather than the cameras, draw the particle effects on and below its object. Their sizes and speeds are then
/// in canvas units; so is gravity in local space, while in world space it is in screen pixels.
/// </summary>
public sealed class CanvasParticles : Graphic
{
    public CanvasParticles() => RaycastTarget = false;

    List<ParticleSystem> Effects => field ??= GetAllInChildren<ParticleSystem>(includeInactive: true);

    internal override void Draw(CanvasPainter painter)
    {
        foreach (var effect in Effects)
            painter.Particles(effect, Color);
    }

    protected override void Wake()
    {
        foreach (var effect in Effects)
            effect.HiddenFromCameras = true;
    }
}
