using Kelda.Engine.Animation;
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;

namespace Kelda.Game.Hands;

/// <summary>A tapping hand that stays on a target in the scene, facing the camera and keeping its size on screen.</summary>
public sealed class TutorialPointer : Component
{
    const float LeastReferenceDistance = 0.0001f;
    const float NudgeElasticity = 0.5f;

    SkeletalFigure? figure;
    Tween? nudge;

    /// <summary>The main camera when none is given.</summary>
    public Camera? cam { get; set; }

    /// <summary>The object's own when none is given.</summary>
    public SkeletalFigure? Figure
    {
        get => figure ??= SceneObject.Get<SkeletalFigure>();
        init => figure = value;
    }

    public string loopAnim { get; init; } = "animation";
    public Vector3 offsetLocal { get; init; } = new(0, 0.01f, 0);
    public bool offsetInTargetSpace { get; init; } = true;
    public float followLerp { get; init; } = 20;
    public bool billboard { get; init; } = true;
    public bool constantScreenSize { get; init; } = true;
    public float referenceDistance { get; set; } = 1.5f;
    public float scaleAtReference { get; init; } = 0.1f;
    public float nudgeScale { get; init; } = 1.15f;
    public float nudgeTime { get; init; } = 0.12f;

    public Transform? target { get; private set; }

    Transform? Eye => (cam = cam.OrNull() ?? Camera.Main)?.Transform;

    public void Show(Transform? shown)
    {
        MoveTo(shown, instant: true);
        Figure?.Tracks.Play(0, loopAnim, loop: true);
    }

    public void MoveTo(Transform? shown, bool instant)
    {
        target = shown;
        SceneObject.SetActive(true);
        UpdateNow(instant);
    }

    public void Hide()
    {
        target = null;
        SceneObject.SetActive(false);
    }

    public void Nudge()
    {
        nudge?.Kill();
        Transform.LocalScale = new Vector3(ComputeScale());
        nudge = Transform.TweenPunchScale(nudgeScale - 1, nudgeTime, vibrato: 1, NudgeElasticity);
    }

    public void UpdateNow(bool instant)
    {
        if (!target.IsAlive())
            return;
        var goal = offsetInTargetSpace ? target.TransformPoint(offsetLocal) : target.Position + offsetLocal;
        var share = Scalar.Clamp01(Time.RealDeltaTime * followLerp);
        Transform.Position = instant ? goal : Vector3.Lerp(Transform.Position, goal, share);
        if (billboard && Eye is { } eye)
            Transform.Rotation = eye.Rotation;

        // This runs after the frame's tweens, and would wipe out a nudge before it is ever drawn.
        if (nudge is not { IsActive: true })
            Transform.LocalScale = new Vector3(ComputeScale());
    }

    public float ComputeScale()
    {
        if (!constantScreenSize || Eye is not { } eye)
            return scaleAtReference;
        if (referenceDistance < LeastReferenceDistance)
            referenceDistance = 1;
        return scaleAtReference * Vector3.Distance(eye.Position, Transform.Position) / referenceDistance;
    }

    protected override void Wake()
    {
        // A hand that is woken by being shown stays.
        if (target is null)
            SceneObject.SetActive(false);
    }

    protected override void LateUpdate() => UpdateNow(instant: false);
}
