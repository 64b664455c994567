using Kelda.Content.Modelling;
using Kelda.Engine.Collision;
using Kelda.Engine.Rendering;
using static Kelda.Content.Modelling.Shapes;

namespace Kelda.Content.Repair;

/// <summary>The rainbow ribbon that runs from the board to the screen, and its plug.</summary>
public static class DisplayCable
{
    const int Bones = 20;
    const float StrandRadius = 0.017f;

    static readonly Vector3 PlugTail = new(0.09f, 0, 0);
    static readonly Color[] Strands =
        [Palette.Pink, Palette.Gold.Lighter(0.2f), Color.Rgb(0x7be07a), Palette.Sky, Palette.Violet.Lighter(0.2f)];
    static readonly Mesh RibbonMesh = BuildRibbon();

    static readonly Mesh PlugMesh = Group(
        Box(0.2f, 0.28f, 0.056f, 0.026f).Gradient(Palette.Gold, Palette.Gold.Lighter(0.35f)).Glossy(),
        Box(0.08f, 0.21f, 0.05f, 0.02f, 2).Paint(Palette.Cream).Glossy().Move(0.1f),
        Box(0.018f, 0.17f, 0.02f, 0.008f, 1).Paint(Palette.Gold.Darker(0.2f)).InRow(3, Vector3.Right * 0.042f)
            .Move(-0.01f, 0, -0.026f)).ToMesh();

    /// <summary>The grip is far larger than the plug, so that a hasty finger still finds it.</summary>
    public static SceneObject Plug(out SceneObject grip) =>
        PlugMesh.ToObject("Plug").With(new SceneObject("Grip").With(new SphereCollider { Radius = 0.26f }).As(out grip));

    /// <summary>Adds the ribbon to a phone, hidden until that is opened.</summary>
    public static SkinnedMeshRenderer Ribbon(SceneObject phone, Transform plug)
    {
        var bones = Enumerable.Range(0, Bones).Select(i => new SceneObject("Bone").At(0, 0, (float)i / (Bones - 1)).Transform)
            .ToList();
        var ribbon = new SkinnedMeshRenderer(RibbonMesh) { Enabled = false };
        phone.With(new SceneObject("Cable").At(PhoneMeasures.CableRoot)
            .With(bones.Select(bone => bone.SceneObject))
            .With(ribbon, new CableFollower { Ribbon = ribbon, Bones = bones, Plug = plug, PlugTail = PlugTail }));
        ribbon.Bind(bones);
        return ribbon;
    }

    // One unit long along Z, with a ring of vertices at each bone.
    static Mesh BuildRibbon()
    {
        var strand = Patch(6, Bones - 1, (u, v) =>
            new Vector3(StrandRadius * float.SinPi(2 * u), StrandRadius * float.CosPi(2 * u), v)).InsideOut();
        var ribbon = Repeat(Strands.Length, i =>
            strand.Paint(Strands[i]).Move(y: (i - (Strands.Length - 1) / 2f) * StrandRadius * 1.8f)).Glossy(0.5f);
        return new Mesh([.. ribbon.Vertices], [.. ribbon.Triangles])
        {
            BoneWeights = [.. ribbon.Vertices.Select(vertex => Rigging.AlongChain(vertex.Position.Z, Bones))],
        };
    }
}
