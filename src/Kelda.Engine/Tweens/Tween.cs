using Kelda.Engine.Diagnostics;
using Kelda.Engine.Routines;

namespace Kelda.Engine.Tweens;

/// <summary>
/// A change over time. It starts by itself, takes its start values when it begins and runs until it completes, is killed or
/// its target is destroyed. <see cref="TweenFactory"/> makes them and <see cref="TweenOptions"/> shapes them.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    /// <summary>Summed frame times fall a hair short of round durations; that must not cost a frame.</summary>
    private protected const double Tolerance = 1e-5;

    double elapsed;
    long pass;
    bool paused;

    private protected Tween(object? target, float duration, Ease ease)
    {
        Target = target;
        Duration = float.IsFinite(duration) ? Math.Max(0, duration) : 0;
        Ease = ease;
        GameLoop.Current.Tweens.Add(this);
    }

    /// <summary>True while the runner holds it, which it does until the pass after it stops.</summary>
    internal bool IsListed { get; set; }

    public object? Target { get; internal set; }

    /// <summary>The length of one pass, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>True until it has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && !paused;

    internal Ease Ease { get; set; }
    internal float Overshoot { get; set; } = Easing.DefaultOvershoot;
    internal float StartDelay { get; set; }
    internal int Passes { get; set; } = 1;
    internal LoopMode LoopMode { get; set; }
    internal bool UsesRealTime { get; set; }
    internal Action? Completed { get; set; }
    internal Sequence? Parent { get; set; }
    internal bool HasBegun { get; private set; }
    internal bool IsAtEnd { get; private set; }

    internal double TotalDuration => Passes == Forever ? double.PositiveInfinity : (double)Duration * Passes;

    internal virtual bool HasLostTarget => Target is EngineObject target && !target.IsAlive();

    public void Pause() => paused = true;

    /// <summary>Ends it where it stands, or with <paramref name="complete"/> at its end values and with its callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && Passes != Forever)
            MoveTo(TotalDuration);
        IsActive = false;
    }

    /// <summary>For routines: <c>yield return tween.UntilDone();</c></summary>
    public Wait UntilDone() => Wait.Until(() => !IsActive || Parent is { IsActive: false });

    internal virtual bool Drives(object target) => ReferenceEquals(Target, target);

    /// <summary>Plays it again from the start as if it were new, so that a tween made once can serve many times.</summary>
    private protected void Replay(float duration)
    {
        Duration = float.IsFinite(duration) ? Math.Max(0, duration) : 0;
        (elapsed, pass, paused) = (0, 0, false);
        (HasBegun, IsAtEnd, IsActive) = (false, false, true);
        if (!IsListed)
            GameLoop.Current.Tweens.Add(this);
    }

    internal void Advance(FrameClock clock)
    {
        if (HasLostTarget)
            Kill();
        if (!IsPlaying)
            return;

        // A stall or an ad that came before the tween was made is not time that it has played.
        elapsed += !UsesRealTime ? clock.GameStep : elapsed == 0 ? clock.SteadyRealStep : clock.RealStep;
        if (elapsed + Tolerance >= StartDelay)
            MoveTo(Math.Max(0, elapsed - StartDelay));
    }

    /// <summary>Goes through every pass to a time counted from the end of the delay; negative is before the start.</summary>
    internal void MoveTo(double time)
    {
        if (!IsActive || HasLostTarget)
            return;
        if (!HasBegun)
            Begin();
        HasBegun = true;

        var wasAtEnd = IsAtEnd;
        IsAtEnd = time + Tolerance >= TotalDuration;
        var goal = Duration <= 0 ? 0 : IsAtEnd ? Passes - 1 : (long)(Math.Max(0, time) / Duration);
        while (pass != goal && IsActive)
            StepToPass(pass + Math.Sign(goal - pass));
        if (!IsActive)
            return;

        if (time < -Tolerance)
            Rewind();
        else
            ShowInPass(IsAtEnd || Duration <= 0 ? 1 : (float)(time / Duration - pass));
        if (IsAtEnd && !wasAtEnd && IsActive)
            Finish();
    }

    private protected virtual void Begin()
    {
    }

    private protected abstract void Show(float progress);

    private protected virtual void Rewind() => Show(0);

    bool IsBackwardPass => LoopMode == LoopMode.Yoyo && pass % 2 == 1;

    void StepToPass(long next)
    {
        var isOnward = next > pass;
        ShowInPass(isOnward ? 1 : 0);
        pass = next;
        if (isOnward && !IsBackwardPass && IsActive)
            Rewind();
    }

    void ShowInPass(float fraction)
    {
        var t = IsBackwardPass ? 1 - fraction : fraction;
        Show(Ease.Evaluate(t, Overshoot));
    }

    void Finish()
    {
        // A sequence may loop and play its parts again.
        if (Parent is null)
            IsActive = false;
        Log.Guard(Completed);
    }
}
