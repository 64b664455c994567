using Kelda.Content.Modelling;
using Kelda.Engine.Animation;
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;
using static Kelda.Content.Repair.PhoneMeasures;

namespace Kelda.Content.Repair;

/// <summary>
/// The protective glass. It lies on a row of bones that curl it up from its bottom right corner and carry it off.
/// </summary>
public sealed class CrackedGlass(PhoneDesign design)
{
    const int Bones = 44;
    const float Slant = 24;
    const float HalfRun = 1.15f;
    const float CurlRadius = 0.27f;
    const float Tightening = 0.35f;
    const float PeelSeconds = 1.9f;
    const float PeeledAt = 0.82f;

    readonly Mesh sheet = Sheet();
    readonly Texture2D cracks = ScreenPictures.Glass(design);

    public Texture2D Picture => cracks;

    public Animator Build()
    {
        var material = Material.Textured(cracks, BlendMode.Alpha);
        material.TwoSided = true;
        var bones = Enumerable.Range(0, Bones).Select(i => new SceneObject("Bone").At(0, Along(i), 0).Transform).ToList();
        var roll = new SceneObject("Roll").Turned(0, 0, Slant).With(bones.Select(bone => bone.SceneObject));
        var glass = new SceneObject("Cracked glass").With(roll, new SkinnedMeshRenderer(sheet, material).As(out var renderer));
        renderer.Bind(bones);

        var peel = new AnimationClip(PeelSeconds)
            .Move(roll.Transform, phase =>
                new Vector3(-0.9f, 1.2f, -0.5f) * Ease.InQuad.Evaluate(Scalar.InverseLerp(PeeledAt, 1, phase)))
            .Track(AnimatedProperty.Alpha(material), phase => 1 - Scalar.SmoothStep(0.88f, 1, phase));
        foreach (var bone in bones)
        {
            var along = bone.LocalPosition.Y;
            peel.Move(bone, phase => Curled(Freed(along, phase)))
                .Turn(bone, phase => Vector3.Right * Bend(Freed(along, phase)) * Scalar.RadiansToDegrees);
        }
        return glass.Add(new Animator(new AnimatorLayer()
            .State("Idle").State("Out", peel)
            .Transition("Idle", "Out", 0, When.Triggered("GlassOut"))));
    }

    static float Along(int bone) => Scalar.Lerp(-HalfRun, HalfRun, (float)bone / (Bones - 1));

    /// <summary>How much glass lies between a place on the sheet and the line where it still sticks.</summary>
    static float Freed(float along, float phase) =>
        MathF.Max(0, Scalar.Lerp(-HalfRun, HalfRun, Ease.InOutSine.Evaluate(Scalar.Clamp01(phase / PeeledAt))) - along);

    // Ever tighter toward the free corner, so that the sheet rolls up inside itself.
    static float Bend(float freed) => freed / CurlRadius + Tightening * freed * freed;

    /// <summary>How far a place has moved from where it stuck.</summary>
    static Vector3 Curled(float freed)
    {
        const int Pieces = 24;
        var offset = Vector3.Up * freed;
        for (var i = 0; i < Pieces; i++)
        {
            var (sin, cos) = MathF.SinCos(Bend(freed * (i + 0.5f) / Pieces));
            offset -= new Vector3(0, cos, sin) * (freed / Pieces);
        }
        return offset;
    }

    static Mesh Sheet()
    {
        var grid = Shapes.Sheet(Width - 0.05f, Height - 0.05f, 20, 40).Paint(Color.White).Finished(new Finish(1, glow: 0.5f));
        return new Mesh([.. grid.Vertices], [.. grid.Triangles])
        {
            BoneWeights = [.. grid.Vertices.Select(vertex =>
                Rigging.AlongChain(Scalar.InverseLerp(-HalfRun, HalfRun, vertex.Position.XY.Rotated(-Slant).Y), Bones))],
        };
    }
}
