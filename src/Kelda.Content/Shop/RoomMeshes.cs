/*
 * Runs the modelling code of the shop once, when the class is first used, and keeps the resulting
 * meshes. ShopRoom calls Build on each fixture and hangs the two door leaves, so another room
 * would get new scene objects but share these meshes.
 */
using Kelda.Content.Modelling;
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;
using static Kelda.Content.Modelling.Shapes;

namespace Kelda.Content.Shop;

/// <summary>The room before any decoration, built once.</summary>
static class RoomMeshes
{
    public static readonly Mesh Paper = Walls.Paper().ToMesh();
    public static readonly Mesh Floor = Walls.Floor().ToMesh();
    public static readonly Mesh LeftLeaf = Doorway.Leaf().ToMesh();
    /// <summary>
    /// Mirrored in the mesh itself, because ShopRoom gives both leaves the same rotation and
    /// changes only their side.
    /// </summary>
    public static readonly Mesh RightLeaf = Doorway.Leaf().Mirror().ToMesh();

    /// <summary>
    /// Each shelf of the first three starts 5 designs after the one below, so all three begin with
    /// the same motif in another colour. The ad frame takes its X and Y from AdCentre, where
    /// ShopRoom also puts the ad.
    /// </summary>
    public static readonly Furnishing[] Fixtures =
    [
        new("Counter", Fittings.Counter()) { Faces = Fittings.CounterFaces },
        new("Shelves", Repeat(3, i => Fittings.Shelf(4, 5 * i).OnBackWall(1.28f, 1 + 0.48f * i))),
        new("Door frame", Doorway.Frame()),
        new("Emblem", Fittings.Emblem().Scale(0.68f).OnBackWall(0.55f, 2.96f)),
        new("Ad frame", Fittings.Poster(FloorPlan.AdSize, FloorPlan.AdSize, Palette.Sky, Fittings.Rainbow(0.2f))
            .OnBackWall(FloorPlan.AdCentre.X, FloorPlan.AdCentre.Y)),
        new("Window", Windows.Curtained(0.8f, 1.3f, Palette.Pink).OnBackWall(-2.72f, 1.95f)),
        new("Poster", Fittings.Poster(0.7f, 1, Wares.Gold, Wares.PhoneCase(10).Move(y: -0.18f).Scale(2.1f).Turn(z: 10))
            .OnBackWall(2.75f, 2.1f)),
        new("Left wall", Walls.OnLeftWall(
            Windows.Curtained(1.5f, 1.3f, Palette.Pink).Move(y: 1.95f) + Fittings.Shelf(5, 3).Move(-2.2f, 1.5f), z: 1.4f)),
        new("Right wall", Walls.OnRightWall(
            Fittings.Poster(1.1f, 0.8f, Palette.Violet, Fittings.Rainbow(0.4f)).Move(y: 2.1f)
                + Fittings.Shelf(5, 7).Move(1.9f, 1.5f), z: 1.5f)),
        new("Lamps", Fittings.Pendant(Wares.Gold).Move(2.1f, 3.5f, 1.6f).AndMirrored()),
        new("Panelling", Walls.Panelling()) { IsBackdrop = true },
        new("Street", Doorway.Street()) { IsBackdrop = true },
    ];
}
