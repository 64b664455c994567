namespace Kelda.Engine.UI;

/// <summary>Makes pictures of lettering, for places that show a sprite.</summary>
public static class TextSprites
{
    const float OutlineShare = 0.13f;

    static readonly Vector2 DropShare = new(0, -0.07f);

    /// <summary>One bold line with a thick outline and a shadow of the outline's colour.</summary>
    public static Sprite Outlined(string text, float fontSize, Color fill, Color outline)
    {
        var letters = new RichText();
        letters.Read(text, fontSize, bold: true);
        var layout = new TextLayout(letters.Letters);
        layout.Arrange(fontSize, float.PositiveInfinity);
        var style = new TextStyle(fill, outline, OutlineShare, outline, DropShare, AlignX: 0);
        var margin = style.Margin * fontSize;
        return Sprite.FromDrawing(text, layout.Size + new Vector2(2 * margin), canvas =>
        {
            canvas.Translate(margin, margin);
            new TextPainter(layout, style, Label.AllCharacters, []).Paint(canvas);
        });
    }
}
