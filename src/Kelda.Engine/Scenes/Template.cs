namespace Kelda.Engine.Scenes;

/// <summary>Builds a fresh, detached object tree and returns its root, or a component on it.</summary>
public delegate T Template<out T>() where T : SceneNode;
