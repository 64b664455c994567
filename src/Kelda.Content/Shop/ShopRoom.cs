using Kelda.Content.Customers;
using Kelda.Content.Decor;
using Kelda.Content.Modelling;
using Kelda.Content.Workshop;
using Kelda.Engine.Rendering;
using Kelda.Game.Customers;
using Kelda.Game.Decor;

namespace Kelda.Content.Shop;

/// <summary>
/// The whole shop, for the menu scene to place: the room, its customers, its decor and the places that look at it.
/// </summary>
public sealed class ShopRoom
{
    /// <summary>
    /// Next door to the work table and level with it, so that the camera's glide from one to the other is a sideways pan.
    /// </summary>
    public static readonly Vector3 Origin = new(Workbench.HalfWidth + FloorPlan.HalfWidth, Workbench.TableTop, 0);

    const float OrbitYaw = 16;

    public ShopRoom()
    {
        Root = new SceneObject("Shop").Placed(Origin).With(RoomMeshes.Fixtures.Select(fixture => fixture.Build()));
        DefaultPose = Spot("Counter view", new(0, 1.75f, -3), new(11.5f, 0, 0));
        DecorationPose = Spot("Decor view", new(0, 4, -6.2f), new(23.5f, 0, 0));
        AdSpot = Spot("Immersive ad", FloorPlan.AdCentre);
        AdSpot.LocalScale = new Vector3(FloorPlan.AdSize);

        Characters = Root.Add(new CharacterManager
        {
            _characterPos = [Spot("Counter place", Vector3.Zero)],
            _moveInPath = Path("In", (FloorPlan.DoorX, 4.3f), (FloorPlan.DoorX, 2.1f), (0, 0.5f), (0, 0)),
            _moveOutPath = Path("Out", (1.2f, 0.04f), (2.1f, -0.3f)),
            _doorPos = [Leaf(RoomMeshes.LeftLeaf, -1), Leaf(RoomMeshes.RightLeaf, 1)],
            _models = CustomerModels.Regulars,
            _modelsVip = CustomerModels.Vips,
            count = 1,
        });

        var orbit = new SceneObject("Decor orbit")
            .Add(new DecorOrbitDrag { yawMin = -OrbitYaw, yawMax = OrbitYaw, pxToDeg = -0.1f });
        orbit.SceneObject.SetActive(false);
        Decor = RoomDecor.Build(orbit);
        Root.With(orbit.SceneObject, Decor.SceneObject);
    }

    public SceneObject Root { get; }

    public CharacterManager Characters { get; }

    /// <summary>Its orbit turns the main camera. The decor screen hands it the header and the cards.</summary>
    public DecorManager Decor { get; }

    /// <summary>Where the camera stands to serve a customer, with a vertical field of view of 60.</summary>
    public Transform DefaultPose { get; }

    public Transform DecorationPose { get; }

    /// <summary>A framed square of side 1 on the wall, facing -Z.</summary>
    public Transform AdSpot { get; }

    Transform[] Path(string name, params (float X, float Z)[] points) =>
        [.. points.Select((point, i) => Spot($"{name} {i + 1}", new Vector3(point.X, 0, point.Z)))];

    Transform Leaf(Mesh mesh, float side)
    {
        var leaf = Spot("Door leaf", new(FloorPlan.DoorX + side * Doorway.LeafWidth, 0, FloorPlan.Back), new(-90, 0, 0));
        leaf.SceneObject.Add(new MeshRenderer(mesh));
        return leaf;
    }

    Transform Spot(string name, Vector3 position, Vector3 euler = default)
    {
        var spot = new SceneObject(name).Placed(position, euler);
        Root.With(spot);
        return spot.Transform;
    }
}
