/*
 * Builds one scene object per repair step: its tools and hints become children, and the game's
 * step component is added last with references to them. The children are caught on the way through
 * As(out ...), which works because C# evaluates the With call before the arguments of Add.
 * Unscrewing and refitting share the Driver helper, and unplugging and refitting share the socket
 * measures, so a change to those touches both.
 */
using Kelda.Content.Hands;
using Kelda.Engine.Rendering;
using Kelda.Game.Steps;
using Kelda.Game.Steps.Repair;
using static Kelda.Content.Steps.StepPanels;

namespace Kelda.Content.Repair;

/// <summary>The steps that take a phone apart and put it together again.</summary>
public static class RepairSteps
{
    /// <summary>
    /// Unplugging takes this as its detach radius and refitting takes 1.25 times as much, 0.3, as
    /// its snap radius.
    /// </summary>
    const float SocketReach = 0.24f;

    // From the socket to where the plug rests, in heights of the hand.
    static readonly Vector2 PlugPull = new(1.55f, -0.95f);

    public static PeelGlassStep Peel() => new SceneObject("Peel step")
        .With(StepCanvas(RepairHints.Tap("Tap to peel!").As(out var hint).SceneObject))
        .Add(new PeelGlassStep { step = STEP.PeelGlass, tutorialAnimator = hint });

    /// <summary>
    /// The spinner sits on a child of the tool, so the driver can move the whole tool while the
    /// animator turns only the model.
    /// </summary>
    public static StepUnscrew Unscrew(Camera worldCam) => new SceneObject("Unscrew step")
        .With(
            RepairTools.Screwdriver(out var spinner).As(out var tool),
            PointingHand.Pointer("Screw hand").Saying("Tap the screw!").As(out var hand).SceneObject)
        .Add(new StepUnscrew
        {
            step = STEP.ScrewOut,
            Driver = Driver(worldCam, tool, flyTime: 0.35f),
            toolAnim = spinner,
            pointer = hand
        });

    /// <summary>
    /// The grip is the collider on the moving blade, so it follows the prying clip. Both hints lie
    /// on one canvas, but each has an animator of its own, so that the step can show them apart.
    /// </summary>
    public static ScreenOutStep Open(Camera worldCam) => new SceneObject("Open step")
        .With(
            RepairTools.PryingTool(out var grip).As(out var tool).SceneObject,
            StepCanvas(
                RepairHints.Hold("Hold to pry!").As(out var holdHint).SceneObject,
                RepairHints.Swipe("Swipe to open!", direction: -1, height: CaseCentre.Y).As(out var swipeHint).SceneObject))
        .Add(new ScreenOutStep
        {
            step = STEP.ScreenOut,
            worldCam = worldCam,
            toolAnimator = tool,
            toolCollider = grip,
            tut1Animator = holdHint,
            tut2Animator = swipeHint,
        });

    public static RemoveScreenStep Unplug(Camera worldCam) => new SceneObject("Unplug step")
        .With(PointingHand.Pointer("Pulling hand", PlugPull).Saying("Pull the plug!").As(out var hand).SceneObject)
        .Add(new RemoveScreenStep
        {
            step = STEP.RemoveScreen,
            cam = worldCam,
            tutorialPointer = hand,
            detachRadius = SocketReach,
        });

    /// <summary>
    /// The negated pull makes the hand travel the other way, (-1.55, 0.95), towards the socket. The
    /// spinner is dropped here because this step has no field set for it.
    /// </summary>
    public static ChangeScreenStep Refit(Camera worldCam) => new SceneObject("Refit step")
        .With(
            RepairTools.Screwdriver(out _).As(out var tool),
            PointingHand.Pointer("Plugging hand", -PlugPull).Saying("Plug it in!").As(out var plugHand).SceneObject,
            PointingHand.Pointer("Screw hand").Saying("Screw it back!").As(out var screwHand).SceneObject,
            StepCanvas(RepairHints.Swipe("Swipe to close!", direction: 1, height: -170).As(out var swipeHint).SceneObject))
        .Add(new ChangeScreenStep
        {
            step = STEP.ChangeScreen,
            cam = worldCam,
            snapRadius = SocketReach * 1.25f,
            Driver = Driver(worldCam, tool, flyTime: 0.3f),
            pointer = screwHand,
            pointer1 = plugHand,
            tutRight = swipeHint,
        });

    /// <summary>
    /// The mask must match the layer on which Screws.Slot puts its target box, or the screwdriver
    /// would find no screw.
    /// </summary>
    static Screwdriver Driver(Camera worldCam, SceneObject tool, float flyTime) =>
        new() { worldCam = worldCam, tool = tool.Transform, screwMask = LayerMask.Of(Layers.Screws), flyTime = flyTime };
}
