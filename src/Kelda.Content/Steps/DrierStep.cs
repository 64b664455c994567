/*
 * Assembles the step for STEP.Blur in one expression, handing a BlurStep the drier, paint camera,
 * meter, Done button and scrub hint that it works with.
 */
using Kelda.Content.Tools;
using Kelda.Engine.Rendering;
using Kelda.Game.Steps;
using Kelda.Game.Steps.Drier;
using static Kelda.Content.Steps.StepPanels;

namespace Kelda.Content.Steps;

public static class DrierStep
{
    /// <summary>
    /// The arguments of With fill the out variables that the BlurStep initializer reads, so With
    /// has to come before Add. Here rig is the root object of the PaintRig, which carries the
    /// camera itself, hence Get&lt;Camera&gt;.
    /// </summary>
    public static BlurStep Build(Camera worldCam) => new SceneObject("Drier step")
        .With(
            DrierModel.Build(worldCam, out var drier),
            new PaintRig().Root.As(out var rig),
            StepCanvas(StepMeter(STEP.Blur, Candy.Gold, out var meter), Done().As(out var done), CaseScrubHint().As(out var hint)))
        .Add(new BlurStep
        {
            step = STEP.Blur,
            drier = drier,
            paintCam = rig.Get<Camera>()!,
            _btnDone = done.Transform,
            progressBar = meter,
            tutorial = hint,
            blurStampShader = ShaderFiles.BlurBrushStamp,
            blurRadiusPx = 50,
            bleedScale = 0.08f,
            bleedExtraPx = 3,
            bleedExtentScale = 0.5f,
            finishExtraRadiusMul = 0.7f,
        });
}
