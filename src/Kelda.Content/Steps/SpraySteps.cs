/*
 * Builds three spray steps from the same parts: a can, a paint rig, a tray of items and a Done
 * button. Painter joins can and rig, and each step also receives the can's label material and
 * cloud slot and the rig's brush slot. They differ in who controls the hint and where the brush
 * comes from. Each call makes its own can and rig, so the steps share no painting state.
 */
using Kelda.Content.Tools;
using Kelda.Engine.Rendering;
using Kelda.Game.Steps;
using Kelda.Game.Steps.Spray;
using static Kelda.Content.Steps.StepPanels;

namespace Kelda.Content.Steps;

public static class SpraySteps
{
    /// <summary>
    /// The scrub hint goes to the step as its tutorial, so the step controls it; no StepHint
    /// watches over it here.
    /// </summary>
    public static SprayStep Plain(Camera worldCam)
    {
        var (can, rig) = (new SprayCan(), new PaintRig());
        return new SceneObject("Spray step")
            .With(can.Root, rig.Root, StepCanvas(ItemTray(out var list), Done().As(out var done), CaseScrubHint().As(out var hint)))
            .Add(new SprayStep
            {
                step = STEP.Spray,
                painter = Painter(worldCam, can, rig),
                _btnDone = done.Transform,
                spawnItem = list,
                prayPreviewPrefab = SprayCell,
                sprayCanMat = can.LabelMaterial,
                effectSlot = can.CloudSlot,
                brushSlot = rig.BrushSlot,
                tutorial = hint,
            });
    }

    /// <summary>
    /// The painter is made ahead of the canvas because the hint asks it whether a drag has begun.
    /// After the first drag the hand stays away until the step is enabled again.
    /// </summary>
    public static ColorfulStep Multicolour(Camera worldCam)
    {
        var (can, rig) = (new SprayCan(), new PaintRig());
        var painter = Painter(worldCam, can, rig);
        return new SceneObject("Multicolour step")
            .With(can.Root, rig.Root, StepCanvas(ItemTray(out var list), Done().As(out var done), HintUntilDragged(painter)))
            .Add(new ColorfulStep
            {
                step = STEP.Colorful,
                painter = painter,
                _btnDone = done.Transform,
                spawnItem = list,
                prayPreviewPrefab = SprayCell,
                sprayCanMat = can.LabelMaterial,
                effectSlot = can.CloudSlot,
                brushSlot = rig.BrushSlot,
            });
    }

    /// <summary>
    /// The white brush is made here and put both in the painter and under the brush slot, where the
    /// paint camera can reach it. The tray's scroll view goes to the step and to RetractingTray,
    /// which slides the tray away once that list has been shown and then hidden.
    /// </summary>
    public static HalloweenStep Reveal(Camera worldCam)
    {
        var (can, rig) = (new SprayCan(), new PaintRig());
        var painter = Painter(worldCam, can, rig);
        rig.BrushSlot.With((painter.brush = SprayEffects.Brush(Color.White, width: 0.3f)).SceneObject);
        var tray = ItemTray(out var list, out var scroll).With(new RetractingTray(scroll));
        return new SceneObject("Reveal step")
            .With(can.Root, rig.Root, StepCanvas(tray, Done().As(out var done), HintUntilDragged(painter)))
            .Add(new HalloweenStep
            {
                step = STEP.Halloween,
                painter = painter,
                _btnDone = done.Transform,
                spawnItem = list,
                scrollRect = scroll,
                prayPreviewPrefab = SprayCell,
                sprayCanMat = can.LabelMaterial,
                effectSlot = can.CloudSlot,
                brushSlot = rig.BrushSlot,
            });
    }

    /// <summary>
    /// Leaves brush unset; Reveal assigns it afterwards. The ray starts from the can's nozzle, so
    /// the paint follows the nozzle and not the finger.
    /// </summary>
    static SprayPainter Painter(Camera worldCam, SprayCan can, PaintRig rig) => new()
    {
        worldCam = worldCam,
        sprayCam = rig.Camera,
        sprayTool = can.Root.Transform,
        childRayOrigin = can.Nozzle,
        hideBrushWhenOffCase = true,
        followSpeed = 30,
    };
}
