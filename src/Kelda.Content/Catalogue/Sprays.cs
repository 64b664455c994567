/*
 * Holds the fixed list of plain spray cans, made once when the class is first used. Each row
 * passes through Can, which derives everything visible from a single paint.
 */
using Kelda.Content.Tools;
using Kelda.Game.Catalogue;

namespace Kelda.Content.Catalogue;

/// <summary>The plain spray colours.</summary>
public static class Sprays
{
    public static IReadOnlyList<SprayDataSO> All { get; } =
    [
        Can(1, "Bubblegum", 0xff5fa2, free: true),
        Can(2, "Sky", 0x5cc8ff, free: true),
        Can(3, "Lavender", 0xa884ff, free: true),
        Can(4, "Sunshine", 0xffd23f, free: true),
        Can(5, "Lime", 0x6fdc55, free: false),
        Can(6, "Tangerine", 0xff8c3a, free: true),
        Can(7, "Lagoon", 0x2fd6bd, free: true),
        Can(8, "Cherry", 0xf5334f, free: false),
        Can(9, "Ocean", 0x3566f0, free: false),
        Can(10, "Orchid", 0xd43fe0, free: false),
        Can(11, "Peach", 0xffb9a0, free: false),
        Can(12, "Midnight", 0x33265c, free: false),
    ];

    /// <summary>
    /// The brush and the cloud are functions that make a new effect on each call, while icon and
    /// label are requested as the list is filled. Ids are written out by hand and have to stay
    /// unique.
    /// </summary>
    static SprayDataSO Can(int id, string name, uint rgb, bool free)
    {
        var paint = Color.Rgb(rgb);
        return new SprayDataSO
        {
            id = id,
            Name = name,
            isUnlock = free,
            icon = ToolIcons.SprayCan(name, paint),
            brush = () => SprayEffects.Brush(paint),
            spray = () => SprayEffects.Cloud(paint),
            textureSprayCan = SprayCan.Label(paint),
            textureColor = paint,
        };
    }
}
