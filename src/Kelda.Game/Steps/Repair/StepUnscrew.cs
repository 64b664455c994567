/*
 * Turns a tap into the removal of one screw: Update passes a new touch to TryPick, which finds the
 * screw by raycast and starts DoUnscrew. That routine flies the tool in, draws the screw out,
 * marks it removed and puts the tool away. SetUp must come first, as it hands the phone's screws
 * to the driver. Driver.busy holds off further taps during the work, and tutorialCurrent decides
 * which screw may be taken while the order is enforced.
 */
using Kelda.Engine.Animation;
using Kelda.Engine.Collision;
using Kelda.Engine.Routines;
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;
using Kelda.Foundation.Sounds;
using Kelda.Game.Cases;
using Kelda.Game.Crafting;
using Kelda.Game.Hands;

namespace Kelda.Game.Steps.Repair;

/// <summary>Taps take the phone's screws out, in the order that a hand shows them.</summary>
public sealed class StepUnscrew : StepBase
{
    const float RiseFactor = 1.2f;

    readonly FingerGrip tap = new(FingerRules.FirstTouchOnly);
    const float PointerDelay = 1;

    public required Screwdriver Driver { get; init; }

    /// <summary>Moved along with the tool when it is not a part of it.</summary>
    public Transform? bitTip { get; init; }

    /// <summary>Without one, a tween spins the tool.</summary>
    public Animator? toolAnim { get; init; }

    public string spinBool { get; init; } = "Spin";
    public float approachOffset { get; init; } = 0.003f;
    public bool enableTutorialOnStart { get; init; } = true;
    public bool restrictClickToCurrent { get; init; } = true;
    public TutorialPointer? pointer { get; init; }

    public ScrewTarget? tutorialCurrent { get; private set; }

    /// <summary>
    /// Null when the tip is a child of the tool: it then moves with its parent, and a tween of its
    /// own would move it twice.
    /// </summary>
    Transform? LooseTip => bitTip.IsAlive() && !bitTip.IsChildOf(Driver.tool) ? bitTip : null;

    /// <summary>
    /// An empty spinBool counts as having no animator, so DrawOut twists the tool by tween instead.
    /// </summary>
    Animator? Spinner => spinBool.Length > 0 ? toolAnim : null;

    public override void SetUp(PhoneCase phoneCase)
    {
        phoneCase.SetupScrewPos(null, false);
        // Assigned before the driver's own SetUp, which searches the step's children only if this
        // list is empty.
        Driver.screws = phoneCase.Phone.ListScrewTarget;
        Driver.SetUp(this);
        tutorialCurrent = null;
        if (enableTutorialOnStart)
            MovePointer();
        else
            pointer?.Hide();
    }

    public override void CompleteStep() { }

    public void TryPick(Vector2 point)
    {
        if (Driver.HitAt(point) is not { } hit)
            return;
        // Sounds for whatever the ray meets on the screw layers, even a screw that is already out
        // or not yet due.
        AudioManager.Instance.PlayPop();
        if (hit.Collider.GetInParents<ScrewTarget>() is not { removed: false } screw)
            return;
        if (restrictClickToCurrent && tutorialCurrent.IsAlive() && screw != tutorialCurrent)
            pointer?.Nudge();
        else
            StartRoutine(DoUnscrew(screw, hit));
    }

    public void MovePointer()
    {
        if (Driver.FirstScrew(removed: false) is not { } screw)
            return;
        tutorialCurrent = screw;
        pointer?.Show(screw.Seat);
    }

    protected override void Update()
    {
        if (ReadFinger(tap) is { Phase: FingerPhase.Began } finger && !Driver.busy)
            TryPick(finger.Position);
    }

    IEnumerator<Wait> DoUnscrew(ScrewTarget screw, RaycastHit hit)
    {
        Driver.TakeUp();
        pointer?.Hide();
        // Keeps the tool off the seat along the surface normal, by 0.003 units at the default,
        // while a loose tip goes right to the seat.
        var standOff = hit.Normal.Normalized * approachOffset;
        var flight = Tween.Sequence(this).Join(Driver.Fly(Driver.tool, screw.Seat.Position + standOff));
        if (LooseTip is { } tip)
            flight.Join(Driver.Fly(tip, screw.Seat.Position));
        yield return flight.UntilDone();

        Spinner?.SetBool(spinBool, true);
        AudioManager.Instance.PlayScrew();
        yield return DrawOut(screw, standOff).UntilDone();
        Spinner?.SetBool(spinBool, false);

        screw.MarkRemoved();
        Driver.PutAway();
        // Until this fires, tutorialCurrent still holds the screw just removed. After the last
        // screw MovePointer finds none left and returns at once.
        Tween.RealDelay(PointerDelay, MovePointer).WithTarget(this);
        if (Driver.FirstScrew(removed: false) is not null)
            yield break;
        pointer?.Hide();
        StepFlow.instance.Next();
    }

    /// <summary>
    /// The joined tweens run together for the screw's duration, so tool, mesh and loose tip rise as
    /// one.
    /// </summary>
    Sequence DrawOut(ScrewTarget screw, Vector3 standOff)
    {
        var motion = Tween.Sequence(this).Join(Rise(Driver.tool, screw.Seat.Position + standOff));
        if (Spinner is null)
            motion.Join(Screwdriver.Twist(Driver.tool, screw, 1));
        if (screw.screwMesh is { } mesh)
            motion.Join(Rise(mesh, mesh.Position)).Join(Screwdriver.Twist(mesh, screw, 1));
        if (LooseTip is { } tip)
            motion.Join(Rise(tip, screw.Seat.Position));
        return motion;

        // Each part rises by the same offset from its own start: a pullUp of 0.01 gives 1.2 * 0.01
        // = 0.012 along Vector3.Back.
        Tween Rise(Transform part, Vector3 from) =>
            part.TweenMove(from + Vector3.Back * (RiseFactor * screw.pullUp), screw.duration).WithEase(Ease.OutSine);
    }
}
