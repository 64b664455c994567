using System.Runtime.InteropServices;
using Kelda.Engine.Diagnostics;

namespace Kelda.Engine.Rendering;

/// <summary>The enabled renderers, and the order in which one camera draws those it can see.</summary>
sealed class RenderQueue
{
    readonly List<Renderer> renderers = [];
    readonly List<Occluder> occluders = [];
    readonly List<Entry> visible = [];
    readonly List<Renderer> inSight = [];
    readonly List<Rect> onScreen = [];
    readonly HiddenAreas hidden = new();
    int firstTransparent;
    Rect? limit;

    public void Add(Renderer renderer) => renderers.Add(renderer);

    public void Remove(Renderer renderer) => renderers.Remove(renderer);

    public void Add(Occluder occluder) => occluders.Add(occluder);

    public void Remove(Occluder occluder) => occluders.Remove(occluder);

    /// <summary>Finds and sorts what the camera sees; false when that is nothing.</summary>
    public bool Gather(Camera camera, in Matrix4x4 worldToClip, Vector2 targetPixels)
    {
        visible.Clear();
        firstTransparent = 0;
        limit = null;
        var (eye, forward) = (camera.Transform.Position, camera.Transform.Forward);
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!camera.CullingMask.Contains(renderer.SceneObject.Layer) || renderer.WorldBounds is not { } bounds
                || IsOutside(bounds, worldToClip))
                continue;

            // Solid things go front to back, to spare the hidden pixels; see-through things must go back to front.
            var depth = Vector3.Dot(bounds.Center - eye, forward);
            var transparent = renderer.IsTransparent;
            visible.Add(new Entry(transparent, renderer.SortingOrder, transparent ? -depth : depth, i, renderer, bounds));
            firstTransparent += transparent ? 0 : 1;
        }
        visible.Sort();
        FindHiddenAreas(eye, worldToClip, targetPixels);
        return visible.Count > 0;
    }

    /// <summary>
    /// Compares what is gathered with what the same pass drew last, and limits the drawing to what changed. Empty when
    /// nothing did; none when all must be drawn.
    /// </summary>
    public Rect? LimitToChanges(ChangedAreas kept, in ChangedAreas.Sight sight, IGraphicsDevice device)
    {
        inSight.Clear();
        onScreen.Clear();
        foreach (var entry in visible)
        {
            inSight.Add(entry.Renderer);
            onScreen.Add(hidden.OnScreen(entry.Bounds));
        }
        return limit = kept.Find(sight, inSight, CollectionsMarshal.AsSpan(onScreen), hidden, device);
    }

    public void DrawOpaque(in DrawContext context) => Draw(0, firstTransparent, context);

    public void DrawTransparent(in DrawContext context) => Draw(firstTransparent, visible.Count, context);

    void Draw(int from, int to, in DrawContext context)
    {
        for (var i = from; i < to; i++)
        {
            var renderer = visible[i].Renderer;
            if (limit is { } changed && !onScreen[i].Overlaps(changed))
                continue;
            // Where two pieces meet, the device may draw a sample of the seam twice, which only a solid thing can bear.
            if (hidden.Count == 0 || DrawsOverAll(renderer) || !hidden.Cut(renderer, visible[i].Bounds, out var pieces)
                || pieces.Length > 1 && visible[i].Transparent)
            {
                Log.Guard(static call => call.Renderer.Draw(call.Context), (Renderer: renderer, Context: context));
                continue;
            }
            var device = GameLoop.Current.Graphics.Device;
            foreach (var piece in pieces)
            {
                device.SetClip(piece);
                Log.Guard(static call => call.Renderer.Draw(call.Context), (Renderer: renderer, Context: context));
                context.Batch.Flush();
            }
            device.SetClip(null);
        }
        context.Batch.Flush();
    }

    // What ignores the depth test shows through any face.
    static bool DrawsOverAll(Renderer renderer) =>
        renderer is MeshRenderer mesh && Array.Exists(mesh.Materials, static material => material.IgnoresDepth);

    void FindHiddenAreas(Vector3 eye, in Matrix4x4 worldToClip, Vector2 targetPixels)
    {
        hidden.Begin(worldToClip, targetPixels);
        if (!Traits.IsOn(Trait.Occluders, GameLoop.Current.Graphics.Device.IsSoftwareRasterizer))
            return;
        foreach (var occluder in occluders)
        {
            if (occluder.Get<Renderer>() is not { IsTransparent: false } caster)
                continue;
            foreach (var entry in visible)
            {
                if (entry.Renderer == caster)
                {
                    hidden.Add(occluder, caster, eye);
                    break;
                }
            }
        }
    }

    static bool IsOutside(Bounds bounds, in Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        for (var side = 0; side < 6; side++)
        {
            var plane = columns[3] + columns[side / 2] * (side % 2 == 0 ? 1 : -1);
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, bounds.Center) + Vector3.Dot(Vector3.Abs(normal), bounds.Extents) + plane.W < 0)
                return true;
        }
        return false;
    }

    readonly record struct Entry(bool Transparent, int Order, float Depth, int Index, Renderer Renderer, Bounds Bounds)
        : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            (Transparent, Order, Depth, Index).CompareTo((other.Transparent, other.Order, other.Depth, other.Index));
    }
}
