namespace Kelda.Engine.Tweens;

/// <summary>A run of swings away from a resting value that ends exactly on it: a punch or a shake.</summary>
public sealed class Wobble
{
    const int FewestSwings = 2;

    readonly Vector3[] offsets;

    Wobble(float duration, int vibrato, Func<int, float, Vector3> offsetOfSwing)
    {
        var swings = Math.Max(FewestSwings, (int)(vibrato * duration));
        offsets = new Vector3[swings + 1];
        for (var swing = 0; swing < swings - 1; swing++)
            offsets[swing + 1] = offsetOfSwing(swing, 1 - (float)swing / swings);
    }

    /// <param name="vibrato">Swings per second.</param>
    /// <param name="elasticity">How far it swings back past the resting value, from 0 to 1.</param>
    public static Wobble Punch(Vector3 punch, float duration, int vibrato, float elasticity) =>
        new(duration, vibrato, (swing, energy) => punch * energy * (swing % 2 == 0 ? 1 : -elasticity));

    /// <param name="randomness">Degrees by which a swing may stray from going straight back.</param>
    public static Wobble Shake(Vector3 strength, float duration, int vibrato, float randomness, bool fadeOut)
    {
        var heading = GameRandom.Range(0f, 360f);
        return new(duration, vibrato, (_, energy) =>
        {
            heading += 180 + GameRandom.Range(-randomness, randomness);
            var direction = Quaternion.Euler(0, GameRandom.Range(-randomness, randomness), heading) * Vector3.UnitX;

            // Axes without strength drop out, so that a shake along one axis always swings in full.
            var used = Vector3.Normalize(direction * strength);
            return float.IsNaN(used.X) ? Vector3.Zero : used * Vector3.Abs(strength) * (fadeOut ? energy : 1);
        });
    }

    public Vector3 OffsetAt(float progress)
    {
        var along = Math.Clamp(progress, 0, 1) * (offsets.Length - 1);
        var swing = Math.Min((int)along, offsets.Length - 2);
        return Vector3.Lerp(offsets[swing], offsets[swing + 1], Ease.OutQuad.Evaluate(along - swing));
    }

    /// <summary>Plays the swings around the value that the property has when the tween begins.</summary>
    public Tween Play(object target, Func<Vector3> get, Action<Vector3> set, float duration) =>
        Tween.Custom(target, duration, get, (rest, t) => set(rest + OffsetAt(t))).WithEase(Ease.Linear);
}
