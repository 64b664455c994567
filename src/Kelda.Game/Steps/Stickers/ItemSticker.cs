using Kelda.Engine.UI;

namespace Kelda.Game.Steps.Stickers;

/// <summary>A sticker of <see cref="StepSticker"/>, in its list or on its way to the case.</summary>
public sealed class ItemSticker : Widget
{
    public required Image Picture { get; init; }

    public Sprite? Sprite
    {
        get => Picture.Sprite;
        set => Picture.Sprite = value;
    }

    /// <summary>Its width in texture units.</summary>
    public float SizeUV { get; set; } = 0.25f;

    public float RotationRad { get; set; }

    /// <summary>While set, letting go of the mouse does not stamp it.</summary>
    public bool IsOnHandle { get; set; }

    public Action<ItemSticker>? OnRemove { get; init; }

    public void Remove() => OnRemove?.Invoke(this);
}
