/*
 * Holds the fixed list of glitters, made once when the class is first used. Plain and Mixed
 * prepare the icon and the flake colours in their own way, and both end in Jar, which fills in the
 * item.
 */
using Kelda.Content.Tools;
using Kelda.Engine.UI;
using Kelda.Game.Catalogue;

namespace Kelda.Content.Catalogue;

/// <summary>The glitters: plain ones, and mixes of three colours.</summary>
public static class Glitters
{
    public static IReadOnlyList<GlitterDataSO> All { get; } =
    [
        Plain(1, "Gold", 0xffc629, free: true),
        Plain(2, "Silver", 0xb9c2e2, free: true),
        Plain(3, "Fuchsia", 0xff4fb0, free: true),
        Plain(4, "Sapphire", 0x3fa9ff, free: true),
        Mixed(5, "Party", [0xff5fa2, 0xffd23f, 0x3fd0ff], jar: 0xffe3f1),
        Plain(6, "Emerald", 0x2fd67c, free: false),
        Plain(7, "Amethyst", 0xa562ff, free: false),
        Mixed(8, "Holly", [0x2fb866, 0xf5334f, 0xffc629], jar: 0xf5334f),
    ];

    static GlitterDataSO Plain(int id, string name, uint rgb, bool free) =>
        Jar(id, name, free, ToolIcons.GlitterShaker(name, Color.Rgb(rgb)), rgb, [Color.Rgb(rgb)]);

    /// <summary>
    /// Needs at least three colours, since the icon takes the first three by index; fewer would
    /// throw while the list is being made. The jar has its own colour because no single flake
    /// colour stands for the mix. Mixes start locked.
    /// </summary>
    static GlitterDataSO Mixed(int id, string name, uint[] rgbs, uint jar)
    {
        var colors = Array.ConvertAll(rgbs, rgb => Color.Rgb(rgb));
        return Jar(id, name, free: false, ToolIcons.GlitterShaker(name, colors[0], colors[1], colors[2]), jar, colors);
    }

    static GlitterDataSO Jar(int id, string name, bool free, Sprite icon, uint jar, Color[] flakes) => new()
    {
        id = id,
        Name = name,
        isUnlock = free,
        icon = icon,
        brush = () => GlitterFlakes.Brush(GlitterFlakes.Facets(flakes)),
        textureColor = Color.Rgb(jar),
    };
}
