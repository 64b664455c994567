/*
 * Turns the pointer into a place for the drier and a texture coordinate for its caller. Tick casts
 * a ray at the case: a hit moves the tool and the marker there and is remembered, while a miss
 * goes to LeaveCase, which can carry the tool on at the remembered distance, and yields null.
 * Effects and sound begin in OnDragStarted and end in SwitchOff, which Tick calls itself when
 * there is no pointer to handle.
 */
using Kelda.Engine.Animation;
using Kelda.Engine.Particles;
using Kelda.Game.Steps.Painting;

namespace Kelda.Game.Steps.Drier;

/// <summary>The drier in the player's hand: it blows while a finger is down, and tells where it meets the case.</summary>
public sealed class HairDrier : CaseTool
{
    const string BlowingState = "Drier";

    readonly SoundLatch sound = new(bank => bank.PlayDrier(), bank => bank.StopDrier());
    /// <summary>
    /// Negative until the case is first hit, which tells LeaveCase that there is no distance to
    /// reuse.
    /// </summary>
    float _lastHitDistance = -1;
    Vector3 _lastHitNormal = Vector3.Up;

    public required Transform tool { get; init; }
    public required Animator toolAnimator { get; init; }
    public required ParticleSystem toolPar { get; init; }
    public required ParticleSystem toolPar2 { get; init; }

    /// <summary>The marker on the case under the drier.</summary>
    public required Transform brushVisual { get; init; }

    public bool useChildRay { get; init; }
    public bool followOffCase { get; init; } = true;
    public bool hideWhenOffCase { get; init; }
    public float offCaseDepthDefault { get; init; } = 0.4f;
    public float toolSurfaceOffset { get; init; } = 0.004f;
    public float followPosSpeed { get; init; } = 18;

    public void Reset()
    {
        SwitchOff();
        toolAnimator.Speed = 0;
        tool.Position = new Vector3(0, CaseToolPainter.RestHeight, 0);
        tool.SceneObject.SetActive(true);
        brushVisual.SceneObject.SetActive(false);
    }

    /// <summary>One frame's work; gives the texture coordinate that the drier is blowing at, if any.</summary>
    public Vector2? Tick()
    {
        if (!HandlePointer(out var pointer))
        {
            SwitchOff();
            Animate(speed: 0);
            brushVisual.SceneObject.SetActive(false);
            return null;
        }

        // Null when useChildRay is off or no child ray can be built; the pointer's ray then stands
        // in, and the reach of the cast below changes with it.
        var nozzleRay = useChildRay ? BuildChildRay() : null;
        var ray = nozzleRay ?? BuildPointerRay(pointer);
        if (!TryPointerHit(ray, out var hit, nozzleRay is null ? FingerRayLength : childRayDistance))
        {
            LeaveCase(ray);
            return null;
        }
        (_lastHitNormal, _lastHitDistance) = (hit.Normal, hit.Distance);
        Place(hit.Point, hit.Normal);
        return AdjustUV(hit.TextureCoord);
    }

    public void SwitchOff()
    {
        IsDragging = false;
        toolPar.Stop();
        toolPar2.Stop();
        sound.StopSpraySound();
    }

    public void Hide()
    {
        tool.SceneObject.SetActive(false);
        brushVisual.SceneObject.SetActive(false);
    }

    protected override void OnDragStarted()
    {
        Animate(speed: 1);
        sound.StartSpraySound();
        toolPar.Play();
        toolPar2.Play();
    }

    void Animate(float speed)
    {
        toolAnimator.Speed = speed;
        toolAnimator.Play(BlowingState);
    }

    /// <summary>
    /// Keeps the drier in view beside the case. After a hit at distance 0.5, it is placed 0.5 along
    /// the current ray with the last normal; before any hit, a preset depth is used and the normal
    /// faces back to the camera.
    /// </summary>
    void LeaveCase(Ray ray)
    {
        if (!followOffCase)
            brushVisual.SceneObject.SetActive(false);
        else if (_lastHitDistance > 0)
            Place(ray.PointAt(_lastHitDistance), _lastHitNormal);
        else
            Place(ray.PointAt(useChildRay ? childRayDistance : offCaseDepthDefault), -worldCam.Transform.Forward);
        // Has to come last, because Place switches the tool and the marker on.
        if (hideWhenOffCase)
            Hide();
    }

    void Place(Vector3 point, Vector3 normal)
    {
        var spot = point + normal * toolSurfaceOffset;
        tool.SceneObject.SetActive(true);
        // The exponential makes the glide independent of the frame rate: at speed 18 and 60 frames
        // a second, the tool covers 1 - e^-0.3, about 26%, of the remaining way in a frame. The
        // marker does not glide, so it shows where the tool is heading.
        tool.Position = Vector3.Lerp(tool.Position, spot, Scalar.Clamp01(1 - MathF.Exp(-followPosSpeed * Time.DeltaTime)));
        brushVisual.SceneObject.SetActive(true);
        brushVisual.Position = spot;
    }
}
