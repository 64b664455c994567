/*
 * Spawns items from one keyed pool and returns them to it, reading the key back from the object's
 * name.
 */
using Kelda.Foundation.Singletons;

namespace _0.SeftoLib.Scripts.Common.Pool;

/// <summary>Shows how a <see cref="PoolingObj{T}"/> is used.</summary>
public sealed class DemoPoolManager : SceneSingleton<DemoPoolManager>
{
    readonly PoolingObj<DemoItemPool> pools = new();

    public required Template<DemoItemPool> itemTemplate { get; init; }
    public required Transform waitingParent { get; init; }

    public DemoItemPool SpawnItem(Transform? parent) => pools.GetObject("DemoItemPool", itemTemplate, parent);

    public void RemoveItem(DemoItemPool item)
    {
        // The pool named the copy DemoItemPool(Clone), so this yields the key that SpawnItem uses.
        // A renamed item would land in another queue.
        var key = item.SceneObject.Name.Replace(PoolingObj<DemoItemPool>.CopySuffix, "").Trim();
        pools.ReturnObject(key, item, waitingParent);
    }
}
