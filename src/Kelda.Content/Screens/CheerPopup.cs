/*
 * Builds the popup with a single clip that brings the face, rays and praise in, holds them and
 * lets them rise and fade. The pictures start empty; the step component gets them together with
 * the lists of faces and praises, the animator and the sparkles. All times in the clip are shares
 * of its length.
 */
using Kelda.Engine.Animation;
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;
using Kelda.Game.Crafting;

namespace Kelda.Content.Screens;

/// <summary>The happy face and the praise between two steps. It never takes a touch.</summary>
public static class CheerPopup
{
    // The next step begins after two seconds.
    const float Seconds = 1.8f;

    public static EmojiEndStep Build()
    {
        // It starts at zero so that nothing shows before the clip's first frame.
        var fade = new CanvasGroup { Alpha = 0, BlocksRaycasts = false };
        var cheer = Group("Cheer", fade,
            SunRays(760, Color.White.WithAlpha(0.7f)).As(out var rays),
            Picture(null, 300).Named("Face").As(out var face),
            Picture(null, 600, 200).Named("Praise").Anchored(Alignment.Center, 0, -240).Turned(0, 0, 4).As(out var praise));
        var sparkles = Sparkles.Burst(26, 470, 104, 1.2f);

        // The fade in takes 0.11 seconds and the fade out begins at 1.51. The rise sets in a
        // little earlier, at 1.40, so the group is already moving as it fades. The face wobbles
        // two and a half times, and the factor 1 - phase brings it to rest.
        var clip = new AnimationClip(Seconds)
            .Track(AnimatedProperty.Float(fade, nameof(fade.Alpha), () => fade.Alpha, alpha => fade.Alpha = alpha),
                phase => Scalar.SmoothStep(0, 0.06f, phase) - Scalar.SmoothStep(0.84f, 1, phase))
            .Move(cheer.Transform, phase => Vector3.Up * 90 * Scalar.SmoothStep(0.78f, 1, phase))
            .Scale(rays.Transform, phase => SpringIn(phase, 0))
            .Scale(face.Transform, phase => SpringIn(phase, 0))
            .Turn(face.Transform, phase => new Vector3(0, 0, 14 * (1 - phase) * MathF.Sin(phase * 2.5f * MathF.Tau)))
            .Scale(praise.Transform, phase => SpringIn(phase, 0.07f));
        var animator = new Animator("Emoji", clip) { UsesRealTime = true };

        return Group("Emoji popup", cheer, sparkles, animator).Anchored(Alignment.Center, 0, 330).Inactive().Add(new EmojiEndStep
        {
            _listEmojiHappy = Artwork.HappyFaces,
            _listText = Cheers.Pictures,
            _icEmoji = face,
            _icText = praise,
            _animator = animator,
            particle = sparkles,
        });
    }

    /// <summary>
    /// It takes a fifth of the clip, 0.36 seconds. Clamping holds the scale at its start value
    /// until then and at its end value afterwards; the praise follows the face by 0.13 seconds.
    /// </summary>
    static float SpringIn(float phase, float start) => Ease.OutBack.Evaluate(Scalar.Clamp01((phase - start) / 0.2f), 2.4f);
}
