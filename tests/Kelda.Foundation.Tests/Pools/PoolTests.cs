/*
 * Checks four kinds of pool for the same promise: what is returned is handed out again instead of
 * being built anew. The factories at the end count what they build in a shared field, which the
 * tests compare with the number of objects really needed. Places at different x values show which
 * parent or position an object ended up with.
 */
using _0.SeftoLib.Scripts.Common.Pool;
using Kelda.Foundation.Pools;
using Olvex_Library.Common;

namespace Kelda.Foundation.Tests.Pools;

public sealed class PoolTests : IDisposable
{
    readonly EngineRun game = EngineRun.Empty();
    int built;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheObjectPoolTakesBackOnlyWhatItHandedOut()
    {
        var home = Place(x: 1);
        var pool = new ObjectPool(Build, home);
        List<SceneObject> removed = [];
        pool.OnObjRemoved += removed.Add;

        var first = pool.GetObjInPool();
        // Without keeping its world place, the object moves to x 5 with its new parent.
        first.Transform.SetParent(Place(x: 5), keepWorld: false);
        pool.RemoveAllCurrentObj();
        // The object is already back in the pool, so this second removal must raise no event.
        pool.RemoveObj(first);

        Assert.Equal([first], removed);
        // Going home changes the parent but not the world position: x stays 5, although home is at
        // 1.
        Assert.Equal((home, 5), (first.Transform.Parent, first.Transform.Position.X));
        Assert.Same(first, pool.GetObjInPool());
        Assert.Equal(1, built);
    }

    [Fact]
    public void EffectsComePrewarmedKeepTheirLocalPlaceAndGrowOnDemand()
    {
        var pool = game.Add(new FxPool { template = Build, prewarm = 2 });
        Assert.Equal([false, false], pool.Root.Children.Select(child => child.SceneObject.ActiveSelf));

        var target = Place(x: 5);
        // Two effects are ready and the third must be built, which makes three in all. Each sits
        // at the target's x because its local place stays zero.
        SceneObject[] effects = [pool.Get(target), pool.Get(target), pool.Get(target)];
        Assert.All(effects, effect => Assert.Equal((true, 5), (effect.ActiveInHierarchy, effect.Transform.Position.X)));

        pool.Release(effects[1]);
        Assert.Same(effects[1], pool.Get(target));
        Assert.Equal(3, built);
    }

    [Fact]
    public void KeyedItemsAreFoundAgainByTheirName()
    {
        var manager = game.Add(new DemoPoolManager { itemTemplate = BuildItem, waitingParent = Place(x: 0) });
        var item = manager.SpawnItem(Place(x: 1));
        manager.RemoveItem(item);
        Assert.Equal(("DemoItemPool(Clone)", false), (item.Name, item.SceneObject.ActiveSelf));
        // The name must survive being returned, since it is what finds the item again.
        Assert.Same(item, manager.SpawnItem(Place(x: 2)));
        Assert.True(item.SceneObject.ActiveSelf);
    }

    [Fact]
    public void NewAndReusedItemsAreBothPlacedInTheWorld()
    {
        var pool = new PoolingObj<DemoItemPool>();
        // The first pass builds the item and the second reuses it. Both must land at x in the
        // world, though the parent stands at 10.
        foreach (var x in (float[])[3, 4])
        {
            var item = pool.GetObject("item", BuildItem, new Vector3(x, 0, 0), Quaternion.Identity, Place(x: 10));
            Assert.Equal(x, item.Transform.Position.X);
            pool.ReturnObject("item", item, Place(x: 20));
        }
        Assert.Equal(1, built);
    }

    SceneObject Build() => new($"Copy {++built}");

    DemoItemPool BuildItem() => Build().Add(new DemoItemPool());

    Transform Place(float x) => game.Add(new SceneObject().At(x, 0, 0)).Transform;
}
