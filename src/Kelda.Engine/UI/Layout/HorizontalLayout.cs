namespace Kelda.Engine.UI;

/// <summary>A row, from left to right.</summary>
public sealed class HorizontalLayout() : LineLayout(Axis.Horizontal);
