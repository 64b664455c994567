namespace Kelda.Engine.Animation;

/// <summary>One condition of an animator transition.</summary>
public sealed class When
{
    readonly Func<Animator, float, bool> holds;
    readonly string? trigger;

    When(Func<Animator, float, bool> holds, string? trigger = null)
    {
        this.holds = holds;
        this.trigger = trigger;
    }

    /// <summary>The state being left has played through once.</summary>
    public static When Finished { get; } = Played(1);

    public static When Played(float normalisedTime) => new((_, played) => played >= normalisedTime);

    public static When On(string parameter) => new((animator, _) => animator.GetBool(parameter));

    public static When Off(string parameter) => new((animator, _) => !animator.GetBool(parameter));

    /// <summary>The trigger is set; taking the transition resets it.</summary>
    public static When Triggered(string trigger) => new((animator, _) => animator.IsTriggered(trigger), trigger);

    internal bool Holds(Animator animator, float normalisedTime) => holds(animator, normalisedTime);

    internal void Consume(Animator animator)
    {
        if (trigger is not null)
            animator.ResetTrigger(trigger);
    }
}
