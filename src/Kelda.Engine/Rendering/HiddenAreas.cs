namespace Kelda.Engine.Rendering;

/// <summary>
/// The parts of a pass's target that occluders hide, each from whatever lies wholly beyond it, and the rectangles that are
/// left of a renderer once they are cut away.
/// </summary>
sealed class HiddenAreas
{
    // Beyond this many pieces a renderer is drawn whole.
    const int MostPieces = 8;

    // Pixels at a face's edge are only partly behind it.
    const float EdgeMargin = 1;

    readonly List<(Rect Area, Bounds Reach, Renderer Caster)> areas = [];
    readonly Rect[] pieces = new Rect[MostPieces], cut = new Rect[MostPieces];
    Matrix4x4 worldToClip;
    Vector2 pixels;

    public int Count => areas.Count;

    public void Begin(in Matrix4x4 toClip, Vector2 targetPixels)
    {
        areas.Clear();
        (worldToClip, pixels) = (toClip, targetPixels);
    }

    /// <summary>Takes the face of an occluder whose renderer the camera draws.</summary>
    public void Add(Occluder occluder, Renderer caster, Vector3 eye)
    {
        if (!occluder.IsFacing(eye))
            return;
        Span<Vector3> corners = stackalloc Vector3[4];
        occluder.Corners(corners);
        if (InnerArea(corners) is not { } area)
            return;
        var reach = new Bounds(eye, eye);
        foreach (var corner in corners)
            reach = reach.Including(corner);
        areas.Add((area, reach, caster));
    }

    /// <summary>The rectangles of the target in which the renderer may show; none when it is hidden.</summary>
    /// <returns>False when it is drawn whole.</returns>
    public bool Cut(Renderer renderer, Bounds bounds, out ReadOnlySpan<Rect> visible)
    {
        visible = default;
        var (count, whole, started) = (0, default(Rect), false);
        foreach (var (area, reach, caster) in areas)
        {
            // A thing that reaches between the eye and the face may stand in front of it.
            if (caster == renderer || Overlaps(bounds, reach))
                continue;
            if (!started)
                (pieces[count++], whole, started) = (OnScreen(bounds), OnScreen(bounds), true);
            var kept = 0;
            for (var i = 0; i < count; i++)
                if (!Subtract(pieces[i], area, cut, ref kept))
                    return false;
            cut.AsSpan(0, kept).CopyTo(pieces);
            count = kept;
        }
        if (!started || count == 1 && pieces[0] == whole)
            return false;
        visible = pieces.AsSpan(0, count);
        return true;
    }

    // Boxes that only touch do not overlap: what starts at a wall, like the ground outside a door, lies beyond it.
    static bool Overlaps(Bounds a, Bounds b) =>
        a.Min.X < b.Max.X && a.Max.X > b.Min.X && a.Min.Y < b.Max.Y && a.Max.Y > b.Min.Y && a.Min.Z < b.Max.Z && a.Max.Z > b.Min.Z;

    /// <returns>False when there are too many pieces.</returns>
    static bool Subtract(Rect piece, Rect hole, Rect[] into, ref int count)
    {
        var overlap = piece.Intersect(hole);
        if (overlap.IsEmpty)
            return Add(piece, into, ref count);
        return Add(new Rect(piece.X, overlap.Top, piece.Width, piece.Top - overlap.Top), into, ref count)
            && Add(new Rect(piece.X, piece.Y, piece.Width, overlap.Y - piece.Y), into, ref count)
            && Add(new Rect(piece.X, overlap.Y, overlap.X - piece.X, overlap.Height), into, ref count)
            && Add(new Rect(overlap.Right, overlap.Y, piece.Right - overlap.Right, overlap.Height), into, ref count);
    }

    static bool Add(Rect piece, Rect[] into, ref int count)
    {
        if (piece.IsEmpty)
            return true;
        if (count == into.Length)
            return false;
        into[count++] = piece;
        return true;
    }

    /// <summary>Puts the areas in a list, with the renderers whose faces hide them.</summary>
    public void CopyTo(List<(Rect Area, Renderer Caster)> into)
    {
        into.Clear();
        foreach (var (area, _, caster) in areas)
            into.Add((area, caster));
    }

    /// <summary>Whole pixels around where the box shows, or the whole target when it reaches beyond what the camera sees.</summary>
    public Rect OnScreen(Bounds bounds)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X, (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            if (ToPixels(point) is not { } seen)
                return new Rect(Vector2.Zero, pixels);
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }
        var whole = Rect.FromCorners(Floor(min) - Vector2.One, Ceiling(max) + Vector2.One);
        return whole.Intersect(new Rect(Vector2.Zero, pixels));
    }

    /// <summary>Whole pixels that lie inside the face on the screen, or none when it is not all in view.</summary>
    Rect? InnerArea(ReadOnlySpan<Vector3> corners)
    {
        Span<Vector2> seen = stackalloc Vector2[4];
        Span<float> xs = stackalloc float[4], ys = stackalloc float[4];
        for (var i = 0; i < 4; i++)
        {
            if (ToPixels(corners[i]) is not { } point)
                return null;
            (seen[i], xs[i], ys[i]) = (point, point.X, point.Y);
        }

        // The middle two of each coordinate bound the largest upright rectangle of a face that is seen nearly square on.
        xs.Sort();
        ys.Sort();
        var area = Rect.FromCorners(
            Ceiling(new Vector2(xs[1], ys[1]) + new Vector2(EdgeMargin)), Floor(new Vector2(xs[2], ys[2]) - new Vector2(EdgeMargin)));
        if (area.IsEmpty)
            return null;
        foreach (var point in (ReadOnlySpan<Vector2>)[area.Min, area.Max, new(area.X, area.Top), new(area.Right, area.Y)])
            if (!Inside(seen, point))
                return null;
        return area;
    }

    static bool Inside(ReadOnlySpan<Vector2> polygon, Vector2 point)
    {
        var (left, right) = (false, false);
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var side = (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
            (left, right) = (left || side > 0, right || side < 0);
        }
        return !(left && right);
    }

    /// <summary>Where a point shows on the target, or null when it lies outside the depth that the camera sees.</summary>
    Vector2? ToPixels(Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), worldToClip);
        if (clip.W <= 0 || clip.Z < -clip.W || clip.Z > clip.W)
            return null;
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * pixels;
    }

    static Vector2 Floor(Vector2 value) => new(MathF.Floor(value.X), MathF.Floor(value.Y));

    static Vector2 Ceiling(Vector2 value) => new(MathF.Ceiling(value.X), MathF.Ceiling(value.Y));
}
