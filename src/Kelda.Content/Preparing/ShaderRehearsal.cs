using Kelda.Engine.Rendering;

namespace Kelda.Content.Preparing;

/// <summary>
/// One unseen draw in each way in which the game draws. A driver compiles a shader at its first draw, and software OpenGL does so
/// again for every blend, target and kind of texture, which takes as long as several frames each time.
/// </summary>
static class ShaderRehearsal
{
    // What sets kinds of texture apart is their filter, their wrapping, which of their sides are powers of two, and whether a
    // large one is all white.
    static readonly Texture2D Even = new(4, 4);
    static readonly Texture2D Odd = new(3, 3);
    static readonly Texture2D EvenWidth = new(4, 3);
    static readonly Texture2D EvenHeight = new(3, 4);
    static readonly Texture2D Mipmapped = new(4, 4) { Filter = TextureFilter.Mipmapped };
    static readonly Texture2D OddMipmapped = new(3, 3) { Filter = TextureFilter.Mipmapped };
    static readonly Texture2D Tiled = new(4, 4) { Repeats = true };
    static readonly Texture2D TiledMipmapped = new(4, 4) { Repeats = true, Filter = TextureFilter.Mipmapped };

    public static IEnumerable<Action> Draws()
    {
        // Like the screen's world, which keeps its picture and so has a stencil beside its depth.
        var world = new RenderTexture(4, 4) { HasDepth = true, Antialiased = true, KeepsPicture = true };
        var flat = new RenderTexture(4, 4);
        var white = new WhitePictures();
        foreach (var material in InTheWorld(white))
        {
            yield return () => Draw(material, world);
            // A pass that draws again only where something changed tests the stencil, for which the driver makes programs of
            // its own.
            yield return () => Graphics.BlitAsRedrawn(TextureOf(material), world, material, new Rect(1, 1, 2, 2));
        }
        yield return () => Graphics.Blit(world, flat);
        foreach (var material in OnFlatTextures(white))
            yield return () => Draw(material, flat);
        world.Destroy();
        flat.Destroy();
        white.Destroy();
    }

    static Material[] InTheWorld(WhitePictures white) =>
    [
        Material.Unlit(white.Mipmapped),
        new(Material.Unlit(white.Mipmapped)) { IgnoresDepth = true },
        Material.Unlit(white.Odd),
        Material.Lit,
        new(Material.Unlit(TiledMipmapped)) { Blend = BlendMode.Opaque },
        Material.Unlit(Even),
        Material.Unlit(Mipmapped),
        new(Material.Unlit(Mipmapped)) { IgnoresDepth = true },
        new(ContactShadow.Program),
        Material.Textured(Tiled),
        Material.Textured(Even),
        Material.Textured(Odd),
        Material.Textured(EvenWidth),
        Material.Textured(OddMipmapped),
        Material.Textured(OddMipmapped, BlendMode.Alpha),
        new(ShaderFiles.Case),
        new Material(ShaderFiles.Case).SetTexture("_RevealTex", Mipmapped),
        new(ShaderFiles.ScreenGlue),
    ];

    static Material[] OnFlatTextures(WhitePictures white) =>
    [
        Material.Unlit(white.Mipmapped),
        Material.Unlit(white.Even),
        Material.Unlit(white.Odd),
        Material.Unlit(white.EvenWidth),
        Material.Unlit(white.EvenHeight),
        Material.Unlit(EvenWidth),
        Material.Unlit(EvenHeight),
        Material.Unlit(Mipmapped),
        new(Shader.Unlit) { Blend = BlendMode.Opaque },
        new(ShaderFiles.BlurBrushStamp),
        new(ShaderFiles.GlueBead),
        new(ShaderFiles.AcrylicDab),
        new Material(ShaderFiles.StickerStamp).SetTexture("_Stamp", Mipmapped),
        new Material(ShaderFiles.PatternMist).SetTexture("_Pattern", Mipmapped),
    ];

    // The device keeps a large picture that is all white, such as a glow or a sparkle, in one channel: another kind of texture.
    sealed class WhitePictures
    {
        public readonly Texture2D Even = Made(256, 256), Odd = Made(260, 260), EvenWidth = Made(256, 260),
            EvenHeight = Made(260, 256), Mipmapped = Made(256, 256, TextureFilter.Mipmapped);

        public void Destroy()
        {
            foreach (var picture in (Texture2D[])[Even, Odd, EvenWidth, EvenHeight, Mipmapped])
                picture.Destroy();
        }

        static Texture2D Made(int width, int height, TextureFilter filter = TextureFilter.Bilinear) =>
            new(width, height, [.. Enumerable.Repeat(Color32.White, width * height)]) { Filter = filter };
    }

    static void Draw(Material material, RenderTexture target) => Graphics.Blit(TextureOf(material), target, material);

    static Texture TextureOf(Material material) => material.GetTexture("_MainTex") ?? Even;
}
