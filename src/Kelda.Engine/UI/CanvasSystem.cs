/*
 * Keeps the enabled canvases and turns their object trees into one list of graphics, ordered back
 * to front. Drawing, hit tests and the search for covered areas each rebuild that shared list
 * through Gather and then read it, drawing from its start and hit-testing from its end. LayOut
 * does not touch the list; it sizes the root canvases and lays out their trees, so it has to run
 * first if the others are to see current sizes.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Rendering;

namespace Kelda.Engine.UI;

/// <summary>Lays out, draws and hit-tests every canvas, so that what is touched is always what is seen on top.</summary>
sealed class CanvasSystem
{
    readonly List<Canvas> canvases = [];
    readonly List<(Graphic Graphic, Surroundings Around)> backToFront = [];
    readonly List<PointerHit> scratchHits = [];
    readonly CanvasPainter painter = new();

    public LayoutPass Layout { get; } = new();

    public void Add(Canvas canvas) => canvases.Add(canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    public void LayOut()
    {
        foreach (var canvas in canvases)
        {
            // Only a root is stretched over the screen; a nested canvas keeps its own rectangle
            // and belongs to its root's tree.
            if (!canvas.IsRoot)
                continue;

            canvas.CoverScreen();
            Layout.Run(canvas.Transform);
            SecondLook.Sight(canvas.Transform, Time.FrameCount);
        }
    }

    public void Draw(SpriteBatch batch)
    {
        Gather();
        batch.Material = null;
        foreach (var (graphic, around) in backToFront)
            Log.Guard(
                static call => call.painter.Paint(call.batch, call.graphic, call.around), (painter, batch, graphic, around));

        // Paint leaves the clip of the last graphic on the batch, where it would cut off whatever
        // is drawn next.
        batch.Clip = null;
    }

    public SceneObject? HitAt(Vector2 screenPoint)
    {
        HitsAt(screenPoint, scratchHits);
        return scratchHits.Count > 0 ? scratchHits[0].SceneObject : null;
    }

    public void HitsAt(Vector2 screenPoint, List<PointerHit> hits)
    {
        hits.Clear();
        Gather();
        // Walks from the end, so that the first hit is the graphic drawn last, which HitAt relies
        // on.
        for (var i = backToFront.Count - 1; i >= 0; i--)
        {
            var (graphic, around) = backToFront[i];
            var isOpen = graphic.RaycastTarget && around.TakesTouches && around.Clip.Contains(screenPoint);
            if (isOpen && graphic.RectTransform.TryScreenToLocal(screenPoint, out var local) && graphic.Covers(local))
                hits.Add(new PointerHit(graphic.SceneObject, around.SortingOrder));
        }
    }

    /// <summary>Fills the list with the screen's areas where the interface shows something, and so hides the world.</summary>
    public void OpaqueAreas(List<Rect> areas)
    {
        areas.Clear();
        Gather();
        foreach (var (graphic, around) in backToFront)
        {
            if (graphic.Alpha > 0 && around.Tint.A > 0)
                areas.Add(graphic.RectTransform.ScreenRect.Intersect(around.Clip));
        }
    }

    void Gather()
    {
        backToFront.Clear();
        foreach (var canvas in canvases)
        {
            if (canvas.IsRoot)
                Gather(canvas.Transform, Surroundings.OfScreen);
        }
    }

    void Gather(Transform node, Surroundings around)
    {
        // Returning here drops the whole subtree, not just this object.
        if (!node.SceneObject.ActiveInHierarchy || node.Get<Canvas>() is { Enabled: false })
            return;

        // All components are taken in before any graphic is listed, so one that comes after a
        // graphic on the same object still counts towards its surroundings.
        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
            around.Include(components[i]);

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic)
                backToFront.Insert(PlaceFor(around.SortingOrder), (graphic, around));
        }

        for (var i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i], around);
    }

    /// <summary>
    /// Places a graphic after those of equal order, so ties keep tree order and, between roots, the
    /// order in which the canvases were added. With orders 0, 0 and 5 in the list, a new 0 goes to
    /// index 2 and a new 5 to index 3.
    /// </summary>
    int PlaceFor(int sortingOrder)
    {
        var place = backToFront.Count;
        while (place > 0 && backToFront[place - 1].Around.SortingOrder > sortingOrder)
            place--;

        return place;
    }
}
