using Kelda.Engine.Diagnostics;

namespace Kelda.Foundation.Singletons;

/// <summary>
/// A component of which one instance serves the whole game. A subclass that overrides <see cref="Wake"/> without calling
/// the base gives up registering, the keep-alive flag and <see cref="Init"/>; <see cref="instance"/> then finds it by searching.
/// </summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    static readonly Lock syncRoot = new();
    protected static T? ins;

    public bool _dontDestroyOnLoad { protected get; init; }

    public static T instance
    {
        get
        {
            lock (syncRoot)
                return ins = ins.OrNull() ?? SceneManager.Find<T>() ?? Create();
        }
    }

    public static bool IsNull => !ins.IsAlive();

    protected override void Wake()
    {
        // A neighbour that woke first may already have found this very component through the accessor.
        if (ins.IsAlive() && ins != this)
        {
            Log.Info(GetType().Name + " is already exists.");
            SceneObject.Destroy();
            return;
        }

        ins = (T)this;
        if (_dontDestroyOnLoad)
            SceneManager.KeepAcrossLoads(SceneObject);
        Init();
    }

    protected virtual void Init() { }

    // Not new T(): a type with members that its scene must supply cannot meet that constraint.
    static T Create() => SceneManager.Add(new SceneObject(typeof(T).Name)).Add(Activator.CreateInstance<T>());
}
