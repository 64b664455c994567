namespace Kelda.Engine.Tweens;

/// <summary>
/// Tweens and callbacks on one timeline, played on the sequence's own clock. Killing by target reaches a sequence that was
/// given that target, or whose parts all drive it; the parts of any other sequence play on.
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> parts = [];
    float lastAppendedAt;
    double position = double.NegativeInfinity;

    internal Sequence(object? target) : base(target, 0, Ease.Linear)
    {
    }

    internal override bool HasLostTarget => base.HasLostTarget || HasLostEveryPart();

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Append(Tween tween)
    {
        lastAppendedAt = Duration;
        return Insert(Duration, tween);
    }

    /// <summary>Plays the tween together with the last thing appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence AppendInterval(float seconds) => Append(new Interval(seconds));

    public Sequence AppendCallback(Action callback) => Append(new Interval(0).OnComplete(callback));

    public Sequence Insert(float time, Tween tween)
    {
        if (tween.Passes == Forever)
            throw new ArgumentException(
                "A tween that loops for ever cannot be part of a sequence; loop the sequence.", nameof(tween));

        tween.Parent = this;
        var start = time + tween.StartDelay;
        parts.Insert(parts.FindLastIndex(part => part.Start <= start) + 1, (start, tween));
        Duration = Math.Max(Duration, start + (float)tween.TotalDuration);
        return this;
    }

    internal override bool Drives(object target)
    {
        if (Target is not null)
            return base.Drives(target);
        foreach (var (_, tween) in parts)
        {
            if (tween is not Interval && !tween.Drives(target))
                return false;
        }
        return HasMotion();
    }

    private protected override void Show(float progress) => GoTo((double)progress * Duration);

    private protected override void Rewind() => GoTo(-1);

    void GoTo(double time)
    {
        var previous = position;
        position = time;
        if (time >= previous)
            PlayForwardTo(time);
        else
            PlayBackward(previous, time);
    }

    void PlayForwardTo(double time)
    {
        for (var i = 0; i < parts.Count && IsActive && parts[i].Start <= time + Tolerance; i++)
        {
            var (start, tween) = parts[i];
            if (!tween.IsAtEnd)
                tween.MoveTo(time >= Duration ? tween.TotalDuration : time - start);
        }
    }

    // Latest first, so that of two parts on one property the earlier has the last word.
    void PlayBackward(double from, double to)
    {
        for (var i = parts.Count - 1; i >= 0 && IsActive; i--)
        {
            var (start, tween) = parts[i];
            if (tween.HasBegun && start <= from + Tolerance && to < start + tween.TotalDuration)
                tween.MoveTo(to - start);
        }
    }

    bool HasMotion() => parts.Exists(static part => part.Tween is not Interval);

    bool HasLostEveryPart() => HasMotion() && parts.TrueForAll(static part => part.Tween is Interval || part.Tween.HasLostTarget);
}
