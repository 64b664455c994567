using System.Runtime.InteropServices;
using Kelda.Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Kelda.Engine.Rendering.Texture;

namespace Kelda.Desktop.OpenGL;

/// <summary>A texture that shaders can read.</summary>
unsafe class GlTexture : GlObject
{
    public GlTexture(GlDevice device, Texture texture) : base(device)
    {
        Name = Gl.GenTexture();
        Gl.BindTexture(TextureTarget.Texture2D, Name);

        var enlarged = texture.Filter == TextureFilter.Point ? GLEnum.Nearest : GLEnum.Linear;
        var reduced = texture is Texture2D { Filter: TextureFilter.Mipmapped } ? GLEnum.LinearMipmapLinear : enlarged;
        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)enlarged);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)reduced);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        if (texture is not Texture2D picture)
        {
            Gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
            return;
        }
        var white = false;
        picture.Upload(pixels => white = Upload(picture, pixels));
        // A chain of mipmaps adds a third.
        var mipmapped = picture.Filter == TextureFilter.Mipmapped;
        Hold($"{(mipmapped ? "mipmapped picture" : "picture")} {picture.Width}x{picture.Height}{(white ? ", white" : "")}",
            (long)picture.Width * picture.Height * (white ? 1 : sizeof(Color32)) * (mipmapped ? 4 : 3) / 3);
    }

    /// <summary>
    /// A picture of at least this many pixels is kept in one channel when it is all premultiplied white. Each kind of texture
    /// is another shader to a software driver, compiled at its first draw, so smaller pictures, the most varied, keep four.
    /// </summary>
    internal const int LeastWhitePixels = 256 * 256;

    protected uint Name { get; }

    /// <summary>Binds it, up to date, to the active texture unit.</summary>
    public virtual void Bind() => Gl.BindTexture(TextureTarget.Texture2D, Name);

    protected override void Delete() => Gl.DeleteTexture(Name);

    /// <summary>Whether every pixel is premultiplied white, its colour the same as its opacity.</summary>
    static bool IsWhite(ReadOnlySpan<Color32> pixels)
    {
        foreach (var pixel in pixels)
        {
            if (pixel.R != pixel.A || pixel.G != pixel.A || pixel.B != pixel.A)
                return false;
        }
        return true;
    }

    // A large white picture, a glow or a sparkle, keeps only its opacity, which the texture's swizzle spreads back to four as
    // it is read, so that shaders see the same colours as from four.
    bool Upload(Texture2D picture, ReadOnlySpan<Color32> pixels)
    {
        var (width, height) = ((uint)picture.Width, (uint)picture.Height);
        var white = pixels.Length >= LeastWhitePixels && Traits.IsOn(Trait.OneChannelPictures) && IsWhite(pixels);
        if (white)
        {
            int[] swizzle = [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red];
            Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, swizzle);
            UploadOpacity(pixels, width, height);
        }
        else
        {
            Gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, pixels);
        }
        if (picture.Filter == TextureFilter.Mipmapped)
            Gl.GenerateMipmap(TextureTarget.Texture2D);
        return white;
    }

    // The opacities pass through memory of their own, freed at once: a shared pool of arrays would keep the largest that
    // any picture needed, megabytes of managed heap, for as long as the game runs.
    void UploadOpacity(ReadOnlySpan<Color32> pixels, uint width, uint height)
    {
        var opacity = (byte*)NativeMemory.Alloc((nuint)pixels.Length);
        try
        {
            for (var i = 0; i < pixels.Length; i++)
                opacity[i] = pixels[i].A;
            // Rows of one byte a pixel need not start on four.
            Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
            Gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.R8, width, height, 0, PixelFormat.Red,
                PixelType.UnsignedByte, opacity);
        }
        finally
        {
            Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
            NativeMemory.Free(opacity);
        }
    }
}
