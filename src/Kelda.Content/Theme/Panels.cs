using Kelda.Engine.UI;

namespace Kelda.Content.Theme;

/// <summary>Pictures and the surfaces that things stand on: plates, cards, bubbles and popups.</summary>
public static class Panels
{
    const float PopupWidth = 900;
    const float ShadowReach = 34;
    const float ShadowDrop = 12;

    /// <summary>A sprite in its own proportions, which lets touches through.</summary>
    public static Image Picture(Sprite? sprite, float size) => Picture(sprite, size, size);

    public static Image Picture(Sprite? sprite, float width, float height) => Group(sprite?.Name ?? "Picture").Sized(width, height)
        .Add(new Image { Sprite = sprite, PreserveAspect = true, RaycastTarget = false });

    /// <summary>A flat colour that fills its parent and stops touches.</summary>
    public static Image Wash(Color color) => Sheet("Wash").Add(new Image { Color = color });

    /// <summary>Darkens the screen behind a popup and stops touches.</summary>
    public static Image Dimmer() => Wash(Palette.Dusk.WithAlpha(0.8f)).Named("Dimmer");

    /// <summary>A gradient that fills its parent and stops touches.</summary>
    public static Image GradientBackdrop(Color top, Color bottom) =>
        Sheet("Backdrop").Add(new Image { Sprite = Skin.Gradient(top, bottom) });

    /// <summary>A flat rounded rectangle, which lets touches through.</summary>
    public static Image Plate(Color color, float radius = 40) => Sliced("Plate", Skin.Rounded, color, radius);

    /// <summary>A plate with fully round ends.</summary>
    public static Image Pill(Color color) => Plate(color, Skin.CornerRadius * Skin.FillHeight);

    /// <summary>A line around the inside of its parent, a quarter of the radius thick.</summary>
    public static Image Border(Color color, float radius = 40) => Sliced("Border", Skin.Frame, color, radius).Stretched();

    /// <summary>A soft shadow around its parent's rectangle; it goes before the face that casts it.</summary>
    public static Image DropShadow() => Sliced("Shadow", Skin.Shadow, Palette.Ink.WithAlpha(0.26f), Skin.CornerRadius).Floating()
        .Stretched(new Insets(-ShadowReach, -ShadowReach - ShadowDrop, -ShadowReach, -ShadowReach + ShadowDrop));

    /// <summary>A cream card with a lip and a shadow, to be sized and placed. It stops touches.</summary>
    public static SceneObject Card(params IEnumerable<SceneNode> children) => Card(Palette.Cream, children);

    public static SceneObject Card(Color color, params IEnumerable<SceneNode> children)
    {
        const float Radius = 56;
        const float Lip = 12;
        var lip = Plate(Color.Lerp(color, Palette.Violet, 0.35f), Radius).Stretched(new Insets(0, -Lip, 0, Lip)).Floating();
        var face = Plate(color, Radius).Stretched().Floating();
        face.RaycastTarget = true;
        return Group("Card", DropShadow(), lip, face).With(children);
    }

    /// <summary>A white bubble whose tail leaves its bottom, left or right side. It lets touches through.</summary>
    public static SceneObject SpeechBubble(Alignment tailSide, params IEnumerable<SceneNode> children)
    {
        const float Overlap = 2;
        var tail = Picture(Skin.BubbleTail, 80, 60).Pivoted(Alignment.Top);
        tail = tailSide switch
        {
            Alignment.Left => tail.Anchored(tailSide, Overlap).Turned(0, 0, -90),
            Alignment.Right => tail.Anchored(tailSide, -Overlap).Turned(0, 0, 90),
            _ => tail.Anchored(Alignment.Bottom, -60, Overlap),
        };
        return Group("Bubble", DropShadow(), Plate(Color.White, 56).Stretched(), tail).Sized(600, 170).With(children);
    }

    public static SceneObject SpeechBubble(string text, out Label line) =>
        SpeechBubble(Alignment.Bottom, Paragraph(text, size: 50).Stretched(new Insets(40, 16)).As(out line));

    /// <summary>
    /// A dimmed screen and a titled card that springs open, as tall as its content, which runs from the top down.
    /// </summary>
    public static SceneObject Popup(string title, params IEnumerable<SceneNode> content)
    {
        var popup = Popup(title, out var dialog, content);
        dialog.PoppingIn();
        return popup;
    }

    /// <summary>A popup for a screen that animates the dialog itself. The root carries a <see cref="CanvasGroup"/>.</summary>
    public static SceneObject Popup(string title, out RectTransform dialog, params IEnumerable<SceneNode> content)
    {
        dialog = Dialog(title, content).RectTransform;
        return Sheet(title, new CanvasGroup(), Dimmer(), dialog);
    }

    /// <summary>A popup's titled card by itself.</summary>
    public static SceneObject Dialog(string title, params IEnumerable<SceneNode> content)
    {
        var ribbon = Ribbon(title, Candy.Pink).Sized(700, 184).Anchored(Alignment.Top, 0, -10).Floating();
        var flow = new VerticalLayout { Spacing = 36, Padding = new Insets(60, 64, 60, 124) };
        return Card(ribbon).Named("Dialog").With(content).With(flow, new ContentFitter { FitHeight = true })
            .Sized(PopupWidth, 0).Anchored(Alignment.Center, 0, BannerStrip.Height / 2);
    }

    static Image Sliced(string name, Sprite sprite, Color color, float radius) =>
        Group(name)
            .Add(new Image { Sprite = sprite, Color = color, BorderScale = radius / Skin.CornerRadius, RaycastTarget = false });

    extension<T>(T graphic) where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }
    }
}
