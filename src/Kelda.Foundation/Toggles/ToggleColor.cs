using Kelda.Engine.UI;

namespace _0.SeftoLib.Scripts.Common.ToggleBase;

/// <summary>Gives labels and images one colour for on and another for off.</summary>
public sealed class ToggleColor : Component
{
    public List<Label> texts { get; init; } = [];
    public List<Image> images { get; init; } = [];
    public required Color colorOn { get; init; }
    public required Color colorOff { get; init; }

    public void Show() => Paint(colorOn);

    public void Hide() => Paint(colorOff);

    void Paint(Color color)
    {
        foreach (var graphic in texts.Concat<Graphic>(images))
            graphic.Color = color;
    }
}
