namespace Kelda.Engine.UI;

/// <summary>Confines the drawing and the touches of its object, and of all under it, to its upright rectangle.</summary>
public sealed class RectMask : Widget;
