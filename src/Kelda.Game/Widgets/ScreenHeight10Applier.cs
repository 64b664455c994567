/*
 * Turns a share of the screen's height into pixels and world units and fits a rectangle to it.
 * Recompute does all the work: it runs on enabling, and again in an Update that finds the screen's
 * size different from the one last used.
 */
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;

namespace Kelda.Game.Widgets;

/// <summary>Keeps a rectangle at a share of the screen's height.</summary>
public sealed class ScreenHeight10Applier : Component
{
    Vector2 lastScreen;

    public float percent { get; init; } = ScreenHeight10.Tenth;
    public RectTransform? targetRect { get; init; }
    public bool useAnchors { get; init; } = true;
    public Camera? worldCamera { get; init; }
    public float zDist { get; init; } = 1;

    public float hPx { get; private set; }
    public float hWorld { get; private set; }

    static Vector2 ScreenSize => new(Screen.Width, Screen.Height);

    protected override void OnEnable() => Recompute();

    protected override void Update()
    {
        if (ScreenSize != lastScreen)
            Recompute();
    }

    void Recompute()
    {
        lastScreen = ScreenSize;
        hPx = ScreenHeight10.Px(percent);
        // Without a live camera hWorld keeps its last value, which is 0 at first. The distance
        // zDist counts for a perspective camera alone.
        if (worldCamera.IsAlive())
        {
            hWorld = worldCamera.Orthographic
                ? ScreenHeight10.WorldOrtho(worldCamera, percent)
                : ScreenHeight10.WorldPerspective(worldCamera, zDist, percent);
        }

        if (useAnchors)
            ScreenHeight10.SetRectAnchors(targetRect, percent);
        else
            ScreenHeight10.SetRectPixelHeight(targetRect, percent);
    }
}
