/*
 * Turns a strap's shape into a jointed object that swings from the case. The shape is skinned on
 * first use to a straight chain of bones, where WeightAt picks a vertex's two bones from its
 * height alone. Build makes a new hanger and new bones at each call, over the stored meshes, and
 * adds the spring and the shadow. The shape has to hang down -Y from the origin, about
 * Straps.Length long, or the weights won't match the bones.
 */
using Kelda.Content.Modelling;
using Kelda.Content.Preparing;
using Kelda.Content.Workshop;
using Kelda.Engine.Animation;
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;
using static Kelda.Content.Modelling.Shapes;
using static Kelda.Content.Trinkets.Ornaments;

namespace Kelda.Content.Trinkets;

/// <summary>A strap: an eyelet in the case's right side, and the strap itself, bent by a chain of bones.</summary>
sealed class StrapModel(string name, Func<Shape> strap)
{
    const int Bones = 5;
    const float BoneLength = Straps.Length / Bones;
    const float HalfThickness = 0.07f;

    /// <summary>The degrees by which the case's side holds the loop away from hanging straight.</summary>
    const float Lean = 6;

    static readonly Vector3 Clasp = new(0.115f, -0.05f, 0);

    static readonly Lazy<Mesh> Eyelet = Deferred.Model(() => Group(
        Cylinder(0.045f, 0.07f, 0.015f, 14).Turn(z: 90).Gilded(),
        Link(0.11f, 0.014f).Turn(y: 50).Turn(z: 62).Move(0.052f, -0.015f)).ToMesh());

    readonly Lazy<Mesh> mesh = Deferred.Model(() => Skinned(Ring(0.042f, 0.014f).Move(y: -0.015f) + strap()));

    public Sprite Icon => field ??= ModelIcons.Of(name, () => mesh.Value.ToObject(name).Placed(default, new Vector3(0, 0, -40)));

    public Transform Build()
    {
        var skin = new SkinnedMeshRenderer(mesh.Value);
        var hanger = new SceneObject("Strap").Placed(Clasp, new Vector3(0, 0, Lean)).With(skin);
        var bones = new Transform[Bones];
        for (var i = 0; i < Bones; i++)
        {
            // Bone 0 starts at the hanger, the others 0.248 below their parent; with keepWorld
            // false these offsets count in the parent's space.
            bones[i] = new SceneObject($"Bone {i}").Placed(new Vector3(0, i == 0 ? 0 : -BoneLength, 0)).Transform;
            bones[i].SetParent(i == 0 ? hanger.Transform : bones[i - 1], keepWorld: false);
        }
        skin.Bind(bones);
        // Bone 2 begins 0.496 below the clasp, so this box spans the strap from about -0.05 down
        // to -1.22.
        bones[Bones / 2].SceneObject.Add(new ContactShadow
        {
            Caster = new Bounds(new Vector3(-0.1f, -0.72f, -HalfThickness), new Vector3(0.1f, 0.45f, HalfThickness)),
            SurfaceHeight = Workbench.MatTop,
            Opacity = 0.32f,
            Roundness = 1,
            FadeHeight = 1,
        });
        hanger.Add(new SpringBone(bones)
        {
            Tip = new Vector3(0, -BoneLength, 0),
            Stiffness = 14,
            // Enough to hang still for the photograph, a second after the closing spin.
            Damping = 9,
            MaxAngle = 32,
            // Mostly toward the viewer: sideways it would leave the screen.
            Jolt = new Vector3(1, 0, -3),
            Surface = new Plane(Vector3.Right, 0),
            FloorHeight = Workbench.MatTop + HalfThickness,
        });
        return Eyelet.Value.ToObject(name).With(hanger).Transform;
    }

    static Mesh Skinned(Shape shape) => new([.. shape.Vertices], [.. shape.Triangles])
    {
        BoneWeights = [.. shape.Vertices.Select(vertex => WeightAt(vertex.Position.Y))],
    };

    static BoneWeight WeightAt(float y)
    {
        // A bone has full weight at its middle and shares evenly at a joint: y = -0.62 gives 2,
        // wholly bone 2, and y = -0.744 gives 2.5, half bone 2 and half bone 3.
        var along = Math.Clamp(-y / BoneLength - 0.5f, 0, Bones - 1);
        // Capped so that upper + 1 is still a bone: at the bottom end along is 4, upper 3 and the
        // weight 1, wholly bone 4.
        var upper = Math.Min((int)along, Bones - 2);
        return new BoneWeight(upper, upper + 1, along - upper);
    }
}
