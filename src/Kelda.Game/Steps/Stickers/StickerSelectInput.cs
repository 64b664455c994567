using Kelda.Engine.Inputs;
using Kelda.Engine.UI;

namespace Kelda.Game.Steps.Stickers;

/// <summary>Selects stickers by mouse or finger from outside the sticker step.</summary>
public sealed class StickerSelectInput : Component
{
    public StickerManager3D? manager { get; set; }

    protected override void Update()
    {
        if (manager is not { TakesInput: true })
            return;
        if (Input.WasPressed(MouseButton.Left) && !Pointers.IsOverInterface())
            manager.TrySelectByClick(Input.MousePosition);
        if (Input.Touches is [{ Phase: TouchPhase.Began } touch] && !Pointers.IsOverInterface(touch.FingerId))
            manager.TrySelectByClick(touch.Position);
    }
}
