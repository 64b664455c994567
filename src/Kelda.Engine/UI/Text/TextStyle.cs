namespace Kelda.Engine.UI;

/// <summary>The colours and trim that are baked into a text's picture; lengths are multiples of the font size.</summary>
readonly record struct TextStyle(Color Fill, Color Outline, float OutlineWidth, Color Shadow, Vector2 ShadowOffset, float AlignX)
{
    // Accents and emoji reach a little outside their line.
    const float Overhang = 0.25f;

    public float Margin => Overhang + OutlineWidth + MathF.Max(MathF.Abs(ShadowOffset.X), MathF.Abs(ShadowOffset.Y));
}
