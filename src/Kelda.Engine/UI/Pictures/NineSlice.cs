using Kelda.Engine.Rendering;

namespace Kelda.Engine.UI;

/// <summary>Maps a sprite onto an area so that its corners keep their shape while its edges and middle stretch.</summary>
/// <param name="SpriteSize">The size of the whole sprite at the scale of its corners.</param>
readonly record struct NineSlice(Rect Outer, Rect Inner, Rect InnerUv, Vector2 SpriteSize)
{
    const int Bands = 3;

    public static NineSlice Whole(Rect area) => new(area, area, Rect.Unit, area.Size);

    public static NineSlice Of(Rect area, Vector2 spriteSize, Insets border, float borderScale)
    {
        // In a small area all corners shrink alike, so round ones stay round.
        var room = area.Size / border.Total;
        var scale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        var inner = Rect.FromCorners(area.Min + low * scale, area.Max - high * scale);
        return new NineSlice(
            area, inner, Rect.FromCorners(low / spriteSize, Vector2.One - high / spriteSize), spriteSize * scale);
    }

    public Vector2 UvAt(Vector2 point) => new(UvAt(0, point.X), UvAt(1, point.Y));

    /// <summary>Draws as much of the slices as lies inside <paramref name="shown"/>.</summary>
    public void Draw(CanvasPainter painter, Texture texture, Rect shown, Color color)
    {
        for (var row = 0; row < Bands; row++)
        {
            for (var column = 0; column < Bands; column++)
            {
                var slice = Rect.FromCorners(Cut(Outer, Inner, column, row), Cut(Outer, Inner, column + 1, row + 1));
                var part = slice.Intersect(shown);
                if (part.IsEmpty)
                    continue;

                var uvMin = Cut(Rect.Unit, InnerUv, column, row);
                var uvPerUnit = (Cut(Rect.Unit, InnerUv, column + 1, row + 1) - uvMin) / slice.Size;
                painter.Quad(texture, part, new Rect(uvMin + (part.Min - slice.Min) * uvPerUnit, part.Size * uvPerUnit), color);
            }
        }
    }

    static Vector2 Cut(Rect outer, Rect inner, int column, int row) => new(Cut(outer, inner, column).X, Cut(outer, inner, row).Y);

    static Vector2 Cut(Rect outer, Rect inner, int index) => index switch
    {
        0 => outer.Min,
        1 => inner.Min,
        2 => inner.Max,
        _ => outer.Max,
    };

    float UvAt(int axis, float at)
    {
        var band = at < Inner.Min[axis] ? 0 : at <= Inner.Max[axis] ? 1 : 2;
        var t = Scalar.InverseLerp(Cut(Outer, Inner, band)[axis], Cut(Outer, Inner, band + 1)[axis], at);
        return float.Lerp(Cut(Rect.Unit, InnerUv, band)[axis], Cut(Rect.Unit, InnerUv, band + 1)[axis], t);
    }
}
