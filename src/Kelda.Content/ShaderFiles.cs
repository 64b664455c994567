namespace Kelda.Content;

/// <summary>The game's own fragment programs, under <c>Assets/Shaders</c>.</summary>
public static class ShaderFiles
{
    public static Shader Load(string file, BlendMode blend = BlendMode.Opaque, string? name = null) =>
        new(name ?? file, AssetFiles.ReadText($"Shaders/{file}.frag")) { Blend = blend };
}
