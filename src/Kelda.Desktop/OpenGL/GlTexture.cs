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
        Gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);

        var enlarged = texture.Filter == TextureFilter.Point ? GLEnum.Nearest : GLEnum.Linear;
        var reduced = texture is Texture2D { Filter: TextureFilter.Mipmapped } ? GLEnum.LinearMipmapLinear : enlarged;
        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)enlarged);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)reduced);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        if (texture is not Texture2D picture)
            return;
        Upload(picture);
        // A chain of mipmaps adds a third.
        var mipmapped = picture.Filter == TextureFilter.Mipmapped;
        Hold($"{(mipmapped ? "mipmapped picture" : "picture")} {picture.Width}x{picture.Height}",
            picture.Width * picture.Height * sizeof(Color32) * (mipmapped ? 4 : 3) / 3);
    }

    protected uint Name { get; }

    /// <summary>Binds it, up to date, to the active texture unit.</summary>
    public virtual void Bind() => Gl.BindTexture(TextureTarget.Texture2D, Name);

    protected override void Delete() => Gl.DeleteTexture(Name);

    void Upload(Texture2D picture)
    {
        picture.Upload(pixels => Gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, (uint)picture.Width, (uint)picture.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels));
        if (picture.Filter == TextureFilter.Mipmapped)
            Gl.GenerateMipmap(TextureTarget.Texture2D);
    }
}
