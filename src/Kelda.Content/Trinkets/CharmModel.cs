/*
 * Turns a name and a figure into a tray icon and a draggable charm. The stud and chain meshes are
 * shared by the charms, and each model has its own pendant mesh, all made on first use. Build
 * hangs the pendant from the chain and the chain from the stud, lets a SpringBone swing the two,
 * and returns the DraggableOnSurface that sits on the stud's object.
 */
using Kelda.Content.Modelling;
using Kelda.Content.Preparing;
using Kelda.Engine.Animation;
using Kelda.Engine.Collision;
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;
using Kelda.Game.Steps.Charms;
using static Kelda.Content.Modelling.Shapes;
using static Kelda.Content.Trinkets.Ornaments;

namespace Kelda.Content.Trinkets;

/// <summary>A charm: a stud on the case, a short chain, and the pendant that swings from it.</summary>
sealed class CharmModel(string name, Func<Shape> figure)
{
    /// <summary>
    /// The stud's length, the chain's place, the collider's depth and the spring's surface plane
    /// all follow from this.
    /// </summary>
    const float StandOff = 0.1f;
    const float ChainLength = 0.19f;
    const float EyeletDrop = 0.025f;
    const float PendantScale = 0.95f;
    const float GrabMargin = 0.06f;

    static readonly Lazy<Mesh> Stud = Deferred.Model(() => Group(
        Cylinder(0.068f, 0.025f, 0.012f).Turn(x: 90).Gilded().Move(z: -0.012f),
        Cylinder(0.018f, StandOff, 0.004f, 8).Turn(x: 90).Gilded().Move(z: -StandOff / 2),
        Sphere(0.042f).Paint(Palette.Cream).Glossy(1).Move(z: -StandOff - 0.015f)).ToMesh());

    static readonly Lazy<Mesh> Chain = Deferred.Model(() => Group(
        Link(0.085f, 0.011f).Move(y: -0.065f),
        Link(0.085f, 0.011f).Turn(y: 60).Move(y: -0.135f)).ToMesh());

    /// <summary>
    /// The eyelet ring stays at the origin, which is the point the pendant turns about, and the
    /// figure hangs below it.
    /// </summary>
    readonly Lazy<Mesh> pendant =
        Deferred.Model(() => (Ring(0.034f, 0.012f) + figure().Scale(PendantScale).Move(y: -EyeletDrop)).ToMesh());

    public Sprite Icon => field ??=
        ModelIcons.Of(name, () => pendant.Value.ToObject(name).Placed(default, new Vector3(0, -12, 8)));

    public DraggableOnSurface Build()
    {
        var body = pendant.Value.Bounds;
        var hanging = pendant.Value.ToObject("Pendant").Placed(new Vector3(0, -ChainLength, 0));
        var chain = Chain.Value.ToObject("Chain").Placed(new Vector3(0, 0, -StandOff)).With(hanging);
        // Length from the stud to the pendant's lowest point; Min.Y is negative, so -0.4 gives
        // 0.19 + 0.4 = 0.59. The collider is centred halfway down and 0.12 taller, which leaves a
        // margin of 0.06 at either end.
        var drop = ChainLength - body.Min.Y;
        var charm = new DraggableOnSurface();
        Stud.Value.ToObject(name).With(
            chain,
            charm,
            new BoxCollider
            {
                Center = new Vector3(0, -drop / 2, -StandOff),
                Size = new Vector3(body.Size.X + GrabMargin, drop + 2 * GrabMargin, 2 * StandOff),
            },
            new SpringBone(chain.Transform, hanging.Transform)
            {
                Tip = body.Center with { X = 0, Z = 0 },
                Stiffness = 8,
                Damping = 6,
                MaxAngle = 55,
                Jolt = Vector3.Right * 1.6f,
                Surface = new Plane(Vector3.Back, -StandOff),
            },
            PendantShadow.Of(hanging.Transform, body, charm));
        return charm;
    }
}
