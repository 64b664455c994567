namespace Kelda.Engine.Scenes;

/// <summary>A scene's name, and the function that builds its root objects.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);
