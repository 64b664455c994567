using Kelda.Content.Tools;
using static Kelda.Content.Steps.StepPanels;

namespace Kelda.Content.Steps;

public static class SpraySteps
{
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
