/*
 * Builds the steps once, up front, and hands them over switched off.
 */
using Kelda.Content.Repair;
using Kelda.Engine.Rendering;
using Kelda.Game.Steps;

namespace Kelda.Content.Steps;

/// <summary>One step of every kind; a level takes from here those that its mode lists.</summary>
public static class StepPool
{
    /// <summary>
    /// Both glue steps come from the one GlueSteps passed in, which is what makes them share a
    /// texture.
    /// </summary>
    public static IReadOnlyList<StepBase> Build(Camera worldCam, GlueSteps glue)
    {
        StepBase[] steps =
        [
            SpraySteps.Plain(worldCam),
            SpraySteps.Multicolour(worldCam),
            SpraySteps.Reveal(worldCam),
            BrushAndGlitterSteps.Acrylic(worldCam),
            BrushAndGlitterSteps.Glitter(worldCam),
            StickerStep.Build(worldCam),
            DrierStep.Build(worldCam),
            TrinketSteps.Charms(),
            TrinketSteps.Straps(),
            PopitSteps.CaseChoice(),
            PopitSteps.Bubbles(),
            glue.OnCase(),
            RepairSteps.Peel(),
            RepairSteps.Unscrew(worldCam),
            RepairSteps.Open(worldCam),
            RepairSteps.Unplug(worldCam),
            RepairSteps.Refit(worldCam),
            glue.OnScreen(),
        ];
        // Left active, all the steps would run and show their controls together. The spread runs
        // the Select at once, so every step is inactive by the time the list is returned.
        return [.. steps.Select(step => step.Inactive())];
    }
}
