using _0.MarunLib.Scripts.Common;
using Kelda.Engine.UI;

namespace _0.SeftoLib.CustomButton;

/// <summary>Restyles a button from texts, such as configured ones; "none" leaves a thing as it is.</summary>
public sealed class ButtonCustom : Component
{
    const string Unchanged = "none";

    public enum ButtonType
    {
        ScreenButton,
        TextOnly,
        WithImage,
    }

    public enum ButtonPosition
    {
        Center,
        TopRight,
        TopLeft,
        BottomRight,
        BottomLeft,
        Bottom,
    }

    public ButtonType type { get; init; }
    public ButtonPosition pos { get; init; }

    /// <summary>The object's own image unless another is given.</summary>
    public Image? background { get => field ??= Get<Image>(); init; }

    /// <summary>The label on the first child unless another is given.</summary>
    public Label? text { get => field ??= Transform.Children is [var first, ..] ? first.Get<Label>() : null; init; }

    public void CustomTxt(string value)
    {
        if (value != Unchanged)
            text?.Text = value;
    }

    public void CustomTxtColor(string value) => Recolor(text, value);

    public void CustomButtonColor(string value)
    {
        if (type == ButtonType.WithImage)
            Recolor(background, value);
    }

    static void Recolor(Graphic? graphic, string hex)
    {
        if (hex != Unchanged)
            graphic?.Color = CommonHelper.HexToColor(hex);
    }
}
