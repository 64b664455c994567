namespace Kelda.Game.Steps.Glue;

/// <summary>Marks a glue tube.</summary>
public sealed class GlueTool : Component;
