using Kelda.Engine.Collision;
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;
using Kelda.Game.Steps.Painting;

namespace Kelda.Game.Steps.Spray;

/// <summary>The painter of the spray cans: it sprays from the moment that the finger is down, on the case or not.</summary>
public sealed class SprayPainter() : CaseToolPainter(new SoundLatch(bank => bank.PlaySpray(), bank => bank.StopSpray()))
{
    bool _sprayedDuringDrag;

    public required Camera sprayCam { get; init; }
    public required Transform sprayTool { get; init; }

    public override Transform Tool => sprayTool;
    public override Camera PaintCamera => sprayCam;

    public override void PlaySpray()
    {
        Tween.RealDelay(BrushDelay, StartBrush).WithTarget(sprayTool);
        Play(ToolEffect);
        Sound.StartSpraySound();
    }

    protected override void OnTouchBegan() => Pulse?.Disarm();

    protected override void OnDragStarted()
    {
        _sprayedDuringDrag = false;
        PlaySpray();
    }

    protected override void OnDragEnded()
    {
        if (_sprayedDuringDrag)
            Pulse?.Arm();
        else
            Pulse?.Postpone();
        _sprayedDuringDrag = false;
    }

    protected override void ApplyHitForBrushAndOptionallyStick(RaycastHit hit, bool fromChildRay)
    {
        base.ApplyHitForBrushAndOptionallyStick(hit, fromChildRay);
        _sprayedDuringDrag = true;
    }

    // After a tap shorter than the delay this leaves one dab, and the next frame stops the brush again.
    void StartBrush() => Play(brush);
}
