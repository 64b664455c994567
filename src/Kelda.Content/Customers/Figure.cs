/*
 * Assembles a customer's meshes into a tree of joints that the clips then turn and move. The chest
 * and legs hang from the hips, the head and arms from the chest, and the face and tails from the
 * skull, so turning a joint carries all below it. Parents are built before their children, and
 * both sides come from one local function that mirrors positions by sign.
 */
using Kelda.Content.Modelling;
using Kelda.Engine.Animation;
using Kelda.Engine.Rendering;

namespace Kelda.Content.Customers;

/// <summary>The jointed toy figure of one customer. Below <see cref="Root"/> it faces -Z, as it was modelled.</summary>
sealed class Figure
{
    /// <summary>
    /// Neck and Shoulder are measured from the chest, which shares the hips' position, so the neck
    /// stands at 0.52 + 0.54 = 1.06 above the ground.
    /// </summary>
    static readonly Vector3 Neck = new(0, 0.54f, 0);
    static readonly Vector3 Shoulder = new(0.2f, 0.435f, 0);
    static readonly Vector3 Hip = new(0.095f, 0, 0);

    public Figure(FigureMeshes meshes)
    {
        // The half turn makes the model, which looks along -Z, face +Z as seen from outside.
        Root = new SceneObject("Figure").Placed(Vector3.Zero, new Vector3(0, 180, 0));
        Hips = Joint("Hips", Root.Transform, Vector3.Up * FigureMeshes.HipHeight);
        Chest = Joint("Chest", Hips, Vector3.Zero, meshes.Body);
        Head = Joint("Head", Chest, Neck);
        // The skull has its own joint at the head's centre, so that Head can nod about the neck.
        var skull = Joint("Skull", Head, FigureMeshes.HeadCentre, meshes.Head);
        Face = Joint("Face", skull, Vector3.Zero).SceneObject.Add(new SkinnedMeshRenderer(meshes.Face));
        Left = BuildSide(1);
        Right = BuildSide(-1);

        Side BuildSide(float sign)
        {
            var mirror = new Vector3(sign, 1, 1);
            var arm = Joint("Arm", Chest, Shoulder * mirror, meshes.UpperArm);
            var forearm = Joint("Forearm", arm, Vector3.Down * FigureMeshes.UpperArmLength, meshes.Forearm);
            var hand = Joint("Hand", forearm, Vector3.Down * FigureMeshes.ForearmLength, meshes.Hand.On(sign));
            var leg = Joint("Leg", Hips, Hip * mirror, meshes.Leg);
            // The joint exists even when the look has no tail, so clips can turn it without a
            // check.
            var tail = Joint("Tail", skull, meshes.TailRoot * mirror, meshes.Tail?.On(sign));
            return new Side(sign, arm, forearm, hand, leg, tail);
        }
    }

    public SceneObject Root { get; }
    public Transform Hips { get; }
    public Transform Chest { get; }
    public Transform Head { get; }
    public SkinnedMeshRenderer Face { get; }
    public Side Left { get; }
    public Side Right { get; }
    public Side[] Sides => [Left, Right];

    public AnimatedProperty FaceShape(string name)
    {
        // Looked up once and captured by both accessors, so the name must be a blend shape of this
        // face.
        var index = Face.Mesh.IndexOfBlendShape(name);
        return AnimatedProperty.Float(Face, name, () => Face.GetBlendShapeWeight(index),
            weight => Face.SetBlendShapeWeight(index, weight));
    }

    static Transform Joint(string name, Transform parent, Vector3 position, Mesh? mesh = null)
    {
        var joint = (mesh?.ToObject(name) ?? new SceneObject(name)).Placed(position);
        parent.SceneObject.With(joint);
        return joint.Transform;
    }

    /// <summary>
    /// Sign is 1 for Left and -1 for Right, and picks the mirrored meshes too. Angles(34, 0, 24)
    /// gives (34, 0, 24) on the left and (34, 0, -24) on the right.
    /// </summary>
    public sealed record Side(float Sign, Transform Arm, Transform Forearm, Transform Hand, Transform Leg, Transform Tail)
    {
        /// <summary>Euler angles for a hanging limb, the same for both sides: swung forward, twisted, and raised outward.</summary>
        public Vector3 Angles(float forward, float twist = 0, float outward = 0) => new(forward, twist * Sign, outward * Sign);
    }
}
