namespace Kelda.Engine.Scenes;

/// <summary>Shared, named data that belongs to no scene.</summary>
public abstract class DataAsset : EngineObject;
