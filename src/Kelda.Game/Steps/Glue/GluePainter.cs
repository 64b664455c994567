using Kelda.Engine.Collision;
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;
using Kelda.Game.Steps.Painting;

namespace Kelda.Game.Steps.Glue;

/// <summary>The painter of the glue tubes: it starts on reaching the case, and rests while the finger is on a control.</summary>
public sealed class GluePainter() : CaseToolPainter(new SoundLatch(bank => bank.PlayGlue(), bank => bank.StopGlue()))
{
    public required Camera glueCam { get; init; }
    public required Transform glueTool { get; set; }

    /// <summary>Set by every frame of gluing; whoever measures the glue clears it.</summary>
    public bool _sprayedThisFrame { get; set; }

    public override Transform Tool => glueTool;
    public override Camera PaintCamera => glueCam;

    protected override bool Follows(Finger finger) => !(ignoreWhenPointerOverUI && IsTouchOverUI(finger));

    protected override void SprayOnCase(RaycastHit hit, Transform brushPlace)
    {
        base.SprayOnCase(hit, brushPlace);
        PlaySpray();
        _sprayedThisFrame = true;
    }
}
