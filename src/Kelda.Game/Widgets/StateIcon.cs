using Kelda.Engine.UI;

namespace Kelda.Game.Widgets;

/// <summary>A picture, and a second one beside it, that show whether something is on or off.</summary>
public sealed class StateIcon : Component
{
    /// <summary>Unless set, the image on the same object.</summary>
    public Image? icon { private get; set; }

    public Image? subIcon { private get; init; }
    public Sprite? onIconSprite { private get; init; }
    public Sprite? offIconSprite { private get; init; }
    public Sprite? onSubIconSprite { private get; init; }
    public Sprite? offSubIconSprite { private get; init; }

    public bool isOn { get; private set; } = true;

    public void Set(bool value)
    {
        isOn = value;
        icon ??= Get<Image>();
        if (icon is null)
            return;
        icon.Sprite = isOn ? onIconSprite : offIconSprite;
        subIcon?.Sprite = isOn ? onSubIconSprite : offSubIconSprite;
    }
}
