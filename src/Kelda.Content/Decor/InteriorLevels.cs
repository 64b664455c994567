/*
 * Lists the pieces that belong to each interior level, with their shapes and their places in the
 * room. RoomDecor turns each row into one scene object that stands at the place of the row's first
 * piece, and calls Build on every piece with that point as origin. The table is static, so the
 * shapes are modelled once, when the class is first used.
 */
using Kelda.Content.Modelling;
using Kelda.Content.Shop;
using Kelda.Engine.Tweens;

namespace Kelda.Content.Decor;

/// <summary>What each interior level adds to the room. The first piece of a level is the one that the camera turns to.</summary>
static class InteriorLevels
{
    const float Wall = FloorPlan.Back;

    /// <summary>
    /// A row's index is its level, counted from zero. RoomDecor lists one interior cost fewer than
    /// there are rows, so a new row needs a new cost there. Both garlands on the back wall fill the
    /// same width: 3 * 2.3 and 6 * 1.15 are each 6.9.
    /// </summary>
    public static readonly Piece[][] All =
    [
        [
            new("Plant", Wares.Plant(Wares.Gold).Scale(1.15f), new(-2.6f, 0, 2.45f)),
            new("Bunting", Hangings.Bunting(2.3f, 8).InRow(3, Vector3.Right * 2.3f), new(0, 3.84f, Wall)),
        ],
        [
            new("Rug", Furniture.Rug(), new(0.5f, 0, 1.15f)),
            new("Balloons", Furniture.Balloons(), new(-1.95f, 0, 1.75f)),
        ],
        [
            new("Sofa", Furniture.Sofa().Scale(0.95f), new(1.75f, 0, 2.4f)),
            new("Sofa plant", Wares.Plant(Palette.Violet).Scale(1.2f), new(2.95f, 0, 2.5f)),
        ],
        [
            new("Neon heart", Hangings.Neon(Outline.Heart(0.66f), Palette.Pink), new(-1.3f, 4.1f, Wall)),
            new("Neon star", Hangings.Neon(Outline.Star(0.36f).Turn(-12), Palette.Gold), new(1.3f, 4.1f, Wall)),
            new("Fairy lights", Hangings.FairyLights(1.15f, 4).InRow(6, Vector3.Right * 1.15f), new(0, 3.52f, Wall)),
        ],
        [
            new("Carousel", Furniture.Carousel(), new(-2.15f, 0, 0.35f)),
            new("Presents", Furniture.Presents(), new(-1.8f, 0, -0.75f)),
        ],
        [
            new("Teddy", Furniture.Teddy().Scale(0.9f).Turn(y: 22), new(2.3f, 0, 0.85f)),
            new("Chandelier", Hangings.Chandelier(), new(0, 3.75f, 1)),
            new("Trophy", Furniture.Trophy(), new(1.05f, FloorPlan.CounterTop, FloorPlan.CounterZ)),
        ],
    ];

    public sealed class Piece(string name, Shape shape, Vector3 place)
    {
        readonly Furnishing furnishing = new(name, shape);

        public Vector3 Place => place;

        /// <summary>
        /// Places are given in room space but built relative to the level. With the rug at (0.5, 0,
        /// 1.15) as origin, the balloons at (-1.95, 0, 1.75) get (-2.45, 0, 0.6), and the rug
        /// itself gets zero.
        /// </summary>
        public SceneObject Build(Vector3 levelOrigin) => furnishing.Build().Placed(place - levelOrigin);
    }
}
