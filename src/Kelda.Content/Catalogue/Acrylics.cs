/*
 * Holds the fixed list of acrylic pots, made once when the class is first used. Each row passes
 * through Pot, which derives icon, brush and texture colour from one RGB number, so that the three
 * agree.
 */
using Kelda.Content.Tools;
using Kelda.Game.Catalogue;

namespace Kelda.Content.Catalogue;

/// <summary>The acrylic colours.</summary>
public static class Acrylics
{
    public static IReadOnlyList<SprayDataSO> All { get; } =
    [
        Pot(1, "Coral", 0xff6b81, free: true),
        Pot(2, "Turquoise", 0x2ccfd0, free: true),
        Pot(3, "Lemon", 0xffd93b, free: true),
        Pot(4, "Violet", 0x9a6cf5, free: true),
        Pot(5, "Apple", 0x68d154, free: false),
        Pot(6, "Rose", 0xffa8d4, free: true),
        Pot(7, "Cobalt", 0x3f74f2, free: false),
        Pot(8, "Mango", 0xff9430, free: false),
        Pot(9, "Raspberry", 0xd92672, free: false),
        Pot(10, "Ink", 0x3b2f66, free: false),
    ];

    /// <summary>
    /// The brush is a function that makes a new stroke on each call, while the icon is requested as
    /// the list is filled.
    /// </summary>
    static SprayDataSO Pot(int id, string name, uint rgb, bool free) => new()
    {
        id = id,
        Name = name,
        isUnlock = free,
        icon = ToolIcons.AcrylicPot(name, Color.Rgb(rgb)),
        brush = () => PaintBrush.Stroke(Color.Rgb(rgb)),
        textureColor = Color.Rgb(rgb),
    };
}
