namespace Kelda.Engine.Maths;

/// <summary>An upright rectangle, given by its bottom-left corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    /// <summary>The rectangle from (0, 0) to (1, 1): the whole of a texture.</summary>
    public static Rect Unit => new(0, 0, 1, 1);

    public readonly float Right => X + Width;
    public readonly float Top => Y + Height;
    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(Right, Top);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => Min + Size / 2;
    public readonly bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    public readonly bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public readonly Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return FromCorners(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The rectangle grown by a margin on every side; a negative one shrinks it.</summary>
    public readonly Rect Inflated(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The smallest upright rectangle around this one once it is moved, turned and scaled.</summary>
    public readonly Rect Transformed(Matrix3x2 matrix) =>
        Around(Vector2.Transform(Center, matrix), Vector2.Abs(matrix[0] * Width) + Vector2.Abs(matrix[1] * Height));

    public readonly override string ToString() => $"({X}, {Y}, {Width} x {Height})";
}
