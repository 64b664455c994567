/*
 * Builds the animated hand used by the tutorial finger and the tutorial pointer. Figure makes two
 * bones, a hand and a finger, skins the shared glove mesh to them, adds a ripple ring and attaches
 * a SkeletalFigure with three clips. All clips that press go through Press, which takes one curve
 * for how far the hand is down and one for how far the ring has spread. The origin is the
 * fingertip, so placing the figure on a target makes it point there.
 */
using Kelda.Content.Modelling;
using Kelda.Content.Theme;
using Kelda.Engine.Animation;
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;
using Kelda.Game.Hands;

namespace Kelda.Content.Hands;

/// <summary>The gloved hand that points at things in the scene, and shows through them. Its origin is its fingertip.</summary>
public static class PointingHand
{
    const int DrawOrder = 100;
    const float Lean = 24;
    const float KnuckleHeight = 0.58f;

    /// <summary>
    /// A position in the hand picture, as fractions of its width and height from the lower left. A
    /// new picture needs new values here and in KnuckleHeight.
    /// </summary>
    static readonly Vector2 Fingertip = new(0.37f, 0.94f);
    static readonly Vector3 Lifted = new(0.1f, -0.16f, 0);
    static readonly Vector3 PressedFinger = new(1.08f, 0.84f, 1);
    /// <summary>
    /// Static fields are set from top to bottom and BuildGlove reads Fingertip, so this line must
    /// stay below that one. Every hand shares this mesh.
    /// </summary>
    static readonly Mesh Glove = BuildGlove();

    /// <summary>A finger that a step leads from tap to tap, <paramref name="size"/> units tall.</summary>
    public static TutorialFinger Finger(float size = 0.45f)
    {
        var finger = Figure("Tutorial finger").Add(new TutorialFinger());
        finger.Transform.LocalScale = new Vector3(size);
        return finger;
    }

    /// <summary>A hand that taps on and on at whatever it is shown, or drags from there by so many of its own heights.</summary>
    public static TutorialPointer Pointer(string name, Vector2 drag = default) =>
        Figure(name, drag).Add(new TutorialPointer { offsetLocal = Vector3.Zero, scaleAtReference = 0.2f });

    /// <summary>The bare figure, one unit tall, with the animations "idle", "tap" and "animation".</summary>
    static SceneObject Figure(string name, Vector2 drag = default)
    {
        // The bone sits at the knuckle, 0.58 - 0.94 = -0.36 from the tip, so scaling it shortens
        // the finger from the knuckle up. At the pressed scale of 0.84 the tip drops by about
        // 0.058.
        var finger = new SceneObject("Finger bone").Placed(new(0, KnuckleHeight - Fingertip.Y, 0));
        var glove = new SkinnedMeshRenderer(Glove, Overlay()) { SortingOrder = DrawOrder + 1 };
        var hand = new SceneObject("Hand bone").With(finger, glove).Placed(Vector3.Zero, new(0, 0, Lean));
        var ring = new MeshRenderer(Mesh.Quad, Overlay()) { SortingOrder = DrawOrder };
        // The ring starts invisible. Press ends with its alpha back at 0, so the idle clip, which
        // leaves the ring alone, shows none.
        ring.Material.Color = Color.White.WithAlpha(0);
        // The ripple is a sibling of the hand and not its child, so it stays on the target while
        // the hand lifts or drags.
        var figure = new SceneObject(name).With(new SceneObject("Ripple bone").With(ring), hand);
        // The order is fixed by BuildGlove, whose weights call the hand 0 and the finger 1.
        glove.Bind([hand.Transform, finger.Transform]);

        var skeleton = new Skeleton()
            .Picture("glove", Icons.Hand.Texture).Slot("hand", glove, "glove")
            .Picture("ring", Skin.Ring.Texture).Slot("ripple", ring, "ring");
        return figure.With(new SkeletalFigure(skeleton, Animations(hand.Transform, finger.Transform, ring, drag)));
    }

    static Dictionary<string, AnimationClip> Animations(Transform hand, Transform finger, MeshRenderer ring, Vector2 drag)
    {
        // The idle sway uses whole sine and cosine turns, so its end meets its start. The short
        // "tap" holds the hand down throughout while the ring spreads.
        return new()
        {
            ["idle"] = new AnimationClip(1.2f)
                .Move(hand, phase => Lifted * (0.7f + 0.25f * MathF.Sin(phase * MathF.Tau)))
                .Turn(hand, phase => new Vector3(0, 0, 3 * MathF.Cos(phase * MathF.Tau))),
            ["tap"] = Press(0.17f, down: _ => 1, spread: phase => phase),
            ["animation"] = drag == Vector2.Zero ? Tapping() : Dragging(),
        };

        // The hand is down from phase 0.35 to 0.55 and fully lifted at both ends, so the clip can
        // loop without a jump. The ring starts at 0.32, just as the finger lands.
        AnimationClip Tapping() => Press(1,
            down: phase => Scalar.SmoothStep(0.1f, 0.35f, phase) - Scalar.SmoothStep(0.55f, 0.95f, phase),
            spread: phase => Scalar.InverseLerp(0.32f, 0.92f, phase));

        // The order of the phases makes it read as a drag: down by 0.14, travel from 0.22 to 0.66,
        // lift from 0.7 to 0.82, and only then back to the start. Travel that overlapped the lift
        // would look like letting go too early.
        AnimationClip Dragging() => Press(1.8f,
                down: phase => Scalar.SmoothStep(0, 0.14f, phase) - Scalar.SmoothStep(0.7f, 0.82f, phase),
                spread: phase => Scalar.InverseLerp(0.12f, 0.45f, phase))
            .Move(hand, phase =>
                new Vector3(drag, 0) * (Scalar.SmoothStep(0.22f, 0.66f, phase) - Scalar.SmoothStep(0.82f, 1, phase)));

        // A down value of 0 is the lifted pose and 1 the pressed one. Halfway through its spread
        // the ring has a scale of 0.01 + 0.85 * 0.75 = 0.65 and an alpha of 0.75, so it grows fast
        // and fades late.
        AnimationClip Press(float seconds, Func<float, float> down, Func<float, float> spread) => new AnimationClip(seconds)
            .Move(hand, phase => Vector3.Lerp(Lifted, new Vector3(-0.02f, 0.05f, 0), down(phase)))
            .Scale(hand, phase => Scalar.Lerp(1.1f, 0.96f, down(phase)))
            .Scale(finger, phase => Vector3.Lerp(Vector3.One, PressedFinger, down(phase)))
            .Scale(ring.Transform, phase => 0.01f + 0.85f * Ease.OutQuad.Evaluate(spread(phase)))
            .Track(AnimatedProperty.Alpha(ring.Material), phase => 1 - spread(phase) * spread(phase));
    }

    /// <summary>
    /// Each call makes a new material, because the clips animate the alpha of the ring's own;
    /// sharing it would fade the glove and other hands as well.
    /// </summary>
    static Material Overlay() => new(Shader.Unlit) { IgnoresDepth = true };

    static Mesh BuildGlove()
    {
        // The sheet is centred on the origin at first, and the shift of (0.13, -0.44) brings the
        // fingertip to zero. The ten rows give the finger vertices to bend at.
        var sheet = Shapes.Sheet(1, 1, rows: 10).PlanarUV().Paint(Color.White).Move(0.5f - Fingertip.X, 0.5f - Fingertip.Y);
        // The weight is the finger's share: 0 up to the knuckle, 1 from 0.8 upwards and about 0.57
        // at 0.7. The soft change keeps the glove from creasing when the finger is squashed.
        return new Mesh([.. sheet.Vertices], [.. sheet.Triangles])
        {
            BoneWeights = [.. sheet.Vertices.Select(vertex =>
                new BoneWeight(0, 1, Scalar.SmoothStep(KnuckleHeight, 0.8f, vertex.UV.Y)))],
        };
    }
}
