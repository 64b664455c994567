using System.Buffers;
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
        var packing = Packing.Colour;
        picture.Upload(pixels => packing = Upload(picture, pixels));
        // A chain of mipmaps adds a third.
        var mipmapped = picture.Filter == TextureFilter.Mipmapped;
        Hold($"{(mipmapped ? "mipmapped picture" : "picture")} {picture.Width}x{picture.Height}{Describe(packing)}",
            (long)picture.Width * picture.Height * BytesOf(packing) * (mipmapped ? 4 : 3) / 3);
    }

    /// <summary>How few channels a picture's pixels fit in, with nothing lost.</summary>
    internal enum Packing
    {
        /// <summary>Every channel its own.</summary>
        Colour,

        /// <summary>Grey: red, green and blue are one, beside the opacity.</summary>
        Grey,

        /// <summary>Premultiplied white: all four are one.</summary>
        White,
    }

    protected uint Name { get; }

    /// <summary>Binds it, up to date, to the active texture unit.</summary>
    public virtual void Bind() => Gl.BindTexture(TextureTarget.Texture2D, Name);

    protected override void Delete() => Gl.DeleteTexture(Name);

    /// <summary>The fewest channels that hold these pixels whole.</summary>
    internal static Packing PackingOf(ReadOnlySpan<Color32> pixels)
    {
        var packing = Packing.White;
        foreach (var pixel in pixels)
        {
            if (pixel.R != pixel.G || pixel.R != pixel.B)
                return Packing.Colour;
            if (pixel.R != pixel.A)
                packing = Packing.Grey;
        }
        return packing;
    }

    static int BytesOf(Packing packing) => packing switch
    {
        Packing.White => 1,
        Packing.Grey => 2,
        _ => 4,
    };

    static string Describe(Packing packing) => packing switch
    {
        Packing.White => ", white",
        Packing.Grey => ", grey",
        _ => "",
    };

    // A grey or white picture is kept in one or two channels, which the texture's swizzle spreads back to four as it is read,
    // so that shaders see the same colours as from four.
    Packing Upload(Texture2D picture, ReadOnlySpan<Color32> pixels)
    {
        var (width, height) = ((uint)picture.Width, (uint)picture.Height);
        var packing = PackingOf(pixels);
        if (packing == Packing.Colour)
        {
            Gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, pixels);
        }
        else
        {
            var channels = BytesOf(packing);
            var packed = ArrayPool<byte>.Shared.Rent(pixels.Length * channels);
            for (var i = 0; i < pixels.Length; i++)
            {
                packed[i * channels] = pixels[i].R;
                if (channels == 2)
                    packed[i * channels + 1] = pixels[i].A;
            }
            var (format, layout) = packing == Packing.White
                ? (InternalFormat.R8, PixelFormat.Red)
                : (InternalFormat.RG8, PixelFormat.RG);
            var opacity = packing == Packing.White ? GLEnum.Red : GLEnum.Green;
            int[] swizzle = [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)opacity];
            Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, swizzle);
            // Rows of one or two bytes a pixel need not start on four.
            Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
            Gl.TexImage2D(TextureTarget.Texture2D, 0, format, width, height, 0, layout, PixelType.UnsignedByte,
                packed.AsSpan(0, pixels.Length * channels));
            Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
            ArrayPool<byte>.Shared.Return(packed);
        }
        if (picture.Filter == TextureFilter.Mipmapped)
            Gl.GenerateMipmap(TextureTarget.Texture2D);
        return packing;
    }
}
