using System.Runtime.CompilerServices;
using Kelda.Engine.Platform;
using Kelda.Engine.Rendering;
using SkiaSharp;

namespace Kelda.Engine;

/// <summary>
/// What the game holds and when it lets go: pictures that no frame has drawn for long, paintings made ahead for a use that
/// did not come, the managed heap's free room, Skia's caches and the C heap's free pages. Some of it goes as frames pass,
/// and the rest at a quiet moment that the game names, when a pause of a few milliseconds goes unseen.
/// </summary>
public sealed class Residency : IDisposable
{
    /// <summary>
    /// A painted picture that no frame has drawn for so many frames, a minute at full speed, lets go of all it holds and is
    /// painted again when it is drawn next; unless a pass that keeps its picture drew it, where it may still be seen.
    /// </summary>
    public const int IdlePictureFrames = 3600;

    /// <summary>Less than a level's close frees in a frame, and more than a frame of play or the emptying of idle meshes.</summary>
    public const long MuchBytes = 4 << 20;

    const int FramesPerIdleCheck = 60;

    // Each sprite keeps its own rasters, so what Skia caches while drawing one is seldom asked for again.
    const long SkiaCacheBytes = 1 << 20;

    readonly IGraphicsDevice? device;
    readonly INativeHeap? heap;
    // The painted pictures drawn so far, weakly, with when each was last drawn; and the same in a list to look through.
    readonly ConditionalWeakTable<Texture2D, PictureUse> pictures = new();
    readonly List<PictureUse> drawnPictures = [];
    long frames;
    long freedByLastFrame;

    public Residency(IGraphicsDevice? device, INativeHeap? heap)
    {
        (this.device, this.heap) = (device, heap);
        SKGraphics.SetResourceCacheTotalByteLimit(SkiaCacheBytes);
        if (device is null)
            return;
        device.PaintedPictureDrawn += Drawn;
        freedByLastFrame = device.FreedBytes;
    }

    /// <summary>
    /// Lets go at a quiet moment: what was painted ahead and has waited since the last such moment for a first drawing is
    /// painted again if that drawing comes; the collector compacts the heap and gives its free room back, which a frame's
    /// few allocations would never make it do; and Skia empties its caches, whose image filter results a recorded drawing
    /// would else keep for good; and the C heap hands back the pages that all this and the moment's own freeing left free.
    /// </summary>
    public void LetGoAtQuietMoment()
    {
        Texture2D.LetGoOfUndrawnPaintings();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        SKGraphics.PurgeAllCaches();
        heap?.TrimSoon();
    }

    public void Dispose()
    {
        if (device is not null)
            device.PaintedPictureDrawn -= Drawn;
    }

    /// <summary>Ends a frame, after the device has ended it.</summary>
    internal void EndFrame()
    {
        if (++frames % FramesPerIdleCheck == 0)
            LetGoOfIdlePictures();
        if (device is null)
            return;
        if (device.FreedBytes - freedByLastFrame >= MuchBytes)
            heap?.TrimSoon();
        freedByLastFrame = device.FreedBytes;
    }

    void Drawn(Texture2D picture, bool inKeptPass)
    {
        if (!pictures.TryGetValue(picture, out var use))
        {
            pictures.Add(picture, use = new PictureUse(picture));
            drawnPictures.Add(use);
        }
        use.LastDrawn = frames;
        use.InKeptPass |= inKeptPass;
    }

    void LetGoOfIdlePictures()
    {
        for (var i = drawnPictures.Count - 1; i >= 0; i--)
        {
            var use = drawnPictures[i];
            var alive = use.Picture.TryGetTarget(out var picture);
            if (alive && (use.InKeptPass || frames - use.LastDrawn <= IdlePictureFrames))
                continue;
            drawnPictures[i] = drawnPictures[^1];
            drawnPictures.RemoveAt(drawnPictures.Count - 1);
            if (!alive)
                continue;
            pictures.Remove(picture!);
            picture!.LetGo();
        }
    }

    sealed class PictureUse(Texture2D picture)
    {
        public readonly WeakReference<Texture2D> Picture = new(picture);
        public long LastDrawn;
        public bool InKeptPass;
    }
}
