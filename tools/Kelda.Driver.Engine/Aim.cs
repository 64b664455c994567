/*
 * Turns names and scene objects into screen points that a touch would reach, and puts into words
 * why one cannot be reached. It looks in two places: the system layer, whose views cover the scene
 * beneath them, and the scene itself, where visibility, masks and the hit test of Pointers decide.
 * At is the core for scene objects, and IsReady and Targets build on it. Nothing is kept between
 * calls, so a point holds only for the state of the game in which it was asked for.
 */
using Kelda.Engine.Platform;
using Kelda.Engine.UI;

namespace Kelda.Driver;

/// <summary>Finds things on the screen as a player's eye would, and the points at which a finger reaches them.</summary>
static class Aim
{
    // The middle first; a backdrop can only be reached towards its edges.
    static readonly float[] Spots = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    static IEnumerable<SystemView> Views => GameLoop.Current.SystemLayer.Views;

    /// <summary>As <see cref="AtSystemControl"/>, once a click has left the view the moment to be seen.</summary>
    public static Vector2? AtReadySystemControl(string name) =>
        AtSystemControl(name) is { } point && ViewAt(point) is { } view && !Pointers.IsWithheld(view) ? point : null;

    /// <summary>
    /// The name may be the control's own or "view/control". A control counts only if its own view
    /// is the one found at its centre; otherwise the search goes on to the next match, and ends in
    /// null.
    /// </summary>
    public static Vector2? AtSystemControl(string name)
    {
        foreach (var view in Views)
        {
            foreach (var (control, area) in view.Controls)
            {
                if ((name == control || name == $"{view.Name}/{control}") && ViewAt(area.Center) == view)
                    return area.Center;
            }
        }
        return null;
    }

    /// <summary>
    /// The whole name is tried before it is split into a path, so a label whose text itself holds a
    /// slash, such as "3/5", is found as well.
    /// </summary>
    public static IEnumerable<SceneObject> ObjectsNamed(string name) => SceneManager.FindAll<RectTransform>()
        .Where(node => IsCalled(node, name) || Matches(node, name.Split('/')))
        .Select(node => node.SceneObject);

    public static Vector2? At(SceneObject target)
    {
        if (!IsShown(target))
            return null;
        var area = VisibleArea(target);
        // Tries up to 25 points, row by row from the middle one, and stops at the first that
        // works. For an area at (100, 200) of size (200, 100) these are (200, 250), then (150,
        // 250) and so on. The cast makes a failed search give null instead of the zero vector,
        // which would pass for a point.
        return Spots.SelectMany(y => Spots.Select(x => area.Min + area.Size * new Vector2(x, y)))
            .Where(point => ViewAt(point) is null && Reaches(Pointers.HitAt(point), target) && !Pointers.IsWithheld(point))
            .Cast<Vector2?>()
            .FirstOrDefault();
    }

    /// <summary>
    /// An object with no Control at or above it counts as usable, so only a Control that is
    /// switched off holds it back.
    /// </summary>
    public static bool IsReady(SceneObject target) =>
        At(target) is not null && target.GetInParents<Control>() is not { IsUsable: false };

    public static bool IsShown(SceneObject target) => !VisibleArea(target).IsEmpty && !Lineage(target).Any(Hides);

    /// <summary>
    /// Presumes that At found no point. The centre was then among the spots tried, so whatever is
    /// hit there is something other than the target. The order matters: a hidden target has no area
    /// worth testing for a cover.
    /// </summary>
    public static string WhyUnreachable(SceneObject target) =>
        !IsShown(target) ? "is not to be seen"
        : Pointers.IsWithheld(VisibleArea(target).Center) ? "came into sight too recently after a click"
        : CoverAt(VisibleArea(target).Center) is { } cover ? $"is covered by {cover}"
        : "takes no touches";

    public static string? CoverAt(Vector2 point) => ViewAt(point)?.Name ?? (Pointers.HitAt(point) is { } hit ? PathOf(hit) : null);

    public static IEnumerable<(string Name, Vector2 Point)> Targets()
    {
        foreach (var view in Views)
        {
            foreach (var (name, area) in view.Controls.Where(control => ViewAt(control.Area.Center) == view))
                yield return ($"{view.Name}/{name}", area.Center);
        }
        // Widgets that take no pointer-down are passed over, and so are controls that are not
        // usable or that no spot reaches.
        foreach (var widget in SceneManager.FindAll<Widget>().Where(widget => widget is IPointerDownHandler))
        {
            if (widget is not Control { IsUsable: false } && At(widget.SceneObject) is { } point)
                yield return (widget.Name, point);
        }
    }

    public static string Choices() => string.Join(", ", Targets().Select(target => target.Name).Distinct());

    public static string PathOf(SceneObject sceneObject) =>
        string.Join('/', Lineage(sceneObject).Reverse().Select(node => node.Name));

    static SystemView? ViewAt(Vector2 point) => GameLoop.Current.SystemLayer.ViewAt(point);

    static bool Hides(Transform node) =>
        node.Get<CanvasGroup>() is { Enabled: true, Alpha: <= 0 } || node.Get<Canvas>() is { Enabled: false };

    static bool IsCalled(Transform node, string name) => node.Name == name || node.Get<Label>()?.Text == name;

    /// <summary>
    /// The last part must name the node itself, and the parts before it must name ancestors in the
    /// same order, with gaps allowed: "Home/Decor" finds a Decor that lies in a panel within Home.
    /// </summary>
    static bool Matches(Transform node, string[] path) =>
        IsCalled(node, path[^1]) && (path.Length == 1 || Lineage(node).Skip(1).Any(ancestor => Matches(ancestor, path[..^1])));

    /// <summary>
    /// Starts from the part of the target on the screen and cuts it by each enabled mask, the
    /// target's own included. A row from 0 to 100 under a mask from 60 to 200 keeps 60 to 100.
    /// </summary>
    static Rect VisibleArea(SceneObject target) => Lineage(target)
        .Where(node => node.Get<RectMask>() is { Enabled: true })
        .Select(mask => mask.RectTransform.ScreenRect)
        .Aggregate(target.RectTransform.ScreenRect.Intersect(Screen.Bounds), (area, mask) => area.Intersect(mask));

    // A label stands for the control that it is written on.
    static bool Reaches(SceneObject? hit, SceneObject target) => hit is not null
        && (hit.Transform.IsChildOf(target.Transform) || (ListenerOf(target) is { } listener && listener == ListenerOf(hit)));

    /// <summary>
    /// The nearest handler wins, beginning with the object itself. Null means that nothing up to
    /// the root listens, and Reaches then accepts only a hit within the target.
    /// </summary>
    static Transform? ListenerOf(SceneObject sceneObject) => Lineage(sceneObject)
        .FirstOrDefault(node => node.Get<IPointerClickHandler>() is not null || node.Get<IPointerDownHandler>() is not null);

    /// <summary>
    /// Yields the node itself first and the root last. Matches skips that first one, PathOf
    /// reverses the order, and ListenerOf relies on it for the nearest.
    /// </summary>
    static IEnumerable<Transform> Lineage(SceneNode from)
    {
        for (var node = from.Transform; node is not null; node = node.Parent)
            yield return node;
    }
}
