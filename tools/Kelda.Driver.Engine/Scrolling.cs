/*
 * Brings a target into view by dragging its list as a finger would, over and over. Each round
 * measures afresh how far the target lies from the middle of the visible window, drags by at most
 * that much, and waits for the list to settle. It returns without an error when the drags run out
 * or one cannot be made.
 */
using Kelda.Engine.UI;

namespace Kelda.Driver;

/// <summary>Drags lists until what is wanted shows.</summary>
public static class Scrolling
{
    const int MostDrags = 40;
    const float LongestDragOfViewport = 0.8f;
    const double DragSeconds = 0.1;
    const double HoldSeconds = 0.3;

    /// <summary>Does nothing for a target that is in no list, already shows, or whose list is covered.</summary>
    public static void ScrollIntoView(this EngineRun game, SceneNode target)
    {
        for (var drags = 0; drags < MostDrags && IsOutOfView(target); drags++)
        {
            var list = ListOf(target)!;
            var window = list.RectTransform.ScreenRect.Intersect(Screen.Bounds);
            // Freedom zeroes the axis that the list does not scroll. In a vertical list 400 high
            // the reach is 320, so a target 500 below the centre gives a pull of 320 upwards, from
            // 160 below the centre to 160 above it.
            var reach = window.Size * LongestDragOfViewport * Freedom(list);
            var pull = Vector2.Clamp(window.Center - CenterOf(target), -reach, reach);
            var (from, to) = (window.Center - pull / 2, window.Center + pull / 2);
            // A pull under the drag threshold would not count as a drag, and a press that lands
            // outside the list would reach something else.
            if (pull.Length() < Pointers.DragThreshold || Pointers.HitAt(from)?.Transform.IsChildOf(list.Transform) != true)
                return;

            game.Press(from);
            game.Slide([from, to], DragSeconds);
            // A finger that rests before it lifts does not fling the list.
            game.Advance(HoldSeconds);
            game.Release(to);
            WaitForRest(game, list);
        }
    }

    internal static bool IsOutOfView(SceneNode target)
    {
        if (ListOf(target) is not { } list)
            return false;
        var window = list.RectTransform.ScreenRect;
        var center = CenterOf(target);
        // The clamp leaves a centre inside the window unchanged, so the difference is zero there.
        // Overshoot on an axis that cannot scroll is ignored.
        return (center - Vector2.Clamp(center, window.Min, window.Max)) * Freedom(list) != Vector2.Zero;
    }

    static void WaitForRest(EngineRun game, ScrollView list)
    {
        Vector2 before;
        do
        {
            before = list.Content.AnchoredPosition;
            game.Step();
        }
        while (Vector2.Distance(before, list.Content.AnchoredPosition) > 1);
    }

    /// <summary>
    /// The search starts at the parent, so a list nested in another is judged by the outer one.
    /// Parts of a list outside its content do not count.
    /// </summary>
    static ScrollView? ListOf(SceneNode target) =>
        target.Transform.Parent is { } parent && parent.GetInParents<ScrollView>() is { } list && parent.IsChildOf(list.Content)
            ? list
            : null;

    static Vector2 Freedom(ScrollView list) => new(list.Horizontal ? 1 : 0, list.Vertical ? 1 : 0);

    static Vector2 CenterOf(SceneNode target) => ((RectTransform)target.Transform).ScreenRect.Center;
}
