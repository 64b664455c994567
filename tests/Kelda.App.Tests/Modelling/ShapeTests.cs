/*
 * Checks the modelling shapes by geometry instead of by stored meshes. Solids pairs each builder
 * with the volume that a formula gives, and Names feeds its keys to the theory, which builds the
 * shape and measures it. A separate test checks the orientation of outlines read from path data
 * and of their texture coordinates.
 */
using Kelda.Content.Modelling;
using Kelda.Engine.Rendering;
using static Kelda.Content.Modelling.Shapes;

namespace Kelda.App.Tests.Modelling;

public class ShapeTests
{
    /// <summary>
    /// The volume of a sphere of radius 1. An ellipsoid with radii 1, 2 and 3 has 1 * 2 * 3 = 6
    /// times as much.
    /// </summary>
    const float Ball = 4 * MathF.PI / 3;

    /// <summary>
    /// The volumes are those of ideal solids, without bevels or facets. The slab, for example, is 2
    /// * 4 less a square of 1 and a circle of π / 4, times its depth of 0.5.
    /// </summary>
    static readonly Dictionary<string, (Func<Shape> Build, float Volume)> Solids = new()
    {
        ["box"] = (() => Box(1, 2, 3, 0.05f), 6),
        ["mirrored ellipsoid"] = (() => Ellipsoid(1, 2, 3, 32).Mirror(), 6 * Ball),
        ["capsule"] = (() => Capsule(1, 4, 32), Ball + 2 * MathF.PI),
        ["cylinder"] = (() => Cylinder(1, 2, 0.05f, 32), 2 * MathF.PI),
        ["torus"] = (() => Torus(2, 0.5f, 32, 24), MathF.PI * MathF.PI),
        ["tube"] = (() => Tube(_ => 0.1f, [new(0, 0, 0), new(0, 0, 5), new(0, 0, 10)], sides: 24), 0.1f * MathF.PI),
        ["bent bar"] = (() => Box(1, 4, 0.2f, 0.02f).Refine(0.3f).Bend(2), 0.8f),
        ["slab with holes"] = (() => Outline.RoundedRect(2, 4, 0.1f).Minus(Outline.RoundedRect(1, 1, 0).Move(y: 1))
            .Minus(Outline.Circle(0.5f).Move(y: -1)).Extrude(0.5f, 0.03f), (7 - MathF.PI / 4) / 2),
        ["concave path"] = (() => Outline.Svg("M0 0H3V3H2V1H1V3H0Z").Extrude(1, 0.05f), 7),
        ["star with a bevel wider than its tips"] = (() => Outline.Star(1).Extrude(4, 0.2f), Outline.Star(1).Area * 4),
        ["puffed circle"] = (() => Outline.Circle(1, 48).Puff(2, detail: 10), Ball),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory, MemberData(nameof(Names))]
    public void A_solid_is_watertight_and_faces_outward(string name)
    {
        var shape = Solids[name].Build();
        var faces = shape.Triangles.Chunk(3).Select(t => t.Select(i => shape.Vertices[i]).ToArray()).ToList();

        // Only a closed surface has the same volume from wherever it is measured.
        foreach (var origin in new[] { Vector3.Zero, new Vector3(30, -40, 50) })
        {
            // Each face spans a tetrahedron with the origin. AreaOf is twice the face's area,
            // hence the division by 6. Faces turned away from the origin add and the others
            // subtract, so a solid wound inside out comes out negative.
            var volume = faces.Sum(f => Vector3.Dot(f[0].Position - origin, AreaOf(f))) / 6;
            Assert.InRange(volume / Solids[name].Volume, 0.95f, 1.03f);
        }
        Assert.All(shape.Vertices, v => Assert.Equal(1, v.Normal.Length(), 0.001f));
        // The winding must agree with the stored normals, which a mirrored shape breaks unless its
        // triangles are turned round too.
        Assert.All(faces, f => Assert.True(Vector3.Dot(AreaOf(f), f[0].Normal + f[1].Normal + f[2].Normal) > 0));
    }

    [Fact]
    public void Path_data_comes_out_upright_and_a_picture_on_it_unmirrored()
    {
        // Path data counts downwards, so the tip at y = 0 must end up on top. A width of 2 scales
        // the 10 units by 0.2, and centring puts the tip at (0, 1) and the left corner at (-1,
        // -1).
        var arrowUp = Outline.Svg("M5 0L10 10H0Z", width: 2).Flat();

        var tip = arrowUp.Vertices.MaxBy(v => v.Position.Y);
        Assert.Equal((new Vector3(0, 1, 0), new Vector2(0.5f, 1), Vector3.Back), (tip.Position, tip.UV, tip.Normal));
        Assert.Equal(Vector2.Zero, arrowUp.Vertices.MinBy(v => v.Position.X).UV);
    }

    /// <summary>
    /// The cross product points to the side given by the winding, and its length is twice the
    /// triangle's area.
    /// </summary>
    static Vector3 AreaOf(Vertex[] face) => Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position);
}
