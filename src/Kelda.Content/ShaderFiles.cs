/*
 * Loads the game's fragment shaders into static fields, so the files are read when the class is
 * initialised and each shader is then shared.
 */
using Kelda.Content.Preparing;
using Kelda.Engine.Rendering;

namespace Kelda.Content;

/// <summary>
/// The game's own fragment programs, under <c>Assets/Shaders</c>. <see cref="ShaderRehearsal"/> should know each.
/// </summary>
public static class ShaderFiles
{
    public static readonly Shader AcrylicDab = Load("AcrylicDab", BlendMode.Alpha);
    public static readonly Shader BlurBrushStamp = Load("BlurBrushStamp", name: Game.Cases.BlurBrushStamp.ShaderName);
    public static readonly Shader Case = Load("Case");
    /// <summary>
    /// Max keeps the larger value where beads overlap instead of adding them up.
    /// </summary>
    public static readonly Shader GlueBead = Load("GlueBead", BlendMode.Max);
    public static readonly Shader PatternMist = Load("PatternMist", BlendMode.Alpha);
    public static readonly Shader ScreenGlue = Load("ScreenGlue", BlendMode.Alpha);
    public static readonly Shader StickerStamp = Load("StickerStamp", BlendMode.Alpha);

    /// <summary>
    /// Without a name the shader takes its file's: Case reads Shaders/Case.frag, is called Case and
    /// is opaque.
    /// </summary>
    static Shader Load(string file, BlendMode blend = BlendMode.Opaque, string? name = null) =>
        new(name ?? file, AssetFiles.ReadText($"Shaders/{file}.frag")) { Blend = blend };
}
