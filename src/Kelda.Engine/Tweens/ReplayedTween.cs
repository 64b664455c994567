namespace Kelda.Engine.Tweens;

/// <summary>
/// A tween of one number that is made once and played again towards each new end, for something that is tweened afresh
/// every few frames and must not make a tween each time. Each play takes its start value when it begins, as a new tween would.
/// </summary>
public sealed class ReplayedTween : Tween
{
    readonly Func<float> get;
    readonly Action<float> set;
    float start;
    float end;

    public ReplayedTween(object? target, Func<float> get, Action<float> set)
        : base(target, 0, Ease.OutQuad)
    {
        (this.get, this.set) = (get, set);
        Kill();
    }

    /// <summary>Ends the last play where it stands and starts another towards <paramref name="to"/>.</summary>
    public ReplayedTween Play(float to, float duration)
    {
        end = to;
        Replay(duration);
        return this;
    }

    private protected override void Begin() => start = get();

    private protected override void Show(float progress) => set(float.Lerp(start, end, progress));
}
