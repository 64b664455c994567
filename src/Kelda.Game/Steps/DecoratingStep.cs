namespace Kelda.Game.Steps;

/// <summary>A step that the player ends with its Done button, which pulses when they seem to have finished.</summary>
public abstract class DecoratingStep : StepBase
{
    public float doneIdleDelay { get; init; } = 3;

    /// <summary>The parent of the step's item cells.</summary>
    public required Transform spawnItem { get; init; }

    protected DonePulse Pulse => field ??= new DonePulse(_btnDone, Shape, doneIdleDelay);

    protected abstract PulseShape Shape { get; }

    /// <summary>Whether the player is in the middle of a stroke, which holds the pulse back.</summary>
    protected virtual bool IsDragging => false;

    public override void CompleteStep()
    {
        Pulse.Disarm();
        SceneObject.SetActive(false);
    }

    protected override void Update() => Pulse.CheckIdlePulseTick(IsDragging);

    protected override void OnDisable() => Pulse.Disarm();
}
