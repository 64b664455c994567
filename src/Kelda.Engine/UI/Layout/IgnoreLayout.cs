namespace Kelda.Engine.UI;

/// <summary>Keeps its object where its anchors put it, whatever layout its parent has.</summary>
public sealed class IgnoreLayout : Component;
