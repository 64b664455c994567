using Kelda.Engine.Tweens;

namespace Kelda.Engine.Animation;

/// <summary>
/// Tracks that play together. A track is a function of the clip's phase (0 at its start, 1 at its end), given as code or as
/// keys that it flows through smoothly. Moves, turns and scales count from the transform's resting pose.
/// </summary>
/// <example>
/// <code>
/// new AnimationClip(0.8f, loops: true)
///     .Move(body, phase => Vector3.Up * 0.02f * MathF.Sin(phase * MathF.Tau))
///     .Turn(arm, (0, Vector3.Zero), (0.5f, new(0, 0, 40)), (1, Vector3.Zero));
/// </code>
/// </example>
public sealed class AnimationClip(float length, bool loops = false)
{
    const float ShortestLength = 0.0001f;

    readonly List<(float Phase, Action Callback)> events = [];

    public float Length { get; } = Math.Max(ShortestLength, length);

    public bool Loops { get; } = loops;

    internal List<(AnimatedProperty Property, Func<float, Vector3> ValueAt)> Tracks { get; } = [];

    /// <summary>Offsets from the resting local position.</summary>
    public AnimationClip Move(Transform transform, Func<float, Vector3> offsetAt) =>
        Track(AnimatedProperty.Position(transform), offsetAt);

    /// <summary>Euler degrees about the transform's own axes, on top of its resting rotation; they may run past 360.</summary>
    public AnimationClip Turn(Transform transform, Func<float, Vector3> eulerAt) =>
        Track(AnimatedProperty.Rotation(transform), eulerAt);

    public AnimationClip Turn(Transform transform, params (float Phase, Vector3 Euler)[] keys) => Turn(transform, Through(keys));

    /// <summary>Factors of the resting local scale.</summary>
    public AnimationClip Scale(Transform transform, Func<float, Vector3> factorsAt) =>
        Track(AnimatedProperty.Scale(transform), factorsAt);

    public AnimationClip Scale(Transform transform, Func<float, float> factorAt) =>
        Track(AnimatedProperty.Scale(transform), factorAt);

    public AnimationClip Track(AnimatedProperty property, Func<float, Vector3> valueAt)
    {
        Tracks.Add((property, valueAt));
        return this;
    }

    public AnimationClip Track(AnimatedProperty property, Func<float, float> valueAt) =>
        Track(property, phase => new Vector3(valueAt(phase)));

    /// <summary>Calls back whenever playback passes the phase.</summary>
    public AnimationClip Event(float phase, Action callback)
    {
        events.Add((phase, callback));
        return this;
    }

    internal float PhaseAt(float normalisedTime) =>
        Loops ? normalisedTime - MathF.Floor(normalisedTime) : Math.Clamp(normalisedTime, 0, 1);

    internal void RaiseEventsBetween(float from, float to)
    {
        foreach (var (phase, callback) in events)
        {
            var due = Loops ? phase + MathF.Ceiling(from - phase) : phase;
            if (from <= due && due < to)
                callback();
        }
    }

    static Func<float, Vector3> Through((float Phase, Vector3 Value)[] keys)
    {
        var (x, y, z) = (Axis(0), Axis(1), Axis(2));
        return phase => new Vector3(x.Evaluate(phase), y.Evaluate(phase), z.Evaluate(phase));

        AnimationCurve Axis(int axis) => AnimationCurve.Through([.. keys.Select(key => (key.Phase, key.Value[axis]))]);
    }
}
