/*
 * Each frame's new touch is looked up among the removed screws, and a match starts a routine that
 * waits for the driver to sink it. The driver is busy meanwhile, so Update lets no second tap
 * through.
 */
using Kelda.Engine.Routines;
using Kelda.Engine.UI;
using Kelda.Game.Cases;
using Kelda.Game.Crafting;

namespace Kelda.Game.Steps.Repair;

/// <summary>Taps put removed screws back, with no hand to show them.</summary>
public sealed class StepScrewIn : StepBase
{
    readonly FingerGrip tap = new(FingerRules.FirstTouchOnly);

    public required Screwdriver Driver { get; init; }

    public override void SetUp(PhoneCase phoneCase) => Driver.SetUp(this);

    public override void CompleteStep() { }

    public void TryPick(Vector2 point)
    {
        if (Driver.RemovedScrewAt(point) is { } screw)
            StartRoutine(DoScrewIn(screw));
    }

    protected override void Update()
    {
        if (ReadFinger(tap) is { Phase: FingerPhase.Began } finger && !Driver.busy)
            TryPick(finger.Position);
    }

    IEnumerator<Wait> DoScrewIn(ScrewTarget screw)
    {
        yield return Wait.For(Driver.ScrewIn(screw, turnsTool: false));
        // Checked after ScrewIn has marked the screw inserted, so the last one finds no removed
        // screw and moves the flow on.
        if (Driver.FirstScrew(removed: true) is null)
            StepFlow.instance.Next();
    }
}
