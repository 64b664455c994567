namespace Kelda.Engine.Rendering;

/// <summary>A texture that can be drawn into. It starts transparent.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    public bool HasDepth { get; init; }

    /// <summary>Whether edges are smoothed by multisampling.</summary>
    public bool Antialiased { get; init; }

    /// <summary>
    /// Whether it keeps its picture from frame to frame, so that a pass may draw again only where it changed: the device must
    /// then leave every pixel outside that area as it was.
    /// </summary>
    public bool KeepsPicture { get; init; }

    /// <summary>How many samples each pixel holds.</summary>
    public int Samples => Antialiased ? 4 : 1;

    /// <summary>Every render texture that has been used and not yet destroyed.</summary>
    public static IEnumerable<RenderTexture> All => GameLoop.Current.Graphics.RenderTextures;

    /// <summary>Borrows a texture with leftover contents; give it back with <see cref="ReleaseTemporary"/>.</summary>
    /// <param name="forCamera">Whether it has depth and is antialiased.</param>
    public static RenderTexture GetTemporary(int width, int height, bool forCamera = false) =>
        GameLoop.Current.Graphics.Borrow(width, height, forCamera);

    public static void ReleaseTemporary(RenderTexture texture) => GameLoop.Current.Graphics.GiveBack(texture);
}
