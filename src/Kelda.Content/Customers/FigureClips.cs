/*
 * Makes the animation clips for one figure by adding tracks to its joints, most of them functions
 * of the phase. Standing supplies the breathing, tail sway and resting hands on which the standing
 * clips are built, and Holding adds a two-handed carrying pose to a clip it is given. Track calls
 * change the clip in place, which is why the loops can ignore their results. Looping motion is
 * made from Swing with counts that bring it back to its start at phase 1.
 */
using Kelda.Engine.Animation;
using Kelda.Engine.Rendering;

namespace Kelda.Content.Customers;

/// <summary>A figure's movements. Every clip runs on its phase, from 0 to 1.</summary>
sealed class FigureClips(Figure figure)
{
    const float IdleSeconds = 6.4f;
    /// <summary>
    /// Covers a full cycle, one step with each leg.
    /// </summary>
    const float StrideSeconds = 0.56f;

    /// <summary>Leans on the counter, breathes and looks about.</summary>
    public AnimationClip Idle() => Standing(IdleSeconds, breaths: 2, figure.Sides)
        .Turn(figure.Head, (0, Vector3.Zero), (0.2f, new(2, 0, 5)), (0.4f, new(3, -15, 2)), (0.55f, new(3, -13, 0)),
            (0.7f, new(0, 4, -5)), (1, Vector3.Zero));

    /// <summary>
    /// Forearm and hand trail the arm by 0.02 and 0.05 of the phase, about 0.04 and 0.11 seconds,
    /// so the wave runs down the limb. The absolute value turns two hip swings into four hops, one
    /// for each swing of the arm.
    /// </summary>
    public AnimationClip Wave()
    {
        var side = figure.Left;
        return Standing(2.2f, breaths: 1, figure.Right)
            .Turn(figure.Head, t => new Vector3(4, 0, 7 + 2 * Swing(t, 2)))
            .Turn(figure.Chest, _ => new Vector3(0, 0, 3))
            .Move(figure.Hips, t => Vector3.Up * 0.014f * MathF.Abs(Swing(t, 2)))
            .Turn(side.Arm, t => side.Angles(0, 46, 94 + 5 * Swing(t, 4)))
            .Turn(side.Forearm, t => side.Angles(0, 0, 42 + 17 * Swing(t - 0.02f, 4)))
            .Turn(side.Hand, t => side.Angles(0, 212, -8 - 18 * Swing(t - 0.05f, 4)));
    }

    /// <summary>Chats, with one palm turned up.</summary>
    public AnimationClip Chat()
    {
        // Only the left hand rests on the counter here; the right arm is posed by the tracks
        // below.
        var side = figure.Right;
        return Standing(1.8f, breaths: 1, figure.Left)
            .Turn(figure.Head, t => new Vector3(2 + 3 * Swing(t, 3), 0, -4))
            .Turn(side.Arm, _ => side.Angles(30, 0, 32))
            .Turn(side.Forearm, t => side.Angles(92 + 10 * Swing(t, 2), 0, 20))
            .Turn(side.Hand, _ => side.Angles(0, 150));
    }

    /// <summary>Bounces with both hands in the air.</summary>
    public AnimationClip Cheer()
    {
        // One and a half swings under an absolute value make three hops, and the height is zero at
        // both ends, so the loop joins.
        var clip = Standing(1.4f, breaths: 1).Move(figure.Hips, t => Vector3.Up * 0.06f * MathF.Abs(Swing(t, 1.5f)))
            .Turn(figure.Head, _ => new Vector3(7, 0, 0));
        foreach (var side in figure.Sides)
        {
            clip.Turn(side.Arm, t => side.Angles(0, 42, 78 + 10 * Swing(t, 3)))
                .Turn(side.Forearm, _ => side.Angles(-12, 0, 58))
                .Turn(side.Hand, _ => side.Angles(0, 205))
                .Turn(side.Tail, t => side.Angles(0, 0, 9 * Swing(t - 0.1f, 3)));
        }
        return clip;
    }

    /// <summary>
    /// Standing gets no resting sides, because Holding poses both arms itself.
    /// </summary>
    public AnimationClip Inspect() =>
        Holding(Standing(2, breaths: 1)).Turn(figure.Head, t => new Vector3(-14, 9 * Swing(t), 6 * Swing(t)));

    public AnimationClip Shrug()
    {
        var clip = Standing(1.5f, breaths: 1).Turn(figure.Head, t => new Vector3(0, 8 * Swing(t, 2), 12));
        foreach (var side in figure.Sides)
            clip.Turn(side.Arm, _ => side.Angles(10, 0, 30)).Turn(side.Forearm, _ => side.Angles(30, 0, 85))
                .Turn(side.Hand, _ => side.Angles(0, 120, -20));
        return clip;
    }

    public AnimationClip Sulk() =>
        Standing(1.6f, breaths: 1, figure.Sides).Turn(figure.Head, t => new Vector3(-6, 10 * Swing(t, 2), 4));

    /// <summary>
    /// Has tracks for the arms alone, so on its own layer it leaves legs, hips and head to the
    /// body. The pose is constant, so the length of one second doesn't show.
    /// </summary>
    public AnimationClip Hold() => Holding(new AnimationClip(1, loops: true));

    /// <param name="spirit">1 is a happy bounce, less a trudge with the head down.</param>
    public AnimationClip Walk(float spirit)
    {
        // The quarter shift puts the hips highest at phases 0 and 0.5, when the legs pass each
        // other, and lowest when they are furthest apart. The head's base tilt is 17 - 13 = 4 at
        // full spirit and about -7 at 0.35, which lowers it.
        var clip = new AnimationClip(StrideSeconds, loops: true)
            .Move(figure.Hips, t => Vector3.Up * 0.045f * spirit * MathF.Abs(Swing(t + 0.25f)))
            .Turn(figure.Chest, t => new Vector3(-4, 7 * Swing(t), 3 * Swing(t + 0.25f)) * spirit)
            .Turn(figure.Head, t => new Vector3(17 * spirit - 13 + 2 * Swing(t, 2), -5 * spirit * Swing(t), 0));
        foreach (var side in figure.Sides)
        {
            // Angles doesn't mirror the forward swing, so Sign is applied here to put the legs in
            // opposite phase. The arm's minus sets it against the leg on its own side. Leg swing
            // ignores spirit, so a trudge keeps its full stride.
            clip.Turn(side.Leg, t => side.Angles(36 * side.Sign * Swing(t)))
                .Turn(side.Arm, t => side.Angles(-34 * spirit * side.Sign * Swing(t), 0, 20))
                .Turn(side.Forearm, t => side.Angles((30 - 14 * side.Sign * Swing(t)) * spirit))
                .Turn(side.Tail, t => side.Angles(0, 0, 8 * spirit * Swing(t - 0.1f, 2)));
        }
        return clip;
    }

    /// <summary>A single blink, and later a quick double one.</summary>
    public AnimationClip Blinking()
    {
        const float Seconds = 7.3f;
        // Converts 0.08 seconds to phase.
        const float HalfBlink = 0.08f / Seconds;
        // The peak of 1.3 is cut to 1, so the eye stays shut for 0.024 seconds either side of the
        // moment and is open again 0.104 seconds from it.
        static float Blink(float phase, float at) =>
            SkinnedMeshRenderer.FullWeight * Scalar.Clamp01(1.3f - MathF.Abs(phase - at) / HalfBlink);

        // Blinks fall at about 2.6, 6.0 and 6.3 seconds. The last two lie 0.29 seconds apart, more
        // than a blink's 0.21, so their sum never passes full weight.
        return new AnimationClip(Seconds, loops: true)
            .Track(figure.FaceShape(Face.Blink), t => Blink(t, 0.36f) + Blink(t, 0.82f) + Blink(t, 0.86f));
    }

    /// <summary>
    /// Doesn't loop, so it finishes after a second and lets the eyes layer return to Neutral.
    /// </summary>
    public AnimationClip Beaming() =>
        new AnimationClip(1).Track(figure.FaceShape(Face.HappyEyes), _ => SkinnedMeshRenderer.FullWeight);

    // The given sides rest their hands on the counter; the others hang until a track moves them.
    AnimationClip Standing(float seconds, int breaths, params Figure.Side[] resting)
    {
        // Breaths must be a whole number, or the chest would jump where the clip loops.
        var clip = new AnimationClip(seconds, loops: true)
            .Scale(figure.Chest, t => Vector3.One + new Vector3(0.004f, 0.012f, 0.004f) * Swing(t, breaths))
            .Turn(figure.Chest, t => new Vector3(0, 0, 1.5f * Swing(t)));
        foreach (var side in figure.Sides)
            clip.Turn(side.Tail, t => side.Angles(0, 0, 3 * Swing(t - 0.1f, breaths)));
        foreach (var side in resting)
            clip.Turn(side.Arm, _ => side.Angles(34, 0, 24)).Turn(side.Forearm, _ => side.Angles(52, 0, -22))
                .Turn(side.Hand, _ => side.Angles(0, 0, -14));
        return clip;
    }

    /// <summary>
    /// Adds to the clip it receives and returns that same clip.
    /// </summary>
    AnimationClip Holding(AnimationClip clip)
    {
        foreach (var side in figure.Sides)
            clip.Turn(side.Arm, _ => side.Angles(52, 0, 6)).Turn(side.Forearm, _ => side.Angles(58, 0, -24))
                .Turn(side.Hand, _ => side.Angles(0, 90));
        return clip;
    }

    /// <summary>
    /// A sine with the given number of cycles over the clip: with one, it is 0 at phase 0, 1 at
    /// 0.25 and -1 at 0.75. A negative phase, as from a lag, works as well.
    /// </summary>
    static float Swing(float phase, float times = 1) => float.SinPi(2 * times * phase);
}
