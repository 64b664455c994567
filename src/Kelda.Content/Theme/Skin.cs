using Kelda.Engine.Rendering;
using Kelda.Engine.UI;

namespace Kelda.Content.Theme;

/// <summary>The plain shapes that panels and widgets are made of. The white ones take their image's colour.</summary>
public static class Skin
{
    /// <summary>The corner radius of <see cref="Rounded"/> and <see cref="Frame"/> at a border scale of 1.</summary>
    public const float CornerRadius = 64;

    /// <summary>A border scale so large that the image's shorter side decides the size of its corners.</summary>
    public const float FillHeight = 100;

    const int GradientRows = 256;

    public static readonly Sprite Rounded = Drawings.Load("Skin/rounded", new Insets(CornerRadius));
    public static readonly Sprite Frame = Drawings.Load("Skin/frame", new Insets(CornerRadius));
    public static readonly Sprite Shadow = Drawings.Load("Skin/shadow", new Insets(98));
    public static readonly Sprite Circle = Drawings.Load("Skin/circle");
    public static readonly Sprite Ring = Drawings.Load("Skin/ring");
    public static readonly Sprite BubbleTail = Drawings.Load("Skin/bubble-tail");
    public static readonly Sprite Badge = Drawings.Load("Skin/badge");
    public static readonly Sprite SwitchOn = Drawings.Load("Skin/switch-on");
    public static readonly Sprite SwitchOff = Drawings.Load("Skin/switch-off");

    public static Sprite Gradient(Color top, Color bottom)
    {
        var rows = Enumerable.Range(0, GradientRows).Select(row => (Color32)Color.Lerp(bottom, top, (row + 0.5f) / GradientRows));
        return Sprite.FromTexture(new Texture2D(1, GradientRows, [.. rows]));
    }
}
