using Kelda.DevTools.Logging;
using Kelda.DevTools.Overlay;
using Olvex_Library.DEBUG;

namespace Kelda.Content.Debugging;

/// <summary>The theme's pieces as the debug tools use them: dark, dense, and as tall as their text.</summary>
static class DebugKit
{
    /// <summary>The width of a section, and of what stands in it.</summary>
    public const float SectionWidth = 1020, InnerWidth = SectionWidth - 2 * Padding;

    public const float PadHeight = 100;
    public const float FactNameWidth = 350;

    const float Padding = 28;
    const float Gap = 16;
    const float TextSize = 32;
    const float OpenerSide = 96;

    public static readonly Color Slate = Color.Rgb(0x372a58);

    static readonly Color Faint = Color.Rgb(0xb9abe0);

    /// <summary>A titled plate whose content runs from the top down.</summary>
    public static SceneObject Section(string title, params IEnumerable<SceneNode> content) =>
        Column([Plate(Slate, 36).Stretched().Floating(), Line(title, 38, Palette.Gold), .. content])
            .Named(title).Spaced(Gap).Padded(new Insets(Padding));

    /// <summary>A section that holds one long text.</summary>
    public static SceneObject Report(string title, out Label text) => Section(title, Readout().As(out text));

    /// <summary>Sections in a list that fills its parent.</summary>
    public static SceneObject Page(params IEnumerable<SceneNode> sections) =>
        Scroller(Axis.Vertical, Column(sections).Spaced(Gap)).SceneObject;

    public static Label Line(string text = "", float size = TextSize, Color? color = null) =>
        Caption(text, size, color ?? Color.White).Aligned(Alignment.Left).Sized(InnerWidth, size * 1.35f);

    /// <summary>Text as it stands, which wraps and grows downwards.</summary>
    public static Label Readout(string text = "", float width = InnerWidth, Color? color = null)
    {
        var label = Paragraph(text, 1, TextSize, color ?? Color.White).Aligned(Alignment.TopLeft).Sized(width, TextSize);
        (label.ReadsTags, label.ShrinkToFit) = (false, false);
        return label.Holding(new ContentFitter { FitHeight = true });
    }

    public static Label Note(string text) => Readout(text, color: Faint);

    /// <summary>A name, and its value beside it.</summary>
    public static SceneObject Fact(string name, out Label value) => Row(
        Readout(name, FactNameWidth, Faint),
        Readout(width: InnerWidth - FactNameWidth).As(out value)).Spaced(0);

    /// <summary>A button for <see cref="Pads"/>.</summary>
    public static Button Pad(string text, Candy candy, Action? onClick = null) => Pad(text, candy, out _, onClick);

    public static Button Pad(string text, Candy candy, out Label label, Action? onClick = null)
    {
        var pad = CandyButton(text, candy, out label, onClick, height: PadHeight);
        label.FontSize = 36;
        return pad;
    }

    /// <summary>Controls of equal size, row by row across a section.</summary>
    public static SceneObject Pads(int columns, params IEnumerable<SceneNode> controls) =>
        Grid(columns, new Vector2((InnerWidth + Gap) / columns - Gap, PadHeight), controls).Spaced(Gap);

    /// <summary>A line to type into, under its name.</summary>
    public static TextInput Field(string name, string text = "")
    {
        var (label, placeholder) = (Inside("", Palette.Ink), Inside("type here", Palette.Haze));
        var caption = Line(name, 26, Palette.Violet).Stretched(new Insets(24, 58, 12, 6));
        var plate = Touchable(Plate(Palette.Cream, 28)).Named(name).Holding(caption, placeholder, label);
        return plate.SceneObject.Add(new TextInput { Label = label, Placeholder = placeholder.SceneObject, Text = text });

        static Label Inside(string text, Color color) => Line(text, 36, color).Stretched(new Insets(24, 8, 12, 38));
    }

    /// <summary>A switch that starts on.</summary>
    public static SceneObject Switch(string name, out Toggle toggle)
    {
        var on = Picture(Skin.SwitchOn, 0).Stretched();
        var face = Touchable(Picture(Skin.SwitchOff, 176, TouchSize + 4)).Named(name).Pinned(Alignment.Right).Holding(on);
        toggle = face.SceneObject.Add(new Toggle { OnMark = on.SceneObject, IsOn = true });
        return Group($"{name} row", Line(name, 36).Stretched(), face).Sized(InnerWidth, PadHeight);
    }

    /// <summary>The newest lines of the log on a plate. The view goes on an object that stays active.</summary>
    public static SceneObject LogPane(out LogView view)
    {
        var text = Readout();
        (text.ReadsTags, text.FontSize) = (true, 28);
        var scroller = Scroller(Axis.Vertical, text.SceneObject).Stretched(new Insets(Padding, Gap));
        view = new LogView { Text = text, Scroller = scroller };
        return Group("Log lines", Plate(Color.Rgb(0x17102a), 36).Stretched(), scroller);
    }

    /// <summary>A dark sheet over the game and over every ad but the banner, with a title and a way to close it.</summary>
    public static SceneObject Window(string title, params IEnumerable<SceneNode> content) => Window(title, null, content);

    /// <param name="titleWidth">The room for the title, which shrinks to fit it; null leaves it the usual line.</param>
    public static SceneObject Window(string title, float? titleWidth, params IEnumerable<SceneNode> content)
    {
        var heading = Title(title, 64).Aligned(Alignment.Left);
        if (titleWidth is { } width)
            heading.Sized(width, heading.RectTransform.Size.Y);
        var window = Sheet(title,
            Wash(Palette.Night),
            heading.Pinned(Alignment.TopLeft, EdgeMargin, 24),
            Group("Above the banner", new AdFreeArea()).Stretched(new Insets(0, BannerStrip.Height + Gap, 0, 0)));
        var close = CloseButton(() => window.SetActive(false)).Anchored(Alignment.TopRight, -88, -76);
        return window.With(content).With(close).Inactive();
    }

    /// <summary>The small button on the top edge that opens a window, in the area within which it can be dragged.</summary>
    public static SceneObject Opener(string text, Candy candy, float x, SceneObject window, out SceneObject button)
    {
        var area = Sheet("Drag area");
        button = Touchable(Picture(candy.RoundFace, OpenerSide)).Named($"Open {text}")
            .Anchored(Alignment.Center, x, (Canvas.ReferenceSize.Y - OpenerSide) / 2)
            .Holding(Title(text, 30, candy.Lip).Stretched(new Insets(6, 10, 6, 0)))
            .Holding(new DragNetBtn { dragArea = area.RectTransform, debugPanel = window }).SceneObject;
        return area.With(button);
    }

    public static Image Touchable(Image image)
    {
        image.RaycastTarget = true;
        return image;
    }
}
