using Kelda.Engine.UI;

namespace Kelda.Game.Steps.Stickers;

/// <summary>Selects stickers by mouse or finger from outside the sticker step.</summary>
public sealed class StickerSelectInput : Component
{
    readonly FingerGrip tap = new(FingerRules.FirstTouchOnly);

    public StickerManager3D? manager { get; set; }

    protected override void Update()
    {
        if (manager?.ReadFinger(tap) is { Phase: FingerPhase.Began } finger)
            manager.TrySelectByClick(finger.Position);
    }
}
