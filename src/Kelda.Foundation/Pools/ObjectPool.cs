/*
 * Moves each object between two lists, one for those in use and one for those waiting, and builds
 * a copy only when none waits. Objects are taken from the front and returned to the back, so the
 * longest waiting goes out first.
 */
namespace Olvex_Library.Common;

/// <summary>Hands out copies of one template and takes them back, leaving their active state to the caller.</summary>
public sealed class ObjectPool(Template<SceneObject> template, Transform? spawnerTrans)
{
    readonly List<SceneObject> listCurrent = [];
    readonly List<SceneObject> listAvailable = [];

    public event Action<SceneObject>? OnObjRemoved;

    public IReadOnlyList<SceneObject> ListCurrent => listCurrent;
    public IReadOnlyList<SceneObject> ListAvailable => listAvailable;

    public SceneObject GetObjInPool()
    {
        if (listAvailable.Count == 0)
            InitantiateObj();

        var obj = listAvailable[0];
        listAvailable.RemoveAt(0);
        listCurrent.Add(obj);
        return obj;
    }

    public void InitantiateObj() => listAvailable.Add(template.Instantiate(spawnerTrans));

    public void RemoveObj(SceneObject obj)
    {
        // An object that is not in use here is ignored, so a second return cannot list it twice.
        if (!listCurrent.Remove(obj))
            return;
        listAvailable.Add(obj);
        obj.Transform.SetParent(spawnerTrans, keepWorld: true);
        OnObjRemoved?.Invoke(obj);
    }

    public void RemoveAllCurrentObj()
    {
        // RemoveObj shrinks this list, which a foreach would not survive.
        while (listCurrent.Count > 0)
            RemoveObj(listCurrent[0]);
    }

    /// <summary>
    /// Objects in use are left alone.
    /// </summary>
    public void DestroyListAvailable()
    {
        foreach (var obj in listAvailable)
            obj.Destroy();
        listAvailable.Clear();
    }
}
