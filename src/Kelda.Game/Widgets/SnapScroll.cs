/*
 * Moves a horizontal scroll view so that a chosen item stands in the middle of the viewport, at
 * once or with a tween. SetupList stores the lengths that the position is worked out from, so it
 * has to run after the item count and sizes are set and before UpdateScroll.
 */
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;
using Olvex_Library.Common;

namespace Kelda.Game.Widgets;

/// <summary>A sideways list that scrolls one of its items to the middle.</summary>
public sealed class SnapScroll : Component
{
    const float ScrollSeconds = 0.5f;

    float contentLength;
    float viewportLength;
    Tween? scrolling;

    public required RectTransform listContent { private get; init; }
    public required RectTransform listViewPort { private get; init; }
    public required ScrollView scroll { private get; init; }
    public required Button rightArrow { private get; init; }
    public required Button leftArrow { private get; init; }
    public int maxItem { get; set; }
    public float itemLength { get; set; }
    public int itemSpace { get; set; }

    /// <summary>
    /// Clamped against maxItem at the moment of assignment, so set maxItem first. Max comes last so
    /// that an empty list gives 0, not -1.
    /// </summary>
    public int currentNumber { get; set => field = Math.Max(0, Math.Min(value, maxItem - 1)); }

    public void SetupList()
    {
        contentLength = itemLength * maxItem + itemSpace * (maxItem - 1);
        listContent.SizeDelta = new Vector2(contentLength, listContent.AnchoredPosition.Y);
        viewportLength = listViewPort.Size.X;
    }

    public void UpdateScroll(bool isMove) => UpdateScroll(currentNumber, isMove);

    public void UpdateScroll(int order, bool isMove)
    {
        var target = PositionThatCentres(order);
        var presets = TweenPresetManager.Ins;
        // A tween still running would go on writing the position, even over a direct jump.
        presets.KillTween(scrolling);
        if (isMove)
        {
            scrolling = presets.TweenFloatTime(scroll.HorizontalPosition,
                target, ScrollSeconds, at => scroll.HorizontalPosition = at)
                .WithEase(Ease.OutBack).WithTarget(scroll);
        }
        else
        {
            scroll.HorizontalPosition = target;
        }
    }

    public void SetActiveArrowBtn(bool active)
    {
        rightArrow.Interactable = active && currentNumber + 1 != maxItem;
        leftArrow.Interactable = active && currentNumber != 0;
    }

    float PositionThatCentres(int order)
    {
        // With 5 items of 100 and gaps of 20 the content is 580 long. In a viewport of 300, item 2
        // has its centre at 290 and gets (290 - 150) / 280 = 0.5, while items 0 and 4 stop at the
        // ends. The division is reached only when the content is longer than the viewport.
        var centre = itemLength / 2 + (itemLength + itemSpace) * order;
        var half = viewportLength / 2;
        return centre <= half ? 0
            : centre >= contentLength - half ? 1
            : (centre - half) / (contentLength - viewportLength);
    }
}
