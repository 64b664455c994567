/*
 * Prepares a phone's new screen for gluing: the inherited reset comes first, then the glass, the
 * glue texture, the case position and the camera, while the tube is shown after a delay.
 */
using Kelda.Engine.Tweens;
using Kelda.Game.Cameras;
using Kelda.Game.Cases;

namespace Kelda.Game.Steps.Glue;

/// <summary>Gluing the new screen of a repaired phone.</summary>
public sealed class GlueScreenStep : GlueCoverageStep
{
    static readonly float[] TubeShowDelays = [0.5f, 1];

    public override void SetUp(PhoneCase phoneCase)
    {
        ResetRTAndProgression(phoneCase.Phone.ScreenCollider);
        phoneCase.Phone.GlassNewScreen.SceneObject.SetActive(true);
        phoneCase.ShowGlue(SrcRT);
        phoneCase.SetupHorizonPos(null, false);
        CameraController.instance.MoveCamera(CAMERA_POINT.ONTABLE, true);
        foreach (var delay in TubeShowDelays)
            Tween.RealDelay(delay, () => painter.glueTool.SceneObject.SetActive(true)).WithTarget(this);
    }

    /// <summary>
    /// Empty, so the call in Finish has no effect here and onStepCompleted alone announces the end.
    /// </summary>
    public override void CompleteStep() { }
}
