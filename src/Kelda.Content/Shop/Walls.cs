/*
 * Builds the walls, floor and panelling from the measures in FloorPlan, and gives the other
 * fixtures their way onto a wall. Paper covers the walls from the dado upwards and Panelling
 * covers the part below, with both leaving the doorway open. Side walls are made once on the right
 * and mirrored. Corners are darkened by tinting according to position, so the tint has to come
 * after the pieces are in place.
 */
using Kelda.Content.Modelling;
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;
using static Kelda.Content.Modelling.Shapes;

namespace Kelda.Content.Shop;

/// <summary>The room's shell: papered walls, the floor, and the panelling along the bottom of the walls.</summary>
static class Walls
{
    const float PaperTile = 1.25f;
    const float FloorTile = 1.4f;
    const float Depth = FloorPlan.Back - FloorPlan.Front;
    /// <summary>
    /// The doorway runs from X = -1.8 to -0.5. The panelling and the occluders both stop at these
    /// edges.
    /// </summary>
    const float DoorLeft = FloorPlan.DoorX - FloorPlan.DoorWidth / 2;
    const float DoorRight = FloorPlan.DoorX + FloorPlan.DoorWidth / 2;
    static readonly Color CornerShade = Color.Rgb(0xcdb2d8);

    public static Shape Paper()
    {
        // Twice the door's height and centred on the floor, so its upper half ends at DoorHeight
        // and its lower half reaches well below the paper's edge, leaving no strip uncut.
        var doorway = Outline.RoundedRect(FloorPlan.DoorWidth, 2 * FloorPlan.DoorHeight, 0).Move(FloorPlan.DoorX);
        var back = Papered(Span(2 * FloorPlan.HalfWidth).Minus(doorway)).Move(z: FloorPlan.Back);
        var side = OnRightWall(Papered(Span(Depth)), (FloorPlan.Back + FloorPlan.Front) / 2);
        // On the back wall the Z part is zero and on a side wall the X part is, so the sum is the
        // distance to the corner where they meet.
        return (back + side.AndMirrored())
            .Tint(CornerShade, p => 0.6f * Nearness(FloorPlan.Back - p.Z + FloorPlan.HalfWidth - MathF.Abs(p.X)));
    }

    /// <summary>The papered back wall around the doorway, which hides the street outside but for the doorway.</summary>
    public static Occluder[] BackWallFaces()
    {
        // Keeps each face just inside the paper, so the left one spans -3.49 to -1.81. The faces
        // start at the dado because the paper does.
        const float Inset = 0.01f;
        return
        [
            Face(-FloorPlan.HalfWidth, FloorPlan.DadoHeight, DoorLeft, FloorPlan.Height),
            Face(DoorRight, FloorPlan.DadoHeight, FloorPlan.HalfWidth, FloorPlan.Height),
            Face(DoorLeft, FloorPlan.DoorHeight, DoorRight, FloorPlan.Height),
        ];

        static Occluder Face(float left, float bottom, float right, float top) => new()
        {
            Face = Rect.FromCorners(new(left + Inset, bottom + Inset), new(right - Inset, top - Inset)),
            Placement = Matrix4x4.CreateTranslation(0, 0, FloorPlan.Back),
        };
    }

    /// <summary>
    /// The grid gives the tint vertices to work on between the edges. The smaller distance counts
    /// here, so the floor darkens along the back and side walls but not at the open front.
    /// </summary>
    public static Shape Floor() => Sheet(2 * FloorPlan.HalfWidth, Depth, 12, 12).PlanarUV(Vector2.Zero, new Vector2(FloorTile))
        .Turn(x: 90).Move(z: (FloorPlan.Back + FloorPlan.Front) / 2)
        .Tint(CornerShade, p => 0.8f * Nearness(MathF.Min(FloorPlan.Back - p.Z, FloorPlan.HalfWidth - MathF.Abs(p.X))));

    /// <summary>
    /// On the right wall a piece's X becomes -Z, so a run from -Back to -Front, -3 to 5.5, covers Z
    /// from 3 down to -5.5 and needs no further shift.
    /// </summary>
    public static Shape Panelling() => Group(
        Dado(-FloorPlan.HalfWidth, DoorLeft).Move(z: FloorPlan.Back),
        Dado(DoorRight, FloorPlan.HalfWidth).Move(z: FloorPlan.Back),
        OnRightWall(Dado(-FloorPlan.Back, -FloorPlan.Front), 0).AndMirrored());

    /// <summary>Hangs something that was modelled against Z = 0 on the right wall.</summary>
    public static Shape OnRightWall(Shape hanging, float z) => hanging.Turn(y: 90).Move(FloorPlan.HalfWidth, 0, z);

    /// <summary>
    /// Turned the other way, so here X becomes +Z: a shelf moved by -2.2 and hung at z = 1.4 ends
    /// up at Z = -0.8.
    /// </summary>
    public static Shape OnLeftWall(Shape hanging, float z) => hanging.Turn(y: -90).Move(-FloorPlan.HalfWidth, 0, z);

    /// <summary>
    /// Needs no turn, since the back wall already faces -Z.
    /// </summary>
    public static Shape OnBackWall(this Shape hanging, float x, float y) => hanging.Move(x, y, FloorPlan.Back);

    static Outline Span(float width) =>
        Outline.RoundedRect(width, FloorPlan.Height - FloorPlan.DadoHeight, 0)
            .Move(y: (FloorPlan.Height + FloorPlan.DadoHeight) / 2);

    /// <summary>
    /// Refined because a bare rectangle has vertices only at its corners, too few to carry the
    /// corner shade.
    /// </summary>
    static Shape Papered(Outline wall) => wall.Flat().Refine(0.9f).PlanarUV(Vector2.Zero, new Vector2(PaperTile));

    /// <summary>
    /// Gives 1 at distance zero and less further away; callers multiply it by the strongest tint
    /// they want.
    /// </summary>
    static float Nearness(float distance) => 1 - Scalar.SmoothStep(0, 0.9f, distance);

    static Shape Dado(float from, float to)
    {
        const float Height = FloorPlan.DadoHeight;
        var length = to - from;
        // The panel count is rounded and the panels then stretched to fill the run: 1.7 gives 3
        // panels spaced 0.567 apart. A run must be long enough to round to at least one, as the
        // spacing divides by this.
        var panels = Scalar.RoundToInt(length / 0.55f);
        return Group(
            Sheet(length, Height).Move(0, Height / 2, -0.01f).Gradient(Color.Rgb(0xf3e2ee), Color.Rgb(0xfcf0f6)),
            Box(length / panels - 0.14f, 0.42f, 0.05f, 0.025f, 1).Keep(p => p.Z < 0).InRow(panels, Vector3.Right * length / panels)
                .Move(0, 0.45f, -0.012f).Paint(Palette.Cream),
            Box(length, 0.08f, 0.12f, 0.03f, 2).Move(y: Height),
            Box(length, 0.16f, 0.09f, 0.025f, 1).Move(y: 0.07f)).Move((from + to) / 2).Finished(new Finish(0.2f, glow: 0.5f));
    }
}
