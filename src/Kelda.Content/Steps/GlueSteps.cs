/*
 * Builds two glue steps that paint into one render texture, so both must come from the same
 * instance. Station makes a fresh tube, paint rig, bead brush and canvas for each, and Wired then
 * connects the step's events and adds it to that object. Neither has a Done button: completing the
 * coverage moves the flow on.
 */
using Kelda.Content.Cases;
using Kelda.Content.Tools;
using Kelda.Engine.Particles;
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;
using Kelda.Game.Cases;
using Kelda.Game.Steps;
using Kelda.Game.Steps.Glue;
using static Kelda.Content.Steps.StepPanels;

namespace Kelda.Content.Steps;

/// <summary>The two glue steps, and the texture that they share.</summary>
public sealed class GlueSteps(Camera worldCam)
{
    const int TextureSize = 512;

    /// <summary>
    /// Half the case face plus a margin of 0.006, then the texture size, go to the shader. One
    /// material serves both brushes, so a change to it shows in both steps.
    /// </summary>
    static readonly Material Bead = new Material(ShaderFiles.GlueBead)
        .SetVector("_Face", new Vector4(CaseFace.SizeInTexture / 2 + new Vector2(0.006f), 0.09f, TextureSize));

    /// <summary>Alpha is the depth of the glue, and red marks where it has set. It ends white.</summary>
    public RenderTexture Texture { get; } = Rt.MakeColorRT(TextureSize, TextureSize, "GlueRT");

    public GlueStep OnCase()
    {
        var root = Station("Glue step", STEP.Glue, out var painter, out var meter);
        return Wired(root, new GlueStep
        {
            step = STEP.Glue,
            painter = painter,
            glueRT = Texture,
            progressBar = meter,
            glueToolParent = root.Transform,
        });
    }

    public GlueScreenStep OnScreen()
    {
        var root = Station("Screen glue step", STEP.GlueScreen, out var painter, out var meter);
        return Wired(root, new GlueScreenStep { step = STEP.GlueScreen, painter = painter, glueRT = Texture, progressBar = meter });
    }

    /// <summary>
    /// Needs a root from Station, since it looks there for the hand. The hand is switched only when
    /// progress is reported: it shows at exactly zero progress, while the step takes input and the
    /// tool is not being dragged.
    /// </summary>
    static T Wired<T>(SceneObject root, T step) where T : GlueCoverageStep
    {
        var hint = root.GetInChildren<HandGesture>()!.SceneObject;
        step.onStepCompleted += Next;
        step.onProgressChanged += progress => hint.SetActive(progress == 0 && step.TakesInput && !step.painter.IsDragging);
        return root.Add(step);
    }

    SceneObject Station(string name, STEP kind, out GluePainter painter, out Image meter)
    {
        var (tube, rig) = (GlueTube.Everyday.Build(), new PaintRig());
        // The paint camera sees one unit across the whole texture, so a bead of 0.17 covers about
        // 87 of 512 texels. At 220 beads a unit they lie some 2.3 texels apart and merge into a
        // line.
        var brush = new ParticleSystem
        {
            Looping = true,
            Lifetime = 0,
            RateOverTime = 30,
            RateOverDistance = 220,
            Size = 0.17f,
            Material = Bead,
        };
        // The paint camera draws only the Brush layer, so without it the beads would never reach
        // the texture.
        rig.BrushSlot.With(new SceneObject("Glue brush").With(brush).OnLayer(Layers.Brush));
        painter = new GluePainter
        {
            worldCam = worldCam,
            glueCam = rig.Camera,
            glueTool = tube.Transform,
            childRayOrigin = tube.Transform.Children[0],
            brush = brush,
            hideBrushWhenOffCase = true,
            followSpeed = 30,
        };
        return new SceneObject(name).With(tube, rig.Root, StepCanvas(StepMeter(kind, Candy.Sky, out meter), CaseScrubHint()));
    }
}
