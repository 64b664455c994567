/*
 * Fill numbers the points of all loops, then the inner ones, and builds a Delaunay mesh by
 * inserting them one at a time into a huge outer triangle. Recover then flips edges until the
 * loops' edges are in the mesh, and Inside collects the triangles to their left. All steps share
 * the apex table, where a triangle is stored under its three directed edges. Inside empties it as
 * it goes, so it must run last.
 */
namespace Kelda.Content.Modelling;

/// <summary>Fills closed loops with well-shaped triangles: a Delaunay mesh that is made to keep the loops' edges.</summary>
sealed class Triangulation
{
    const double Jitter = 1e-7;
    const double FarAway = 100;

    readonly List<(double X, double Y)> points;

    // The third corner of the anticlockwise triangle to the left of each directed edge.
    readonly Dictionary<(int From, int To), int> apex = [];

    Triangulation(List<Vector2> given)
    {
        var (min, max) = (given.Aggregate(Vector2.Min), given.Aggregate(Vector2.Max));
        double size = Vector2.Distance(min, max);

        // Drawn figures are full of points on one line or circle; a nudge breaks those ties the same way every time.
        var nudge = new Random(1);
        // Scaling by the bounding diagonal puts coordinates between 0 and about 1, which gives
        // Jitter and FarAway the same meaning for any drawing size. Only these copies are nudged;
        // callers get indices back.
        points = [.. given.Select(p =>
            ((p.X - min.X) / size + nudge.NextDouble() * Jitter, (p.Y - min.Y) / size + nudge.NextDouble() * Jitter))];
        points.AddRange([(-FarAway, -FarAway), (FarAway, -FarAway), (0, FarAway)]);
        // The outer corners take the indices after the given points, and must exist first because
        // Insert looks for a triangle around its point.
        Add(given.Count, given.Count + 1, given.Count + 2);
        for (var i = 0; i < given.Count; i++)
            Insert(i);
    }

    /// <summary>Triangles to the left of the loops. They index the loops' points, followed by the inner points.</summary>
    public static List<(int A, int B, int C)> Fill(IReadOnlyList<IReadOnlyList<Vector2>> loops, IEnumerable<Vector2> inner)
    {
        List<Vector2> all = [.. loops.SelectMany(loop => loop), .. inner];
        HashSet<(int From, int To)> border = [];
        var first = 0;
        foreach (var loop in loops)
        {
            for (var i = 0; i < loop.Count; i++)
                border.Add((first + i, first + (i + 1) % loop.Count));
            first += loop.Count;
        }

        var mesh = new Triangulation(all);
        foreach (var (from, to) in border)
            mesh.Recover(from, to);
        return mesh.Inside(border, all.Count);
    }

    void Insert(int p)
    {
        // Zero counts as inside, so a point on an edge still finds a triangle.
        var ((a, b), c) = apex.First(t => Side(t.Key.From, t.Key.To, p) >= 0 && Side(t.Key.To, t.Value, p) >= 0
            && Side(t.Value, t.Key.From, p) >= 0);
        Remove(a, b, c);
        Dig(p, a, b);
        Dig(p, b, c);
        Dig(p, c, a);
    }

    void Dig(int p, int a, int b)
    {
        // The triangle across the edge gives way if its far corner lies in the circle through p, a
        // and b. Its two other edges are then tested in turn, so the change spreads only as far as
        // needed.
        if (apex.TryGetValue((b, a), out var beyond) && InCircle(p, a, b, beyond) && Crosses(p, beyond, a, b))
        {
            Remove(b, a, beyond);
            Dig(p, a, beyond);
            Dig(p, beyond, b);
        }
        else
        {
            Add(p, a, b);
        }
    }

    // Flips the edges in the way until none is left.
    void Recover(int from, int to)
    {
        if (apex.ContainsKey((from, to)))
            return;
        // Each edge is stored in both directions; From < To queues it once.
        var crossing = new Queue<(int From, int To)>(apex.Keys.Where(e => e.From < e.To && Crosses(from, to, e.From, e.To)));
        for (var patience = 10 * crossing.Count * crossing.Count; patience > 0 && crossing.TryDequeue(out var edge); patience--)
        {
            var (a, b) = edge;
            var (left, right) = (apex[(a, b)], apex[(b, a)]);
            // Only a convex pair of triangles can swap its diagonal. Others go to the back of the
            // queue, as later flips may change their corners.
            if (!Crosses(a, b, left, right))
            {
                crossing.Enqueue(edge);
                continue;
            }

            Remove(a, b, left);
            Remove(b, a, right);
            Add(a, right, left);
            Add(b, left, right);
            if (Crosses(from, to, left, right))
                crossing.Enqueue((left, right));
        }
    }

    List<(int, int, int)> Inside(HashSet<(int From, int To)> border, int realPoints)
    {
        List<(int, int, int)> inside = [];
        var open = new Stack<(int From, int To)>(border);
        while (open.TryPop(out var edge))
        {
            var (a, b) = edge;
            // Stops on stepping out over a border edge, at a triangle already taken, or at an
            // outer corner.
            if (border.Contains((b, a)) || !apex.TryGetValue(edge, out var c) || c >= realPoints)
                continue;
            Remove(a, b, c);
            inside.Add((a, b, c));
            // These are the triangle's other two edges reversed, which lead to the neighbours
            // beyond them.
            open.Push((c, b));
            open.Push((a, c));
        }
        return inside;
    }

    void Add(int a, int b, int c) => (apex[(a, b)], apex[(b, c)], apex[(c, a)]) = (c, a, b);

    void Remove(int a, int b, int c)
    {
        apex.Remove((a, b));
        apex.Remove((b, c));
        apex.Remove((c, a));
    }

    /// <summary>
    /// Strict signs mean that segments which only share an end do not cross.
    /// </summary>
    bool Crosses(int a, int b, int c, int d) => Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) < 0;

    /// <summary>
    /// Twice the signed area, positive when c is left of a to b: (0,0), (1,0), (0,1) gives 1.
    /// </summary>
    double Side(int a, int b, int c) =>
        (points[b].X - points[a].X) * (points[c].Y - points[a].Y) - (points[b].Y - points[a].Y) * (points[c].X - points[a].X);

    /// <summary>
    /// Holds for a, b, c in anticlockwise order; the reverse order flips the sign.
    /// </summary>
    bool InCircle(int a, int b, int c, int p) =>
        Lift(a, p) * Side(p, b, c) + Lift(b, p) * Side(p, c, a) + Lift(c, p) * Side(p, a, b) > 0;

    double Lift(int a, int b) => Math.Pow(points[a].X - points[b].X, 2) + Math.Pow(points[a].Y - points[b].Y, 2);
}
