namespace Kelda.Engine.Rendering;

/// <summary>Immediate work on render textures. Rectangles are in pixels, from the bottom left.</summary>
public static class Graphics
{
    static GraphicsSystem System => GameLoop.Current.Graphics;

    /// <summary>Clears colour and depth.</summary>
    public static void Clear(RenderTexture target, Color color)
    {
        System.BeginFlatPass(target, Vector2.One);
        System.Device.Clear(GraphicsSystem.Premultiplied(color));
    }

    /// <summary>Stretches a texture over another, replacing it, or draws it there as a material's "_MainTex".</summary>
    /// <param name="area">The only part of the destination that is touched; keep it small where time matters.</param>
    public static void Blit(Texture source, RenderTexture destination, Material? material = null, Rect? area = null)
    {
        if (material is null && source is RenderTexture drawn && drawn.Size == destination.Size && !destination.Antialiased)
        {
            System.Device.Copy(drawn, destination, area ?? new Rect(Vector2.Zero, drawn.Size));
            return;
        }
        var batch = System.BeginFlatPass(destination, Vector2.One);
        System.Device.SetClip(area);
        batch.Material = material ?? System.Replace;
        batch.Draw(source, Rect.Unit, Color.White);
        batch.Flush();
    }

    /// <summary>
    /// Draws a texture through a material over a part of a picture that keeps what it shows, as a pass that draws again only
    /// where something changed does: so that the device prepares what such a pass needs before a frame waits for it.
    /// </summary>
    public static void BlitAsRedrawn(Texture source, RenderTexture destination, Material material, Rect area)
    {
        var batch = System.BeginFlatPass(destination, Vector2.One);
        System.Device.LimitPass(area);
        batch.Material = material;
        batch.Draw(source, Rect.Unit, Color.White);
        batch.Flush();
    }

    /// <summary>Lays a texture over a part of another.</summary>
    public static void DrawTexture(RenderTexture target, Rect area, Texture texture)
    {
        var batch = System.BeginFlatPass(target, target.Size);
        batch.Draw(texture, area, Color.White);
        batch.Flush();
    }

    /// <summary>Fetches a texture's pixels now, which makes the frame wait for the device.</summary>
    public static Texture2D ReadPixels(RenderTexture source)
    {
        var copy = new Texture2D(source.Width, source.Height) { Name = source.Name };
        using var readback = System.Device.BeginReadback(source);
        return readback.Read(pixels => pixels.CopyTo(copy.Pixels)) ? copy : throw new InvalidOperationException($"{source} could not be read back.");
    }

    /// <summary>Fetches a texture's present pixels; they arrive on the main thread a few frames later.</summary>
    public static void RequestReadback(RenderTexture source, ReadbackHandler onDone) => System.RequestReadback(source, onDone);
}
