/*
 * Models a slotted screw and builds the slot in which the game turns it. One mesh serves all
 * screws, and Slot gives each its place, its target box and its sounds. The pace is shared with
 * the screwdriver through TurnSeconds, so tool and screw turn alike.
 */
using Kelda.Content.Modelling;
using Kelda.Content.Sounds;
using Kelda.Engine.Audio;
using Kelda.Engine.Collision;
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;
using Kelda.Game.Cases;
using static Kelda.Content.Modelling.Shapes;

namespace Kelda.Content.Repair;

/// <summary>The slotted screws in a phone's bottom edge.</summary>
public static class Screws
{
    public const float HeadRadius = 0.054f;
    public const float TurnSeconds = Seconds / Turns;

    const float Seconds = 0.8f;
    const int Turns = 3;
    const float PullUp = 0.1f;
    /// <summary>
    /// A little more than the pull itself: 0.12 against 0.1.
    /// </summary>
    const float Risen = PullUp * 1.2f;
    const float HeadHeight = 0.016f;
    const float Length = 0.17f;

    // The head's top is the origin, and +Y points out of the hole.
    static readonly Mesh Model = Group(
        Outline.Circle(HeadRadius).Minus(Outline.RoundedRect(1, 0.02f, 0.001f, 1)).Extrude(0.024f, 0.007f, steps: 2)
            .Paint(Circuits.Steel).Finished(new Finish(0.9f, 0.55f)).Turn(x: 90).Move(y: -0.01f),
        Cylinder(HeadRadius - 0.002f, 0.014f, 0.004f).Paint(Palette.Ink.Lighter(0.15f)).Move(y: -0.018f),
        Cylinder(0.021f, Length, 0.008f, 10).Paint(Circuits.Steel.Darker(0.3f)).Metal().Move(y: -Length / 2 - 0.015f),
        Torus(0.023f, 0.006f, 10, 4).Turn(z: 9).Paint(Circuits.Steel).Metal().InRow(7, Vector3.Up * 0.02f).Move(y: -0.105f))
            .ToMesh();

    /// <summary>The slot itself is where a loose screw's head stands, since the screwdriver flies there to put it back.</summary>
    public static ScrewTarget Slot(float across)
    {
        // The half turn about Z points the screw's +Y down, out of the bottom edge. The turn about
        // Y depends on the place, 64.9 degrees at 0.23 and 5.1 at -0.23, so that the slots don't
        // all line up.
        var (seat, outward) = (Vector3.Up * Risen, new Vector3(0, 35 + 130 * across, 180));
        // The box runs from -0.06 to 0.18 in height and so takes in both the loose head at 0 and
        // the seated one at 0.12. Its width of 0.168 just fits the closest screws, 0.17 apart on
        // the Comet; a wider box would overlap its neighbour.
        var target = new BoxCollider { Size = new Vector3(0.168f, 0.24f, 0.3f), Center = Vector3.Up * Risen / 2 };
        // Moving the slot down by Risen cancels the seat's offset, so a seated head stands
        // HeadHeight below the phone's edge.
        return new SceneObject("Screw slot").At(across, -PhoneMeasures.Height / 2 - HeadHeight - Risen, PhoneMeasures.WallZ)
            .With(
                Model.ToObject("Screw").Placed(seat, outward).As(out var screw),
                new SceneObject("Seat").Placed(seat, outward).As(out var anchor),
                new SceneObject("Target").With(target).OnLayer(Layers.Screws),
                new AudioSource().As(out var voice))
            .Add(new ScrewTarget
            {
                screwMesh = screw.Transform,
                anchor = anchor.Transform,
                audioSrc = voice,
                unscrewClip = ToolSounds.Unscrew,
                screwInClip = ToolSounds.ScrewIn,
                duration = Seconds,
                turns = Turns,
                pullUp = PullUp,
            });
    }
}
