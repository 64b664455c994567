/*
 * Drives a customer's body: walking, gestures, facing and a held case. FollowPath fills the queue
 * and CheckPath takes one point at a time from it, handing itself to MoveCharacter as the arrival
 * callback; once the queue is empty it runs the path callback instead. MoveCharacter only records
 * the walk, and Update does the moving, a step a frame, until the body is close enough. Without an
 * animator the body still walks but shows no gestures.
 */
using Kelda.Engine.Animation;
using Kelda.Engine.Audio;
using Kelda.Engine.Tweens;
using Kelda.Game.Cases;
using static Kelda.Game.Customers.CustomerParameters;

namespace Kelda.Game.Customers;

/// <summary>A customer's body: walks along points, plays gestures and can hold a case.</summary>
public sealed class ModelController : Component
{
    const float ShortestHeading = 0.01f;
    const float HoldBlendSeconds = 0.2f;

    readonly Queue<Transform> _queueTarget = [];
    Action? _pathCallback;
    (Transform Target, Action? Arrived)? walk;
    PhoneCase? _attachedPhone;
    Tween? holdBlend;

    public enum ANIMATION
    {
        IDLE,
        MOVE,
        WAVE,
        SHOW_2_HAND,
        INSPECT_PHONE,
        CONFUSE,
        SAD_WALK,
        SAD_IDLE,
    }

    public Animator? _animator { get; set; }
    public AudioSource? _audio { get; init; }
    public Transform[] _phoneSlot { get; init; } = [];
    public float moveSpeed { get; init; } = 1.6f;
    public float rotateSpeed { get; init; } = 10;
    public float stopDistance { get; init; } = 0.02f;
    public int faceLayerIndex { get; init; } = 1;
    public float faceFade { get; init; } = 0.1f;
    public string holdWeightParam { get; init; } = HoldWeight;

    bool _isMoving => walk is not null;

    /// <summary>
    /// Replaces the points still to come, but a step already under way is finished first, because
    /// CheckPath does nothing while the body moves. Missing points are left out, and if none remain
    /// and the body stands still, callback runs before this method returns.
    /// </summary>
    public void FollowPath(IEnumerable<Transform?> points, Action? callback, Action? onDone = null)
    {
        _queueTarget.Clear();
        foreach (var point in points)
        {
            if (point.OrNull() is { } present)
                _queueTarget.Enqueue(present);
        }
        _pathCallback = callback;
        CheckPath();
    }

    /// <summary>Walks the points and is gone for good: a customer never comes back.</summary>
    public void MoveOut(IEnumerable<Transform?> points) => FollowPath(points, SceneObject.Destroy);

    /// <summary>
    /// A call during another walk, or without a living target, is dropped along with its callback.
    /// Only IsMoving is set, so sadness chosen through PlayAnimation lasts through the walk.
    /// </summary>
    public void MoveCharacter(Transform? target, Action? callback)
    {
        if (_isMoving || target.OrNull() is not { } point)
            return;
        walk = (point, callback);
        _animator?.SetBool(IsMoving, true);
    }

    public void PlayAnimation(ANIMATION animation)
    {
        switch (animation)
        {
            case ANIMATION.IDLE:
                SetGait(moving: false, sad: false);
                // In this class only IDLE clears the flag, so SHOW_2_HAND stays on through walks
                // and gestures.
                _animator?.SetBool(Is2Hand, false);
                break;
            case ANIMATION.MOVE:
                SetGait(moving: true, sad: false);
                break;
            case ANIMATION.SAD_WALK:
                SetGait(moving: true, sad: true);
                break;
            case ANIMATION.SAD_IDLE:
                SetGait(moving: false, sad: true);
                break;
            case ANIMATION.SHOW_2_HAND:
                _animator?.SetBool(Is2Hand, true);
                break;
            case ANIMATION.WAVE:
                Trigger(Wave);
                break;
            case ANIMATION.INSPECT_PHONE:
                Trigger(Inspect);
                break;
            case ANIMATION.CONFUSE:
                Trigger(Confuse);
                break;
        }
    }

    public void Trigger(string name)
    {
        // A trigger that no transition has used yet would stay set and play after this one, so
        // waiting gestures are cancelled.
        foreach (var trigger in Triggers)
            _animator?.ResetTrigger(trigger);
        _animator?.SetTrigger(name);
    }

    public void PlaySkipVipAnimation() => Trigger(Saddle);

    public void PlayExpression(string stateName) => _animator?.CrossFade(stateName, faceFade, faceLayerIndex);

    public void LookAt(Transform target, bool isSnap)
    {
        var heading = (target.Position - Transform.Position) with { Y = 0 };
        if (heading.Length() <= ShortestHeading)
            return;
        // At a rotateSpeed of 10, a 0.02 s frame covers a fifth of the remaining turn, and 0.1 s
        // or more covers all of it.
        var share = isSnap ? 1 : Scalar.Clamp01(rotateSpeed * Time.DeltaTime);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.LookRotation(heading), share);
    }

    public void AttachPhone(PhoneCase? phone, int slotIndex)
    {
        _attachedPhone = phone;
        if (phone.OrNull() is not { } held || _phoneSlot.Length == 0)
            return;
        // An index out of range picks the nearest slot: with two slots, 5 gives slot 1 and -1
        // gives slot 0.
        held.Transform.SetParent(_phoneSlot[Math.Clamp(slotIndex, 0, _phoneSlot.Length - 1)]);
        held.Transform.ResetLocal();
        BlendHold(1);
    }

    public void DetachPhone()
    {
        if (_attachedPhone.OrNull() is not { } held)
            return;
        held.Transform.SetParent(null);
        _attachedPhone = null;
        BlendHold(0);
    }

    public void AttachPhoneStrap(int strap) { }

    public void CheckPlayAudio(bool isPlay)
    {
        if (_audio is null || _audio.IsPlaying == isPlay)
            return;
        if (isPlay)
            _audio.Play();
        else
            _audio.Stop();
    }

    public void EnableModel(bool enable) => SceneObject.SetActive(enable);

    public void DeSpawn() => EnableModel(false);

    protected override void Wake()
    {
        _animator ??= Get<Animator>();
        PlayAnimation(ANIMATION.IDLE);
    }

    // Not a routine, so that a customer who is hidden half-way walks on when shown again.
    protected override void Update()
    {
        if (walk is not var (target, arrived))
            return;
        LookAt(target, isSnap: false);
        Transform.Position = Vector3.MoveTowards(Transform.Position, target.Position, moveSpeed * Time.DeltaTime);
        // At a speed of 1.6 a 0.02 s frame moves 0.032, so from 0.05 away the body gets to 0.018,
        // which is within the default stopDistance and counts as arrived.
        if (Vector3.Distance(Transform.Position, target.Position) > stopDistance)
            return;

        // The walk is cleared before the callback, since CheckPath returns at once while a walk is
        // set and the path would end at its first point.
        walk = null;
        _animator?.SetBool(IsMoving, false);
        arrived?.Invoke();
    }

    void CheckPath()
    {
        if (_isMoving)
            return;
        if (_queueTarget.TryDequeue(out var next))
            MoveCharacter(next, CheckPath);
        else
            _pathCallback?.Invoke();
    }

    void SetGait(bool moving, bool sad)
    {
        _animator?.SetBool(IsMoving, moving);
        _animator?.SetBool(IsSadMoving, sad);
    }

    void BlendHold(float weight)
    {
        // Two blends must not write the same parameter. The new one starts from the current
        // weight, so a detach half-way through an attach does not jump.
        holdBlend?.Kill();
        if (_animator is { } animator)
            holdBlend = Tween.To(this, () => animator.GetFloat(holdWeightParam), w => animator.SetFloat(holdWeightParam, w),
                weight, HoldBlendSeconds);
    }
}
