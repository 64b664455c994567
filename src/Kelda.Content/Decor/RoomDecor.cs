/*
 * Assembles the upgradable room and the DecorManager that runs it. Build creates one covering
 * material for the walls and one for the floor, an inactive object per interior level and a
 * sparkle effect for each thing that can change, then hands them all to the manager with textures
 * and costs. Levels, textures, costs and bursts are matched by index, so their orders must agree.
 */
using Kelda.Content.Modelling;
using Kelda.Content.Shop;
using Kelda.Engine.Particles;
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;
using Kelda.Game.Decor;

namespace Kelda.Content.Decor;

/// <summary>The room's upgrades: what each level looks like and what it costs.</summary>
static class RoomDecor
{
    /// <summary>
    /// A power of two halves evenly down to one pixel, which suits the mipmaps that Tile asks for.
    /// </summary>
    const int TilePixels = 256;

    /// <summary>
    /// The order of the names is the order of the levels, and the first is the covering that the
    /// room starts with. Each list has six names to five costs in Build.
    /// </summary>
    static readonly Texture[] Papers = Tiles("Walls", "stripes", "daisies", "clouds", "hearts", "rainbows", "royal");
    static readonly Texture[] Floors = Tiles("Floors", "planks", "checks", "parquet", "sprinkles", "blossoms", "marble");

    public static DecorManager Build(DecorOrbitDrag orbit)
    {
        // Each material goes both to its surface and to the manager, so a texture set on it by the
        // manager shows in the room at once. A copy in either place would break that link.
        var (paper, floor) = (Covering(Papers[0]), Covering(Floors[0]));
        // ToArray matters here: the levels are read several times below, and a lazy query would
        // build a fresh set of objects at each reading.
        var levels = InteriorLevels.All.Select(InteriorLevel).ToArray();
        var interior = new SceneObject("Interior").With(levels);
        // Each burst sits half a unit above and in front of its level's first piece; for the plant
        // at (-2.6, 0, 2.45) that is (-2.6, 0.5, 1.95). The bursts are placed beside the levels
        // and not under them, because a child of an inactive level would be inactive too.
        var bursts = levels.Select(level =>
            Sparkles(level.Transform.LocalPosition + new Vector3(0, 0.5f, -0.5f), new Vector3(1.6f), 30)).ToArray();
        var wallEffect = Sparkles(new Vector3(0, 2.6f, FloorPlan.Back - 0.4f), new Vector3(6, 4, 0.2f), 140);
        var floorEffect = Sparkles(new Vector3(0, 0.2f, 0.6f), new Vector3(5.5f, 0.2f, 4.4f), 140);

        return new SceneObject("Decor")
            .With(interior, Surface("Walls", RoomMeshes.Paper, paper).With(Walls.BackWallFaces()))
            .With(Surface("Floor", RoomMeshes.Floor, floor))
            .With(bursts.Append(wallEffect).Append(floorEffect).Select(effect => effect.SceneObject))
            .Add(new DecorManager
            {
                interiorParent = interior.Transform,
                interiorObjects = levels,
                interiorObjectsParticle = bursts,
                interiorCosts = [200, 400, 700, 1000, 1500],
                wallMaterial = paper,
                wallTextures = Papers,
                wallEffect = wallEffect,
                wallCosts = [150, 300, 500, 800, 1200],
                floorMaterial = floor,
                floorTextures = Floors,
                floorEffect = floorEffect,
                floorCosts = [100, 250, 450, 700, 1000],
                decorOrbitDrag = orbit,
            });
    }

    // Walls and floor fill most of the screen, so their shading is painted into their vertices and costs nothing.
    static Material Covering(Texture tile) => new(Material.Unlit(tile)) { Blend = BlendMode.Opaque, TwoSided = false };

    static SceneObject Surface(string name, Mesh mesh, Material covering) =>
        new SceneObject(name).With(new MeshRenderer(mesh, covering) { SortingOrder = 1 });

    /// <summary>
    /// The index comes from Select and starts at zero, so the names run from "Interior 1".
    /// </summary>
    static SceneObject InteriorLevel(InteriorLevels.Piece[] pieces, int level)
    {
        // The level's own transform takes the place of its first piece, which gives the sparkles
        // and the camera a meaningful point. The pieces subtract the same origin, so they still
        // end up where the table says.
        var origin = pieces[0].Place;
        return new SceneObject($"Interior {level + 1}").Placed(origin)
            .With(pieces.Select(piece => piece.Build(origin))).Inactive();
    }

    /// <summary>
    /// Gravity points upwards, so the sparkles drift up. Each one grows to full size in the first
    /// fifth of its life and then shrinks to nothing, which avoids a visible pop at either end.
    /// </summary>
    static ParticleSystem Sparkles(Vector3 centre, Vector3 spread, int count) =>
        new SceneObject("Sparkles").Placed(centre).Add(new ParticleSystem
        {
            Bursts = [new Burst(count)],
            Shape = EmitterShape.Box(spread),
            Lifetime = (0.8f, 1.5f),
            Size = (0.2f, 0.5f),
            Spin = (-90, 90),
            Gravity = Vector3.Up * 0.8f,
            Color = ParticleColor.OneOf(Color.White, Wares.Gold, Wares.Gold.Lighter(0.5f), Palette.Pink),
            SizeOverLife = AnimationCurve.Through((0, 0), (0.2f, 1), (1, 0)),
            Texture = Icons.Sparkle.Texture,
        });

    static Texture[] Tiles(string folder, params string[] names) => [.. names.Select(name => Tile(Drawings.Load($"{folder}/{name}")))];

    /// <summary>
    /// The drawing is stretched over the whole square canvas. The texture repeats, so its left and
    /// right edges must match, and its top and bottom edges too, or seams show.
    /// </summary>
    static Texture2D Tile(Sprite drawing) =>
        new(TilePixels, TilePixels, canvas => drawing.Paint(canvas, canvas.DeviceClipBounds))
        {
            Repeats = true,
            Filter = TextureFilter.Mipmapped,
        };
}
