using Kelda.Engine.UI;

namespace Kelda.Game.ToolSkins;

/// <summary>One skin. Cells are found by their icon's name, so the icon must be named after the id.</summary>
public sealed record ToolSkinDef(string id, Sprite icon);
