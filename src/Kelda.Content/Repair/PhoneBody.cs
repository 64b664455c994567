/*
 * Assembles the phone's tray as one shape from a design's outline, colours and trim. Of stacks the
 * layers by the depths in PhoneMeasures, from the back at positive Z to the rim at negative Z.
 * Details of the bottom edge are modelled flat, facing -Z, and then turned as a group to face down
 * the phone.
 */
using Kelda.Content.Cases;
using Kelda.Content.Modelling;
using Kelda.Engine.Tweens;
using static Kelda.Content.Modelling.Shapes;
using static Kelda.Content.Repair.PhoneMeasures;

namespace Kelda.Content.Repair;

/// <summary>The tray that the screen closes: its wall, its back, its sockets and all that is in it.</summary>
public static class PhoneBody
{
    const float Wall = 0.062f;

    /// <summary>
    /// The floor is inset 0.01 less than the wall is thick, so it reaches under the wall and leaves
    /// no gap. The back trim is first moved so that its base is at zero; only then can it be
    /// flattened and turned round without drifting off the back.
    /// </summary>
    public static Shape Of(PhoneDesign design) => Group(
        design.Edge().Minus(design.Edge(Wall)).Extrude(BackZ - RimZ, 0.028f).Paint(design.Body).Glossy(0.7f).Move(z: WallZ),
        design.Edge(0.025f).Extrude(0.04f, 0.01f, steps: 1).Paint(design.Body.Lighter(0.2f)).Glossy().Move(z: BackZ - 0.018f),
        design.Edge(Wall - 0.01f).Flat().Paint(Color.Lerp(design.Body, Palette.Night, 0.72f)).Matte().Move(z: FloorZ),
        design.Inside.Move(z: FloorZ),
        design.Back.Move(z: -CaseFace.SurfaceZ).Scale(1, 1, 0.4f).Turn(y: 180).Move(z: BackZ + 0.002f),
        SideButtons().Paint(design.Accent).Glossy().Move(z: WallZ),
        BottomEdge(design).Turn(x: -90).Move(0, -Height / 2, WallZ));

    static Shape SideButtons() =>
        Box(0.05f, 0.26f, 0.06f, 0.024f, 2).Move(Width / 2, 0.42f)
        + Box(0.05f, 0.16f, 0.06f, 0.024f, 2).InRow(2, Vector3.Down * 0.21f).Move(-Width / 2, 0.48f);

    /// <summary>The charging port and the screw holes, as seen from straight before the edge.</summary>
    static Shape BottomEdge(PhoneDesign design) => Group(
        Outline.RoundedRect(0.2f, 0.076f, 0.037f).Extrude(0.012f, 0.005f, steps: 1).Paint(Circuits.Steel).Metal(),
        Outline.RoundedRect(0.174f, 0.052f, 0.025f).Flat().Paint(Palette.Night).Matte().Move(z: -0.007f),
        Outline.RoundedRect(0.11f, 0.014f, 0.006f, 2).Flat().Paint(Palette.Gold).Move(z: -0.008f),
        Group(design.ScrewsAcross.Select(x => ScrewHole(design.Body).Move(x))));

    /// <summary>
    /// Nothing is cut out: the hole is flat discs, shaded and stacked 0.002 apart. The outer one is
    /// 0.008 wider than a screw's head, so a rim stays visible around it.
    /// </summary>
    static Shape ScrewHole(Color body) => Group(
        Outline.Circle(Screws.HeadRadius + 0.008f).Flat().Gradient(body.Darker(0.12f), body.Darker(0.42f)).Matte()
            .Move(z: -0.002f),
        Torus(0.03f, 0.007f, 16, 6).Turn(x: 90).Paint(Palette.Gold).Metal(),
        Outline.Circle(0.03f, 16).Flat().Paint(Palette.Night).Matte().Move(z: -0.004f));
}
