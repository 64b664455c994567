/*
 * Fills the shop with one tab per tool, by drawing the tool in each of the shared colourways.
 */
using Kelda.Engine.UI;
using Kelda.Game.Player;
using Kelda.Game.ToolSkins;

namespace Kelda.Content.Catalogue;

/// <summary>The shop's skins: each tool in the same six colourways, of which the first is owned from the start.</summary>
static class ToolSkinCatalogue
{
    /// <summary>
    /// The position of a pair becomes the number in its skins' names, so inserting or reordering
    /// pairs gives existing names other colours. Add new ones at the end.
    /// </summary>
    static readonly (Color Body, Color Trim)[] Colourways =
    [
        (Palette.Mint, Palette.Pink),
        (Palette.Pink, Color.Rgb(0xffe373)),
        (Color.Rgb(0x4fb0ff), Color.Rgb(0xff8a3d)),
        (Color.Rgb(0xffc93c), Palette.Red),
        (Palette.Violet, Color.Rgb(0x92ea70)),
        (Color.Rgb(0x4d3b78), Palette.Gold),
    ];

    public static ToolShopConfig Create() => new()
    {
        categories =
        [
            Tab(ToolCategory.Glue, "glue", ToolIcons.GlueTube),
            Tab(ToolCategory.Dryer, "dryer", ToolIcons.Drier),
            Tab(ToolCategory.Table, "table", ToolIcons.TableMat),
        ],
    };

    /// <summary>
    /// Numbers start at 1 with two digits, as in "glue_01", and the skin takes over the name of its
    /// icon.
    /// </summary>
    static CategoryDef Tab(ToolCategory category, string prefix, Func<string, Color, Color, Sprite> draw) => new(category,
    [
        .. Colourways.Select((colours, i) => draw($"{prefix}_{i + 1:00}", colours.Body, colours.Trim))
            .Select(icon => new ToolSkinDef(icon.Name, icon)),
    ]);
}
