using Kelda.Game.Player;

namespace Kelda.Game.ToolSkins;

/// <summary>The skins on one tab of the shop.</summary>
public sealed record CategoryDef(ToolCategory category, IReadOnlyList<ToolSkinDef> skins);
