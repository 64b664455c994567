/*
 * Offers delays, number tweens and short ready-made animations from one shared asset, loaded by
 * name when Ins is first read. Velocity forms become timed ones through TravelTime, and the show
 * and hide animations build on the scale extensions. The sequences play their appended steps one
 * after another on the given transform.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Tweens;

namespace Olvex_Library.Common;

/// <summary>
/// One-call tweens and a few ready-made animations. The tweens of single properties are extensions of this asset,
/// one class for each kind of target. An overload with a start value sets it at once; a velocity stands in for a duration.
/// </summary>
public sealed class TweenPresetManager : DataAsset
{
    public const string AssetName = "Tween presets";

    const int TweenCapacity = 250;
    const int SequenceCapacity = 1000;
    const float ShowHideSeconds = 0.4f;
    const float FailAngle = 15;

    static TweenPresetManager? ins;

    /// <summary>Null only while the content registers no such asset.</summary>
    public static TweenPresetManager Ins
    {
        get
        {
            // While loading finds nothing, ins stays null, so each further read tries again and
            // logs the error again.
            if (ins is null)
                Setup();
            return ins!;
        }
    }

    public Tween TweenDelay(float delayTime, Action? callback, bool isUsingUnscaleTime = false) =>
        Tween.Delay(delayTime, callback).OnRealTime(isUsingUnscaleTime);

    public Tween TweenFloatTime(float from, float to, float duration, Action<float>? onUpdate) =>
        Tween.Value(from, to, duration, onUpdate);

    public Tween TweenFloatVelocity(float from, float to, float velocity, Action<float>? onUpdate) =>
        TweenFloatTime(from, to, TravelTime.Of(from, to, velocity), onUpdate);

    /// <summary>
    /// Starts no tween: it only computes the value at one moment, for callers that keep their own
    /// time.
    /// </summary>
    public float TweenEasedValue(float from, float to, float lifetimePercentage, Ease ease) =>
        Scalar.Lerp(from, to, ease.Evaluate(lifetimePercentage));

    public float TweenEasedValue(float from, float to, float lifetimePercentage, AnimationCurve easeCurve) =>
        Scalar.Lerp(from, to, easeCurve.Evaluate(lifetimePercentage));

    public void KillTween(Tween? tween)
    {
        // Null and already finished tweens are ignored, so callers may pass a stored reference
        // without checking it.
        if (tween is not { IsActive: true })
            return;
        tween.Pause();
        tween.Kill();
    }

    public void KillAllTween() => Tween.KillAll();

    /// <summary>
    /// The start value shrinks the object to nothing at once, whatever its scale was. OutBack then
    /// carries it a little past 1 before it settles.
    /// </summary>
    public Tween ScaleToShow(SceneNode obj) => this.TweenScaleTime(obj.Transform, 0, 1, ShowHideSeconds).WithEase(Ease.OutBack);

    /// <summary>
    /// Leaves the object active at zero scale; switching it off is up to the caller.
    /// </summary>
    public Tween ScaleToHide(SceneNode obj) => this.TweenScaleTime(obj.Transform, 1, 0, ShowHideSeconds).WithEase(Ease.InBack);

    /// <summary>
    /// The middle swing covers 30 degrees in 0.2 seconds and the outer ones 15 in 0.1, so the
    /// average speed stays even. It ends at zero rotation, not at the rotation it began with.
    /// </summary>
    public Sequence ShakeFail(Transform trans) => Tween.Sequence(trans)
        .Append(trans.TweenLocalRotate(new Vector3(0, 0, FailAngle), 0.1f))
        .Append(trans.TweenLocalRotate(new Vector3(0, 0, -FailAngle), 0.2f))
        .Append(trans.TweenLocalRotate(Vector3.Zero, 0.1f));

    public Sequence ScaleConfirm(Transform trans, Action? onComplete = null) => Tween.Sequence(trans)
        .Append(trans.TweenScale(1.35f, 0.2f))
        .Append(trans.TweenScale(1, 0.1f))
        .OnComplete(onComplete);

    public Sequence JumpTo(Transform trans, Vector3 to) => trans.TweenJump(to, height: 3, jumps: 1, duration: 0.5f);

    public Sequence FallToGroundAnim(Transform trans)
    {
        // Stops the transform's other tweens, which could otherwise write the scale at the same
        // time as this squash and stretch.
        trans.KillTweens();
        return Tween.Sequence(trans)
            .Append(trans.TweenScale(new Vector3(1.1f, 0.9f, 1), 0.1f))
            .Append(trans.TweenScale(new Vector3(0.9f, 1.1f, 1), 0.1f))
            .Append(trans.TweenScale(Vector3.One, 0.05f));
    }

    static void Setup()
    {
        ins = LoadSource.LoadObject<TweenPresetManager>(AssetName);
        if (ins is null)
            Log.Error($"Register a {nameof(TweenPresetManager)} in the content under the name \"{AssetName}\".");
        Tween.Reserve(TweenCapacity + SequenceCapacity);
    }
}
