/*
 * Holds one queue of waiting components for each key. GetObject takes from the queue or builds a
 * copy from the template, and ReturnObject puts the component back, so both must be given the same
 * key.
 */
namespace _0.SeftoLib.Scripts.Common.Pool;

/// <summary>Keeps returned components by key, inactive, until they are asked for again.</summary>
public sealed class PoolingObj<T> where T : Component
{
    public const string CopySuffix = "(Clone)";

    readonly Dictionary<string, Queue<T>> _pools = [];

    /// <summary>
    /// A reused object keeps the world position it had while waiting; the other overload places it
    /// anew.
    /// </summary>
    public T GetObject(string key, Template<T> template, Transform? parent) =>
        Take(key) is { } waiting ? Activate(waiting, parent) : Named(key, template.Instantiate(parent));

    public T GetObject(string key, Template<T> template, Vector3 position, Quaternion rotation, Transform? parent)
    {
        if (Take(key) is { } waiting)
            return Activate(Placed(waiting), parent);

        // Wrapping the template places the copy before it gets its parent, and keepWorld then
        // preserves that world position and rotation.
        Template<T> inPlace = () => Placed(template());
        return Named(key, inPlace.Instantiate(parent, keepWorld: true));

        T Placed(T obj)
        {
            obj.Transform.SetPositionAndRotation(position, rotation);
            return obj;
        }
    }

    public void ReturnObject(string key, T obj, Transform? waitingParent)
    {
        if (!_pools.TryGetValue(key, out var queue))
            _pools[key] = queue = new();
        obj.SceneObject.SetActive(false);
        obj.Transform.SetParent(waitingParent, keepWorld: true);
        queue.Enqueue(obj);
    }

    /// <summary>
    /// Null for an unknown key or an empty queue tells the caller to build a copy.
    /// </summary>
    T? Take(string key) => _pools.TryGetValue(key, out var queue) && queue.TryDequeue(out var waiting) ? waiting : null;

    static T Activate(T obj, Transform? parent)
    {
        // The parent is set first, so the object is already in its new place when it becomes
        // active.
        obj.Transform.SetParent(parent, keepWorld: true);
        obj.SceneObject.SetActive(true);
        return obj;
    }

    static T Named(string key, T copy)
    {
        copy.SceneObject.Name = key + CopySuffix;
        return copy;
    }
}
