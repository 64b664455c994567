namespace Kelda.Game.Player;

/// <summary>The tools that have skins. The names are part of the keys in the save data.</summary>
public enum ToolCategory
{
    Glue,
    Dryer,
    Table,
}
