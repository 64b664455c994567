using Kelda.Engine.Rendering;
using Kelda.Engine.UI;
using Kelda.Game.Steps;
using Kelda.Game.Steps.Stickers;
using static Kelda.Content.Steps.StepPanels;

namespace Kelda.Content.Steps;

public static class StickerStep
{
    const float HandleSize = 92;

    // Longer than a stroke along the tray takes, which would otherwise pick a sticker up instead of scrolling.
    const float PickUpSeconds = 0.7f;

    /// <summary>
    /// The frame lies under the tray and Done, so that however large it grows the player can go on; Done moves aside from a
    /// frame that would lie under it.
    /// </summary>
    public static StickerManager3D Build(Camera worldCam)
    {
        var toCase = CaseCentre + new Vector2(0, Canvas.ReferenceSize.Y / 2) - FirstCell;
        var hand = DragHint(toCase).Anchored(Alignment.Bottom, FirstCell.X, FirstCell.Y);
        var canvas = StepCanvas(
            Sheet("Frame layer", Frame().As(out var frame)),
            ItemTray(out var list, out var scroll),
            Done().As(out var done),
            hand);
        done.SceneObject.Add(new ClearOfTheFrame(frame.RectTransform));
        var step = new StickerManager3D
        {
            step = STEP.Sticker2D,
            mainCam = worldCam,
            stampShader = ShaderFiles.StickerStamp,
            _btnDone = done.Transform,
            spawnItem = list,
            itemPreviewPrefab = Cell,
            scrollRect = scroll,
            uiCanvas = canvas.Get<Canvas>()!,
            gizmoUI = frame,
        };
        new SceneObject("Sticker step").With(canvas, step, new StepHint(hand, () => step.Stickers.Count > 0));
        return step;
    }

    static ItemPreview Cell()
    {
        var cell = TrayCell();
        return cell.Root.Add(new ItemPreview { imgIcon = cell.Icon, imgReward = cell.Badge, longPressSeconds = PickUpSeconds });
    }

    // Both controls are at the top, away from Done and from the finger's own hand.
    static StickerGizmoUI Frame() => Group("Sticker frame",
            Border(Color.White, 40).Stretched(new Insets(-3)),
            Border(Palette.Violet, 30).Stretched(),
            Knob("Delete sticker", Icons.Trash, Candy.Red, Alignment.TopLeft).As(out var delete),
            Knob("Sticker handle", Icons.ResizeTurn, Candy.Sky, Alignment.TopRight).As(out var handle))
        .Add(new StickerGizmoUI { btnClose = delete, handleSR = handle.RectTransform });

    static Button Knob(string name, Sprite icon, Candy candy, Alignment corner) =>
        RoundButton(icon, candy, size: HandleSize).Named(name).Anchored(corner);
}
