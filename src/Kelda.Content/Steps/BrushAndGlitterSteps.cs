/*
 * Assembles the scene objects for the acrylic and glitter steps. Each method creates a fresh
 * PaintRig, gives its camera and the caller's world camera to a painter, then places the tool, rig
 * and canvas under one object. The step component is added last, because it needs the list, button
 * and materials produced while those children are built. The same painter serves the step and the
 * drag hint.
 */
using Kelda.Content.Tools;
using Kelda.Engine.Rendering;
using Kelda.Game.Steps;
using Kelda.Game.Steps.Acrylic;
using Kelda.Game.Steps.Glitter;
using Kelda.Game.Steps.Painting;
using static Kelda.Content.Steps.StepPanels;

namespace Kelda.Content.Steps;

public static class BrushAndGlitterSteps
{
    public static AcryliicStep Acrylic(Camera worldCam)
    {
        // The brush is used three ways: its root is both the transform given to the painter and a
        // child of the step, and its paint material goes to the step.
        var (brush, rig) = (new PaintBrush(), new PaintRig());
        var painter = new AcrylicPainter
        {
            worldCam = worldCam,
            acrylicCam = rig.Camera,
            painBrush = brush.Root.Transform,
            hideBrushWhenOffCase = true,
            followSpeed = 45,
        };
        // The With arguments are evaluated before Add, which is what fills list and done for the
        // step; moving the canvas after Add would leave them unassigned.
        return new SceneObject("Acrylic step")
            .With(brush.Root, rig.Root, StepCanvas(ItemTray(out var list), Done().As(out var done), HintUntilDragged(painter)))
            .Add(new AcryliicStep
            {
                step = STEP.Acrylic,
                painter = painter,
                _btnDone = done.Transform,
                spawnItem = list,
                acrylicPreviewPrefab = SprayCell,
                paintBrushMat = brush.PaintMaterial,
                brushSlot = rig.BrushSlot,
            });
    }

    public static StepGlitter Glitter(Camera worldCam)
    {
        var rig = new PaintRig();
        // Complete the painter, tool transform included, before GlitterShaker.Build below receives
        // it. The tool starts at the shared rest height, and its follow speed is 30 where the
        // acrylic brush has 45.
        var painter = new GlitterPainter
        {
            worldCam = worldCam,
            glitterCam = rig.Camera,
            glitterTool = new SceneObject("Glitter shaker").At(0, CaseToolPainter.RestHeight, 0).Transform,
            hideBrushWhenOffCase = true,
            followSpeed = 30,
        };
        // Building the shaker also yields contents, the material the step later takes as
        // glitterMat, so the shaker has to come before the step.
        return new SceneObject("Glitter step")
            .With(
                GlitterShaker.Build(painter, out var contents),
                rig.Root,
                StepCanvas(ItemTray(out var list), Done().As(out var done), HintUntilDragged(painter)))
            .Add(new StepGlitter
            {
                step = STEP.Glitter,
                painter = painter,
                _btnDone = done.Transform,
                spawnItem = list,
                glitterPreviewPrefab = GlitterCell,
                glitterMat = contents,
                brushSlot = rig.BrushSlot,
            });
    }

    /// <summary>
    /// Passed to the step as a method, not as a finished cell, so each call builds a separate tray
    /// cell and wires its icon, button, badge and frame to a new preview.
    /// </summary>
    static GlitterPreview GlitterCell()
    {
        var cell = TrayCell();
        return cell.Root.Add(new GlitterPreview
        {
            icon = cell.Icon,
            btn = cell.Button,
            imgReward = cell.Badge,
            imgSelect = cell.Frame,
        });
    }
}
