namespace Kelda.Engine.Scenes;

/// <summary>Loads scenes and finds what is in them.</summary>
public static class SceneManager
{
    /// <summary>Raised when a new scene's components have woken.</summary>
    public static event Action<Scene> SceneLoaded
    {
        add => Scenes.Loaded += value;
        remove => Scenes.Loaded -= value;
    }

    public static Scene ActiveScene => Scenes.Active;

    /// <summary>The roots of the active scene, then those kept across loads.</summary>
    public static IEnumerable<SceneObject> Roots => Scenes.Active.Roots.Concat(Scenes.Kept.Roots);

    static SceneSet Scenes => GameLoop.Current.Scenes;
    static ContentLibrary Content => GameLoop.Current.Host.Content;

    /// <summary>Replaces the active scene before the next frame.</summary>
    public static void Load(SceneDefinition scene) => Scenes.BeginLoad(scene, SceneLoad.ReadyProgress);

    public static void Load(string name) => Load(Content.Scene(name));

    public static void Load(int index) => Load(Content.Scene(index));

    public static SceneLoad LoadAsync(string name) => Scenes.BeginLoad(Content.Scene(name), 0);

    public static SceneLoad LoadAsync(int index) => Scenes.BeginLoad(Content.Scene(index), 0);

    /// <summary>Puts a detached object at the top of the active scene, where it wakes, and returns it.</summary>
    public static SceneObject Add(SceneObject sceneObject) => MakeRoot(sceneObject, Scenes.Active);

    /// <summary>Lets an object outlive scene loads; one that is not yet safe leaves its parent for that.</summary>
    public static SceneObject KeepAcrossLoads(SceneObject sceneObject) =>
        sceneObject.Scene == Scenes.Kept ? sceneObject : MakeRoot(sceneObject, Scenes.Kept);

    /// <summary>The first component of a type on an active object.</summary>
    public static T? Find<T>() where T : class =>
        Roots.Where(root => root.ActiveInHierarchy).Select(root => root.GetInChildren<T>())
            .FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots.Where(root => includeInactive || root.ActiveInHierarchy))
            root.GetAllInChildren(found, includeInactive);
        return found;
    }

    static SceneObject MakeRoot(SceneObject sceneObject, Scene scene)
    {
        sceneObject.Transform.SetParent(null);
        scene.AddRoot(sceneObject);
        sceneObject.RefreshActivity();
        return sceneObject;
    }
}
