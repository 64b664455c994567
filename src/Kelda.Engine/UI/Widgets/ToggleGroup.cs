namespace Kelda.Engine.UI;

/// <summary>A set of toggles of which one at most is on.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];
}
