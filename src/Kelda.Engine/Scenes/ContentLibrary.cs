using Kelda.Engine.Diagnostics;

namespace Kelda.Engine.Scenes;

/// <summary>The scenes and named resources of one run of the game.</summary>
public sealed class ContentLibrary
{
    readonly List<SceneDefinition> scenes = [];
    readonly List<(string Name, Type Type, Lazy<object> Value)> resources = [];
    readonly List<Action> launchSteps = [];

    /// <summary>The scenes by index.</summary>
    public IReadOnlyList<SceneDefinition> Scenes => scenes;

    public ContentLibrary AddScene(string name, Func<IEnumerable<SceneObject>> build)
    {
        scenes.Add(new SceneDefinition(name, build));
        return this;
    }

    /// <summary>Registers an asset that is made on first use and then shared.</summary>
    public ContentLibrary AddAsset<T>(string name, Func<T> make) where T : class
    {
        resources.Add((name, typeof(T), new Lazy<object>(make, LazyThreadSafetyMode.None)));
        return this;
    }

    /// <summary>Registers a template, to be loaded as a <see cref="Template{T}"/>.</summary>
    public ContentLibrary AddTemplate<T>(string name, Template<T> template) where T : SceneNode => AddAsset(name, () => template);

    /// <summary>Registers work to be done once, before the first scene loads.</summary>
    public ContentLibrary AtLaunch(Action step)
    {
        launchSteps.Add(step);
        return this;
    }

    internal void Launch() => launchSteps.ForEach(Log.Guard);

    internal SceneDefinition Scene(string name) =>
        scenes.Find(scene => scene.Name == name) ?? throw new ArgumentException($"There is no scene named '{name}'.");

    internal SceneDefinition Scene(int index) =>
        scenes.ElementAtOrDefault(index) ?? throw new ArgumentException($"There is no scene at index {index}.");

    internal IEnumerable<T> Load<T>(Predicate<string> nameMatches) => resources
        .Where(resource => resource.Type.IsAssignableTo(typeof(T)) && nameMatches(resource.Name))
        .Select(resource => (T)resource.Value.Value);
}
