/*
 * Drives the births of one effect's particles, with Advance as the step for each frame. It moves a
 * clock on, fires the bursts whose moment the frame crosses, then spreads the steady births over
 * the time and the path since the last frame. Fractions of a particle are carried over between
 * frames.
 */
namespace Kelda.Engine.Particles;

/// <summary>Decides when particles are born, and where along the way that the effect moved during the frame.</summary>
sealed class Emission(ParticleSystem effect, ParticleSwarm swarm)
{
    /// <summary>
    /// Negative while the start delay runs; a pass begins at 0.
    /// </summary>
    double time;
    float secondsEmitted;
    float owedByTime;
    float owedByDistance;
    /// <summary>
    /// Null when no stroke is under way, so that the next emitting frame joins no line to an older
    /// position.
    /// </summary>
    Vector3? earlierPosition;
    Vector3 stroke;

    public bool IsRunning { get; private set; }

    public void Start()
    {
        IsRunning = true;
        time = -effect.StartDelay;
        BreakStroke();
    }

    public void Stop() => IsRunning = false;

    public void BreakStroke() => earlierPosition = null;

    public void Advance(float seconds)
    {
        if (!IsRunning)
            return;
        var before = time;
        time += seconds;
        var until = effect.Looping ? time : Math.Min(time, effect.Duration);
        if (effect.EmissionEnabled && time > 0)
        {
            EmitBursts(before, time);
            // Counts only the part of the frame inside the effect's run: from -0.1 to 0.1 gives
            // 0.1 seconds.
            EmitAlongStroke((float)(until - Math.Max(0, before)));
        }
        else
        {
            BreakStroke();
        }
        IsRunning = effect.Looping || time <= effect.Duration;
    }

    void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            swarm.Add(effect.Transform.Position, stroke, secondsEmitted, 0);
    }

    void EmitBursts(double from, double to)
    {
        foreach (var burst in effect.Bursts)
        {
            // Finds the first pass that starts at or after from. With a duration of 2, a frame
            // from 1.9 to 2.1 gives pass 1, due at 2. As to is excluded, a burst due exactly there
            // falls to the next frame alone.
            var passes = effect.Looping ? Math.Max(0, Math.Ceiling(from / effect.Duration)) : 0;
            var due = passes * effect.Duration;
            if (from <= due && due < to)
                Emit(burst.Count);
        }
    }

    void EmitAlongStroke(float seconds)
    {
        var to = effect.Transform.Position;
        var from = earlierPosition ?? to;
        if (earlierPosition is null || Vector3.Distance(from, to) > effect.TeleportDistance)
        {
            // A new stroke starts with a dab, so that a tap leaves a mark.
            from = to;
            owedByDistance = 0;
            Emit(effect.RateOverDistance > 0 ? 1 : 0);
        }
        if ((to - from).Normalized is var heading && heading != Vector3.Zero)
            stroke = Vector3.Lerp(stroke, heading, Scalar.Clamp01(Vector3.Distance(from, to) / effect.StrokeLag));
        Spread(ref owedByTime, effect.RateOverTime * seconds, from, to, seconds);
        Spread(ref owedByDistance, effect.RateOverDistance * Vector3.Distance(from, to), from, to, seconds);
        secondsEmitted += seconds;
        earlierPosition = to;
    }

    /// <summary>Places each particle where it fell due and carries the remainder over, for even spacing across frames.</summary>
    void Spread(ref float owed, float gained, Vector3 from, Vector3 to, float seconds)
    {
        // With 0.75 owed and 1.5 gained, two are due, at 1/6 and 5/6 of the way, and 0.25 stays
        // owed. When nothing is gained the loop does not run, so nothing is divided by zero.
        var due = (int)(owed + gained);
        for (var i = 1; i <= due && !swarm.IsFull; i++)
        {
            var along = (i - owed) / gained;
            swarm.Add(Vector3.Lerp(from, to, along), stroke, secondsEmitted + along * seconds, (1 - along) * seconds);
        }
        // Takes off all that were due, even those a full swarm turned away, so they are not made
        // up later.
        owed += gained - due;
    }
}
