using Kelda.Engine.UI;

namespace Kelda.Content.Theme;

/// <summary>Lettering. Every label shrinks to fit its rectangle, and draws the tag <c>&lt;sprite=0&gt;</c> as a coin.</summary>
public static class Texts
{
    const float LineWidth = 760;
    const float LineHeight = 1.4f;
    const float OutlineShare = 0.12f;
    const float DropShare = 0.05f;

    static readonly Sprite[] InlinePictures = [Icons.Coin];

    /// <summary>One line of white letters with a thick outline, which reads on any background.</summary>
    public static Label Title(string text, float size = 84, Color? outline = null)
    {
        var label = Caption(text, size, Color.White);
        label.OutlineColor = label.ShadowColor = outline ?? Palette.Ink;
        label.OutlineWidth = size * OutlineShare;
        label.ShadowOffset = new Vector2(0, -size * DropShare);
        return label;
    }

    /// <summary>One plain line, in ink unless told otherwise.</summary>
    public static Label Caption(string text, float size = 52, Color? color = null) =>
        Group("Label").Sized(LineWidth, size * LineHeight)
            .Add(new Label
            {
                Text = text,
                FontSize = size,
                Color = color ?? Palette.Ink,
                Wrap = false,
                InlineSprites = InlinePictures,
            });

    /// <summary>Plain text that wraps, with room for a number of lines.</summary>
    public static Label Paragraph(string text, int lines = 2, float size = 46, Color? color = null)
    {
        var label = Caption(text, size, color).Sized(LineWidth, lines * size * LineHeight);
        label.Wrap = true;
        return label;
    }

    /// <summary>A title on a ribbon.</summary>
    public static Image Ribbon(string text, Candy candy) => Ribbon(text, candy, out _);

    public static Image Ribbon(string text, Candy candy, out Label label) => Picture(candy.Ribbon, 760, 200).Named("Ribbon")
        .Holding(Title(text, 78, candy.Lip).Stretched(new Insets(110, 58, 110, 10)).As(out label));

    /// <summary>A title on a pill, in the top row of a screen between its corner button and the coins.</summary>
    public static Image Heading(string text, out Label label) =>
        Pill(Palette.Violet).Named("Heading").Sized(330, 92).Pinned(Alignment.Top, -46, EdgeMargin + 12).Holding(
            Border(Color.White, 46),
            Title(text, 54, Candy.Violet.Lip).Stretched(new Insets(28, 4, 28, 0)).As(out label));

    extension(Label label)
    {
        public Label Aligned(Alignment alignment)
        {
            label.Alignment = alignment;
            return label;
        }

        /// <summary>Makes it as wide as its text, as a row wants it.</summary>
        public Label Snug() => label.Holding(new ContentFitter { FitWidth = true });
    }
}
