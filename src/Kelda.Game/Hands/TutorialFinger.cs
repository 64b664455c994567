using Kelda.Engine.Animation;
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Rendering;
using Kelda.Engine.Routines;

namespace Kelda.Game.Hands;

/// <summary>A finger in the scene that idles, glides to a point and taps, to show the player what to do.</summary>
public sealed class TutorialFinger : Component
{
    const int BaseTrack = 0;
    const int OverlayTrack = 1;
    const float DefaultMix = 0.15f;

    AnimationTracks? state;
    Skeleton? skeleton;

    /// <summary>The object's own when none is given.</summary>
    public SkeletalFigure? skel { get; set; }

    public string idleAnim { get; init; } = "idle";
    public string tapAnim { get; init; } = "tap";
    public float arriveDistance { get; init; } = 0.005f;

    public void Show(bool on) => SceneObject.SetActive(on);

    public void PlayIdle()
    {
        if (idleAnim.Length > 0)
            state?.Play(BaseTrack, idleAnim, loop: true);
    }

    public void TapOnce(float mix, float hold)
    {
        if (tapAnim.Length > 0)
            Overlay(tapAnim, hold, mix);
    }

    /// <summary>Glides at a speed in units a second; the caller may wait for the routine.</summary>
    public Routine MoveToWorld(Camera? cam, Vector3 worldPos, float speed) => StartRoutine(Glide(cam, worldPos, speed));

    public void FaceToCam(Camera? cam)
    {
        if (cam.IsAlive())
            Transform.Rotation = cam.Transform.Rotation;
    }

    /// <param name="mix">Negative for the default mix.</param>
    public void Play(string anim, bool loop, float mix)
    {
        var entry = state?.Play(BaseTrack, anim, loop);
        if (mix >= 0)
            entry?.MixSeconds = mix;
    }

    public void Queue(string anim, bool loop, float delay) => state?.Queue(BaseTrack, anim, loop, delay);

    /// <summary>Mixes an animation in over the idling for <paramref name="mix"/>, then out for <paramref name="hold"/>.</summary>
    public void Overlay(string anim, float hold, float mix)
    {
        state?.Play(OverlayTrack, anim, loop: false).MixSeconds = mix;
        state?.QueueEmpty(OverlayTrack, mixSeconds: hold, delay: mix);
    }

    public void SetSkin(string skin)
    {
        skeleton?.SetSkin(skin);
        skeleton?.ResetSlots();
        state?.Advance(0);
    }

    public void SetAttachment(string slot, string? attachment) => skeleton?.SetAttachment(slot, attachment);

    protected override void Wake()
    {
        skel ??= SceneObject.Get<SkeletalFigure>();
        if (skel is null)
        {
            Log.Error("[TutorialFinger] The skeletal animation component is missing.");
            Enabled = false;
            return;
        }
        (state, skeleton) = (skel.Tracks, skel.Skeleton);
        state.DefaultMix = DefaultMix;
        PlayIdle();
    }

    IEnumerator<Wait> Glide(Camera? cam, Vector3 point, float speed)
    {
        while (Vector3.DistanceSquared(Transform.Position, point) > arriveDistance * arriveDistance)
        {
            Transform.Position = Vector3.MoveTowards(Transform.Position, point, speed * Time.DeltaTime);
            FaceToCam(cam);
            yield return Wait.Frame;
        }
        Transform.Position = point;
    }
}
