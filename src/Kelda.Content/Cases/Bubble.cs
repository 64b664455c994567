using Kelda.Content.Modelling;
using Kelda.Engine.Rendering;

namespace Kelda.Content.Cases;

/// <summary>One shape of silicone bubble: a dome on a low collar, with a blend shape that turns the dome into a hollow.</summary>
sealed class Bubble
{
    const int Spokes = 30;
    const int DomeRows = 6;
    const int CollarRows = 3;
    const float DomeShare = 0.8f;
    const float CollarHeight = 0.035f;
    const float Rise = 0.085f;
    const float Clearance = 0.006f;

    // The hollow cannot go below the face. It takes the normals of a deep one, leant away from the light as if in shadow.
    static readonly Vector3 Shadowed = new(0.3f, -0.45f, 0);

    readonly float[] radii;
    readonly Shape raised;
    readonly Shape pressed;

    public Bubble(Outline outline)
    {
        radii = [.. Enumerable.Range(0, Spokes).Select(spoke => Reach(outline, Outward((float)spoke / Spokes)))];
        raised = Surface(Rise);
        var deep = Surface(-Rise).Vertices;
        var shallow = Surface(Clearance - CollarHeight);
        var hollow = shallow.Vertices.Select((vertex, i) =>
        {
            var depth = (CollarHeight + vertex.Position.Z) / CollarHeight;
            var isInside = Vector3.DistanceSquared(vertex.Position, deep[i].Position) > 1e-8f;
            return isInside ? vertex with { Normal = (deep[i].Normal + Shadowed * (0.5f + depth)).Normalized } : vertex;
        });
        pressed = new Shape([.. hollow], [.. shallow.Triangles]);
    }

    /// <summary>
    /// The bubble at a spot of the face, in the case's space, so that paint lands on it where it lands on the case.
    /// </summary>
    public Mesh At(Vector2 spot, Color color)
    {
        var offset = new Vector3(spot, CaseFace.SurfaceZ);
        var rest = raised.Move(offset).Paint(color).Glossy(0.75f).Paintable();
        return new Mesh([.. rest.Vertices], [.. rest.Triangles])
        {
            BlendShapes = [new BlendShape("Pressed", rest.Vertices, pressed.Move(offset).Vertices)],
        };
    }

    static Vector2 Outward(float turn) => new(float.SinPi(2 * turn), float.CosPi(2 * turn));

    static float Reach(Outline outline, Vector2 direction)
    {
        var (inside, outside) = (0f, CaseFace.Width);
        for (var halving = 0; halving < 12; halving++)
        {
            var middle = (inside + outside) / 2;
            (inside, outside) = outline.Contains(direction * middle) ? (middle, outside) : (inside, middle);
        }
        return inside;
    }

    Shape Surface(float rise) => Shapes.Patch(Spokes, DomeRows + CollarRows, (turn, outward) =>
    {
        var row = outward * (DomeRows + CollarRows);
        var (sin, cos) = float.SinCosPi((row < DomeRows ? row / DomeRows : (row - DomeRows) / CollarRows) / 2);
        var (share, height) = row < DomeRows
            ? (DomeShare * sin, CollarHeight + rise * cos)
            : (float.Lerp(DomeShare, 1, sin), CollarHeight * cos);
        return new Vector3(Rim(turn) * share, -height);
    });

    Vector2 Rim(float turn)
    {
        var spoke = (int)(turn * Spokes);
        return Outward(turn) * float.Lerp(radii[spoke % Spokes], radii[(spoke + 1) % Spokes], turn * Spokes - spoke);
    }
}
