using Kelda.Engine.Diagnostics;
using Kelda.Engine.Rendering;

namespace Kelda.Engine.Platform;

/// <summary>The views that lie over the game; those that suspend it lie over the rest. Main thread only.</summary>
public sealed class SystemLayer
{
    readonly List<SystemView> views = [];

    /// <summary>From back to front.</summary>
    public IReadOnlyList<SystemView> Views => views;

    /// <summary>A view that reaches in here is neither drawn nor touched, unless it suspends the game.</summary>
    public Rect? KeptClear { get; set; }

    public bool SuspendsGame => views.Exists(static view => view.SuspendsGame);

    internal bool HidesGame => views.Exists(static view => view.HidesGame);

    public void Show(SystemView view)
    {
        view.ShownAt = Time.RealNow;
        views.Remove(view);
        views.Insert(views.FindLastIndex(other => LevelOf(other) <= LevelOf(view)) + 1, view);
    }

    public void Hide(SystemView view) => views.Remove(view);

    /// <summary>The view that takes a touch at a point; none when the game does.</summary>
    public SystemView? ViewAt(Vector2 point)
    {
        for (var i = views.Count - 1; i >= 0; i--)
            if (views[i].SuspendsGame || (views[i].Bounds.Contains(point) && !GivesWay(views[i])))
                return views[i];
        return null;
    }

    internal void Update()
    {
        // Backwards, since a view may hide itself.
        for (var i = views.Count - 1; i >= 0; i--)
            if (i < views.Count)
                Log.Guard(static view => view.Update(), views[i]);
    }

    internal void Draw(SpriteBatch batch)
    {
        (batch.Material, batch.Clip) = (null, null);
        foreach (var view in views)
            if (!GivesWay(view))
                Log.Guard(static call => call.View.Draw(call.Batch), (View: view, Batch: batch));
    }

    bool GivesWay(SystemView view) => !view.SuspendsGame && KeptClear is { } area && area.Overlaps(view.Bounds);

    static int LevelOf(SystemView view) => view.SuspendsGame ? 1 : view.StaysBehind ? -1 : 0;
}
