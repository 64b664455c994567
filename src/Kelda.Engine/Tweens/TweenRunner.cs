using Kelda.Engine.Diagnostics;

namespace Kelda.Engine.Tweens;

/// <summary>Advances the running tweens, oldest first.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween)
    {
        tween.IsListed = true;
        tweens.Add(tween);
    }

    public void Reserve(int capacity) => tweens.EnsureCapacity(capacity);

    public void Advance(FrameClock clock)
    {
        // Tweens that callbacks make here wait for the next frame: this frame's time is already spent.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (IsRunning(tweens[i]))
                AdvanceGuarded(tweens[i], clock);
        }
        tweens.RemoveAll(static tween => !(tween.IsListed = IsRunning(tween)));
    }

    /// <summary>Kills the tweens of one target, or with none given all of them.</summary>
    public void Kill(object? target, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (IsRunning(tweens[i]) && (target is null || tweens[i].Drives(target)))
                tweens[i].Kill(complete);
        }
    }

    static bool IsRunning(Tween tween) => tween is { IsActive: true, Parent: null };

    static void AdvanceGuarded(Tween tween, FrameClock clock)
    {
        try
        {
            tween.Advance(clock);
        }
        catch (Exception exception)
        {
            tween.Kill();
            Log.Exception(exception);
        }
    }
}
