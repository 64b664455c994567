/*
 * Shows or hides a brush's renderers and starts or stops its particles on calls from outside. Wake
 * gathers both and then ends a drag, so the effect begins at rest; before that the renderer list
 * is empty and SetVisible changes nothing. A drag's start only shows the brush, and emission needs
 * its own SetSpraying call.
 */
using Kelda.Engine.Particles;
using Kelda.Engine.Rendering;

namespace Kelda.Game.Steps.Spray;

/// <summary>Handles with which a scene can drive a brush effect by itself, without a painter.</summary>
public sealed class SprayBrush : Component
{
    List<Renderer> _renderers = [];

    public ParticleSystem? ps { get; set; }
    public bool hideRendererWhenIdle { get; init; } = true;

    public void SetVisible(bool visible)
    {
        if (!hideRendererWhenIdle)
            return;
        foreach (var renderer in _renderers)
            renderer.OrNull()?.Enabled = visible;
    }

    public void SetSpraying(bool on)
    {
        ps?.EmissionEnabled = on;
        if (on && ps is { IsEmitting: false })
            ps.Play();
        else if (!on && ps is { IsEmitting: true })
            ps.Stop();
    }

    public void StopSpray() => SetSpraying(false);

    public void MoveTo(Vector3 worldPos) => Transform.Position = worldPos;

    public void OnDragStart() => SetVisible(true);

    public void OnDragEnd()
    {
        StopSpray();
        SetVisible(false);
    }

    public void SetColor(Color color) => ps?.Color = color;

    public void SetRate(float r) => ps?.RateOverTime = r;

    protected override void Wake()
    {
        // A system that was assigned beforehand is kept.
        ps ??= Get<ParticleSystem>();
        _renderers = GetAllInChildren<Renderer>(includeInactive: true);
        OnDragEnd();
    }
}
