using Kelda.Engine.Diagnostics;

namespace Kelda.Engine.Rendering;

/// <summary>One run's drawing state: its cameras and renderers, the frame's targets, and the read-backs in flight.</summary>
sealed class GraphicsSystem(IGraphicsDevice? device) : IDisposable
{
    // Long enough for any device to have finished, and fixed so that a replay sees the same frames.
    const int ReadbackFrames = 3;

    // Half a second: what a step borrows stroke after stroke stays, while a photograph's film of 16 MB, once a level, goes.
    const int SpareFrames = 30;

    readonly List<Camera> cameras = [];
    readonly HashSet<RenderTexture> renderTextures = [];
    readonly List<(RenderTexture Texture, int GivenBack)> spareTextures = [];
    readonly Queue<(IReadback Readback, int DueFrame, ReadbackHandler OnDone)> readbacks = new();
    readonly ChangedAreas keptWorld = new();
    RenderTexture? world;

    public IGraphicsDevice Device => device ?? throw new InvalidOperationException("This game runs without a graphics device.");
    public SpriteBatch Batch => field ??= new SpriteBatch(Device);
    public RenderQueue Renderers { get; } = new();
    public Material Globals { get; } = new(Shader.Unlit);
    public Material Replace { get; } = new(Shader.Unlit) { Blend = BlendMode.Opaque };

    /// <summary>The picture of the screen, at its real size.</summary>
    public RenderTexture? Frame { get; private set; }

    /// <summary>Whether a frame that draws the kept world only in part draws it whole as well, to count where the two differ.</summary>
    public bool ChecksKeptWorld { get; set; }

    /// <summary>The pixels in which the kept world differed from its drawing whole, in the frames checked so far.</summary>
    public long KeptPixelsAmiss { get; private set; }

    public IReadOnlyList<Camera> Cameras => cameras;
    public IEnumerable<RenderTexture> RenderTextures => renderTextures.Where(texture => texture.IsAlive());

    public static Color Premultiplied(Color color) => new(color.R * color.A, color.G * color.A, color.B * color.A, color.A);

    public void Add(Camera camera) => cameras.Add(camera);

    public void Remove(Camera camera) => cameras.Remove(camera);

    public void BeginPass(RenderTexture target, Matrix4x4 worldToClip, Vector3 eye, Quaternion rotation)
    {
        if (renderTextures.Add(target))
            renderTextures.RemoveWhere(static texture => !texture.IsAlive());
        Device.BeginPass(target, new View(worldToClip, eye, rotation, Globals));
        Batch.Reset(target.Size);
    }

    /// <summary>Begins a pass in which the target spans from (0, 0) to <paramref name="extent"/>.</summary>
    public SpriteBatch BeginFlatPass(RenderTexture target, Vector2 extent)
    {
        var toClip = Matrix4x4.CreateScale(2 / extent.X, 2 / extent.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        BeginPass(target, toClip, Vector3.Back, Quaternion.Identity);
        return Batch;
    }

    public void RenderOffScreenCameras()
    {
        foreach (var camera in cameras)
            if (camera.TargetTexture is { } target)
                camera.RenderInto(target);
    }

    /// <summary>Draws the screen cameras into <see cref="Frame"/> and returns the batch for what lies over them.</summary>
    public SpriteBatch RenderScreenCameras(float pixelScale, bool hidden)
    {
        var (width, height) = (Scalar.RoundToInt(Screen.Width * pixelScale), Scalar.RoundToInt(Screen.Height * pixelScale));
        if (world is null || Frame is null || Frame.Width != width || Frame.Height != height)
        {
            world?.Destroy();
            Frame?.Destroy();
            world = new RenderTexture(width, height) { Name = "World", HasDepth = true, Antialiased = true, KeepsPicture = true };
            Frame = new RenderTexture(width, height) { Name = "Frame" };
        }

        // The world keeps its picture from frame to frame, and one camera alone draws again only what changed in it.
        var drawing = 0;
        foreach (var camera in cameras)
            drawing += !hidden && camera is { DrawsToScreen: true, TargetTexture: null } ? 1 : 0;
        var keeps = drawing <= 1 && Traits.IsOn(Trait.PartialRedraw, Device.IsSoftwareRasterizer);
        if (!keeps)
            keptWorld.Forget();
        foreach (var camera in cameras)
        {
            if (hidden || !camera.DrawsToScreen || camera.TargetTexture is not null)
                continue;
            if (camera.RenderInto(world, keeps ? keptWorld : null) && ChecksKeptWorld)
                KeptPixelsAmiss += CountAmiss(camera, world);
        }
        var drawn = drawing > 0;
        if (drawn)
            Graphics.Blit(world, Frame);
        else
            Graphics.Clear(Frame, Color.Black);
        return BeginFlatPass(Frame, Screen.Size);
    }

    /// <summary>The pixels in which a kept picture differs from the camera's drawing of the whole.</summary>
    int CountAmiss(Camera camera, RenderTexture kept)
    {
        var whole = Borrow(kept.Width, kept.Height, forCamera: true);
        camera.RenderInto(whole);
        var (drawn, shown) = (Graphics.ReadPixels(whole).Pixels, Graphics.ReadPixels(kept).Pixels);
        GiveBack(whole);
        var amiss = 0;
        for (var i = 0; i < drawn.Length; i++)
            amiss += drawn[i] == shown[i] ? 0 : 1;
        return amiss;
    }

    public RenderTexture Borrow(int width, int height, bool forCamera)
    {
        for (var i = 0; i < spareTextures.Count; i++)
        {
            var spare = spareTextures[i].Texture;
            if (spare.Width != width || spare.Height != height || spare.HasDepth != forCamera)
                continue;
            spareTextures.RemoveAt(i);
            return spare;
        }
        return new RenderTexture(width, height) { Name = "Temporary", HasDepth = forCamera, Antialiased = forCamera };
    }

    public void GiveBack(RenderTexture texture) => spareTextures.Add((texture, Time.FrameCount));

    /// <summary>Frees the spares that have lain unborrowed for a while.</summary>
    public void FreeIdleSpares()
    {
        for (var i = spareTextures.Count - 1; i >= 0; i--)
        {
            if (Time.FrameCount - spareTextures[i].GivenBack < SpareFrames)
                continue;
            spareTextures[i].Texture.Destroy();
            spareTextures.RemoveAt(i);
        }
    }

    /// <summary>Ends the frame on the device, whether or not it drew.</summary>
    public void EndFrame() => device?.EndFrame();

    public void RequestReadback(RenderTexture source, ReadbackHandler onDone) =>
        readbacks.Enqueue((Device.BeginReadback(source), Time.FrameCount + ReadbackFrames, onDone));

    public void DeliverReadbacks()
    {
        while (readbacks.TryPeek(out var next) && next.DueFrame <= Time.FrameCount)
        {
            Log.Guard(static request =>
            {
                using var readback = request.Readback;
                if (!readback.Read(request.OnDone))
                    request.OnDone([]);
            }, readbacks.Dequeue());
        }
    }

    public void Dispose()
    {
        foreach (var request in readbacks)
            request.Readback.Dispose();
        foreach (var texture in renderTextures.Concat(spareTextures.Select(spare => spare.Texture)))
            texture.Destroy();
        Frame?.Destroy();
    }
}
