/*
 * Models the shop entrance as three shapes: the fixed frame, one door leaf and the street behind.
 * Frame and Street are put on the back wall, while Leaf stays at the origin so that whatever
 * places it can swing it about the hinge. Negative z faces the room and positive z runs out into
 * the street.
 */
using Kelda.Content.Modelling;
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;
using static Kelda.Content.Modelling.Shapes;

namespace Kelda.Content.Shop;

/// <summary>The double door with its fanlight, and the sunny street that shows when it opens.</summary>
static class Doorway
{
    public const float LeafWidth = FloorPlan.DoorWidth / 2;
    const float Height = FloorPlan.DoorHeight;
    const float Trim = 0.1f;
    static readonly Color Paint = Color.Rgb(0x6fd6c6);

    public static Shape Frame()
    {
        // Twice the door's height and centred on the floor line, so the upper half cuts up to
        // Height and the cut runs clean through the bottom edge.
        var opening = Outline.RoundedRect(FloorPlan.DoorWidth, 2 * Height, 0);
        // The 2 by 1 rectangle, raised by half, keeps the ellipse's upper half. Starting at Height
        // + Trim leaves a bar 0.1 thick above the door.
        var fanlight = Outline.Ellipse(LeafWidth, 0.44f, 32).Within(Outline.RoundedRect(2, 1, 0).Move(y: 0.5f))
            .Move(y: Height + Trim);
        var surround = Outline.RoundedRect(FloorPlan.DoorWidth + 2 * Trim, Height + Trim, 0).Move(y: (Height + Trim) / 2)
            .Plus(Outline.Ellipse(LeafWidth + Trim - 0.001f, 0.44f + Trim, 32).Move(y: Height + Trim));
        // Five rays fan out at -66, -33, 0, 33 and 66 degrees. They are squashed after turning, so
        // the middle tip falls from 0.66 to about 0.45, close to the fanlight's 0.44.
        var sun = Group(
            Outline.Circle(0.17f, 16).Within(Outline.RoundedRect(1, 1, 0).Move(y: 0.5f)).Extrude(0.04f, 0.015f, 2)
                .Paint(Color.Rgb(0xffd24a)).Glow(0.5f),
            Repeat(5, i => Tube(0.013f, Vector3.Up * 0.2f, Vector3.Up * 0.66f).Turn(z: (i - 2) * 33).Scale(1, 0.68f, 1)));
        return Group(
            surround.Minus(opening).Minus(fanlight).Extrude(0.16f, 0.035f, 2).Finished(new Finish(0.4f, glow: 0.25f)),
            Windows.Pane(fanlight).Move(z: -0.02f),
            sun.Move(0, Height + Trim, -0.04f),
            Shade.OnWall(0.1f, Height).Move(LeafWidth + Trim, Height / 2),
            Outline.RoundedRect(1.2f, 0.6f, 0.2f).Extrude(0.016f, 0.008f, 1).Paint(Palette.Pink.Lighter(0.2f)).Matte().Turn(x: 90)
                .Move(0, 0.006f, -0.5f),
            Outline.Heart(0.34f).Flat().Paint(Palette.Cream).Turn(x: 90).Move(0, 0.017f, -0.5f)).OnBackWall(FloorPlan.DoorX, 0);
    }

    /// <summary>The left leaf, hinged on the origin and lying on its back: its object stands it up.</summary>
    public static Shape Leaf()
    {
        var glass = Outline.RoundedRect(LeafWidth - 0.2f, 1.22f, 0.13f).Move(y: 0.33f);
        // The parts are modelled around the leaf's centre, moved so that the foot of the hinge
        // edge meets the origin, and only then laid down; turning first would break that order.
        return Group(
            Outline.RoundedRect(LeafWidth - 0.012f, Height - 0.02f, 0.02f, 2).Minus(glass).Extrude(0.07f, 0.02f, 2)
                .Gradient(Paint, Paint.Lighter(0.3f)),
            Windows.Pane(glass).AndMirrored(Vector3.UnitZ),
            Box(LeafWidth - 0.22f, 0.46f, 0.1f, 0.035f, 2).Move(y: -0.68f).Paint(Paint.Lighter(0.3f)),
            Outline.Heart(0.17f).Dome(0.02f, 3).Move(0, -0.68f, -0.05f).Paint(Palette.Cream),
            Tube(0.02f, new(0, -0.13f, 0), new(0, -0.1f, -0.06f), new(0, 0.1f, -0.06f), new(0, 0.13f, 0))
                .Move(LeafWidth / 2 - 0.06f, -0.03f, -0.03f).Gilded()).Move(LeafWidth / 2, Height / 2).Turn(x: 90);
    }

    public static Shape Street()
    {
        var bush = Repeat(3, i => Sphere(0.42f - 0.1f * Math.Abs(i - 1), 10).Move((i - 1) * 0.42f, 0.3f))
            .Gradient(Palette.Green, Color.Rgb(0xa6ee7e));
        // The ground runs from z 0 to 2.6, where it meets the sky; cloud and bushes stand just in
        // front.
        return Group(
            Sheet(4.4f, 3.2f).Move(0, 1.6f, 2.6f).Gradient(Color.Rgb(0xf0fbff), Palette.Sky).Glow(),
            Sheet(4.4f, 2.6f).Turn(x: 90).Move(z: 1.3f).Paint(Color.Rgb(0xfdeed6)).Glow(),
            bush.InRow(3, Vector3.Right * 1.2f).Move(z: 2.3f).Glow(0.4f),
            Windows.Cloud(0.9f).Move(-0.2f, 1.8f, 2.55f)).OnBackWall(FloorPlan.DoorX - 0.7f, 0);
    }
}
