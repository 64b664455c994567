/*
 * Holds the shop's tabs and finds the first one for a category, or null when none matches.
 */
using Kelda.Game.Player;

namespace Kelda.Game.ToolSkins;

/// <summary>What the tool-skin shop offers.</summary>
public sealed class ToolShopConfig : DataAsset
{
    public required IReadOnlyList<CategoryDef> categories { get; init; }

    public CategoryDef? GetCategory(ToolCategory category) => categories.FirstOrDefault(entry => entry.category == category);
}
