namespace Kelda.Engine.UI;

/// <summary>A column, from top to bottom.</summary>
public sealed class VerticalLayout() : LineLayout(Axis.Vertical);
