namespace Kelda.Engine.UI;

/// <summary>An interface object under a screen point, with the sorting order that it is drawn at.</summary>
public readonly record struct PointerHit(SceneObject SceneObject, int SortingOrder);
