/*
 * Models the pieces of one customer from its look and turns them into meshes, all in the
 * constructor. Each piece has its joint at the origin, and Figure places the joints with the same
 * length constants, so a change to one moves mesh and joint together. Arms and legs use one mesh
 * for both sides, while hands and tails come as mirrored pairs.
 */
using Kelda.Content.Modelling;
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;
using static Kelda.Content.Modelling.Shapes;

namespace Kelda.Content.Customers;

/// <summary>The rigid pieces of one customer, each modelled about the joint that it hangs from.</summary>
sealed class FigureMeshes
{
    /// <summary>
    /// Also subtracted from the body, shoes and soles, which are laid out from the ground, so the
    /// feet stay on the floor when it changes.
    /// </summary>
    public const float HipHeight = 0.52f;
    public const float UpperArmLength = 0.17f;
    public const float ForearmLength = 0.15f;
    public static readonly Vector3 HeadCentre = new(0, 0.31f, 0);
    static readonly Finish Soft = new(0.12f, glow: 0.22f);

    public FigureMeshes(CustomerLook look)
    {
        var outfit = look.Outfit;
        var neck = Capsule(0.07f, 0.24f).Move(y: 1.04f).Paint(Color.Lerp(look.Skin, look.Skin * look.Skin, 0.6f)).Matte();
        Body = (outfit.Body + neck).Move(y: -HipHeight).ToMesh();
        Head = Group(
            Skull.Build(look.Skin),
            Customers.Face.Blush(look.Skin),
            look.HasFreckles ? Customers.Face.Freckles(look.Brows) : Shape.Empty,
            Skull.Fit(look.Hairdo)).ToMesh();
        Face = Customers.Face.Build(look);
        // The tail is fitted from the unit sphere to the skull, and its root below is scaled by
        // the same skull's radii so that the two still meet.
        Tail = look.Tail is null ? null : Pair.Of(Skull.Fit(look.Tail));
        TailRoot = look.TailRoot * Skull.Radii;
        UpperArm = BuildUpperArm(look).ToMesh();
        Forearm = BuildForearm(look).ToMesh();
        Hand = Pair.Of(BuildHand().Scale(1.1f).Paint(outfit.Gloves ?? look.Skin).Finished(Soft));
        Leg = BuildLeg(outfit).ToMesh();
    }

    public Mesh Body { get; }
    public Mesh Head { get; }
    public Mesh Face { get; }
    public Pair? Tail { get; }
    public Vector3 TailRoot { get; }
    public Mesh UpperArm { get; }
    public Mesh Forearm { get; }
    public Pair Hand { get; }
    public Mesh Leg { get; }

    /// <summary>
    /// Puffed sleeves win over the other forms. Without puffs, missing cuffs give a short flared
    /// sleeve over a bare arm, and present cuffs add no shape because the arm itself is painted as
    /// the sleeve.
    /// </summary>
    static Shape BuildUpperArm(CustomerLook look)
    {
        var outfit = look.Outfit;
        var arm = Limb(0.058f, 0.054f, UpperArmLength).Paint(outfit.Cuffs is null ? look.Skin : outfit.Sleeves);
        var sleeve = outfit.HasPuffedSleeves ? Ellipsoid(0.088f, 0.095f, 0.088f, 12).Move(y: -0.025f)
            : outfit.Cuffs is null
                ? Lathe(Profile.Smooth((0.04f, -0.115f), (0.073f, -0.11f), (0.07f, 0), (0.045f, 0.052f), (0, 0.066f)), 12)
            : Shape.Empty;
        return (arm + sleeve.Paint(outfit.Sleeves)).Finished(Soft);
    }

    /// <summary>
    /// Gloves count here only when there are no cuffs; otherwise the sleeve reaches the wrist and
    /// ends in the ring.
    /// </summary>
    static Shape BuildForearm(CustomerLook look)
    {
        var arm = Limb(0.054f, 0.045f, ForearmLength).Finished(Soft);
        return look.Outfit.Cuffs is { } cuffs
            ? arm.Paint(look.Outfit.Sleeves) + Torus(0.043f, 0.019f, 12, 6).Move(y: -ForearmLength).Paint(cuffs)
            : arm.Paint(look.Outfit.Gloves ?? look.Skin);
    }

    /// <summary>
    /// The fingers fan out at -28.5, -9.5, 9.5 and 28.5 degrees, the middle two longer. Each is
    /// lowered before its turn, so it pivots at the knuckle end.
    /// </summary>
    static Shape BuildHand() => Group(
        Ellipsoid(0.06f, 0.058f, 0.04f, 12).Move(y: -0.045f),
        Repeat(4, i => Capsule(0.0195f, i is 1 or 2 ? 0.088f : 0.076f, 8).Move(y: -0.085f)
            .Turn(z: (i - 1.5f) * 19).Move(y: -0.012f)),
        Capsule(0.021f, 0.08f, 8).Move(y: -0.05f).Turn(z: -66).Move(y: -0.028f));

    /// <summary>
    /// The limb stops at 0.42, short of the ground at 0.52, and the shoe covers its end. Shoe and
    /// sole sit slightly towards -Z, the way the figure faces.
    /// </summary>
    static Shape BuildLeg(Outfit outfit) => Group(
        Limb(0.088f, 0.064f, 0.42f).Paint(outfit.Legs).Matte(),
        Ellipsoid(0.082f, 0.07f, 0.125f, 12).Move(0, 0.07f - HipHeight, -0.035f).Paint(outfit.Shoes).Glossy(0.6f),
        Box(0.168f, 0.04f, 0.25f, 0.06f, 2).Move(0, 0.02f - HipHeight, -0.035f).Paint(Palette.Cream));

    /// <summary>
    /// Starts at the joint and hangs straight down, so the next joint belongs at the given length.
    /// </summary>
    static Shape Limb(float top, float bottom, float length) =>
        Tube(Spline.Of(top, bottom), [Vector3.Zero, Vector3.Down * length], sides: 12, 1);

    public sealed record Pair(Mesh Left, Mesh Right)
    {
        public static Pair Of(Shape left) => new(left.ToMesh(), left.Mirror().ToMesh());

        /// <summary>
        /// Positive means Left, matching the sign that Figure gives its left side.
        /// </summary>
        public Mesh On(float side) => side > 0 ? Left : Right;
    }
}
