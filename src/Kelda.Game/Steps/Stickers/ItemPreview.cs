/*
 * Sorts one finger's gesture on a sticker cell into a tap, a scroll or a carried ghost.
 * OnPointerDown records the finger, place and time; each drag then begins as a scroll, and OnDrag
 * turns it into a ghost once PicksUp agrees and the cell is unlocked. Letting go passes the
 * ghost's place to the manager, which adds the sticker if the case was hit. EndGesture clears the
 * shared state after a drag or when the cell is disabled.
 */
using Kelda.Ads.Facade;
using Kelda.Engine.UI;
using Kelda.Game.Catalogue;
using Kelda.Game.Player;
using Kelda.Game.Steps.Items;

namespace Kelda.Game.Steps.Stickers;

/// <summary>
/// A sticker's cell. A quick drag scrolls the list; a slower one, or one that leaves the list, picks up a ghost of the sticker
/// to drop on the case. A tap on a locked cell offers an ad.
/// </summary>
public sealed class ItemPreview : Widget, IPointerDownHandler, IPointerUpHandler,
    IPotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    const float SHORT_TAP_TIME = 0.25f;
    const float ScalePerNotch = 0.1f;

    StickerManager3D? manager;
    Image? ghost;
    float ghostScale = 1;
    bool scrolling;
    /// <summary>
    /// Names the finger whose drag and release events count; others are ignored. A plain tap leaves
    /// it set until the next press overwrites it.
    /// </summary>
    int? pressedBy;
    Vector2 pressPosition;
    float pressTime;

    public Image? imgIcon { get => field ??= Get<Image>(); init; }
    public required Image imgReward { get; init; }
    public Canvas? canvas { get => field ??= GetInParents<Canvas>(); set; }
    public float longPressSeconds { get; init; } = 0.12f;
    public bool pickupWhenExitScrollRect { get; init; } = true;

    /// <summary>The least and the greatest scale that the wheel can give the ghost.</summary>
    public Vector2 ghostScaleRange { get; init; } = new(0.3f, 6);

    public ItemDataSO Item
    {
        get => field ?? throw new InvalidOperationException("The cell has not been set up.");
        private set;
    }

    public bool IsUnlock { get; private set; }

    Sprite sprite => Item._iconPreview;
    ScrollView? scrollRect => manager?.scrollRect;
    float CanvasScale => canvas?.ScaleFactor ?? 1;
    float HeldFor => Time.RealNow - pressTime;

    public void SetUp(ItemDataSO item, Canvas? canvas, StickerManager3D manager)
    {
        (Item, Name, this.manager) = (item, item.Name, manager);
        imgIcon?.Sprite = sprite;
        // A null argument keeps the canvas already known, or the one found among the parents.
        this.canvas = canvas ?? this.canvas;
        RefreshLockUI();
    }

    public void SetUpUnlock(bool isUnlock)
    {
        IsUnlock = isUnlock;
        RefreshLockUI();
    }

    public void RefreshLockUI() => imgReward.SceneObject.SetActive(!IsUnlock);

    public void PromptUnlock()
    {
        if (IsUnlock)
            Unlock();
        else
            CallAdsManager.ShowRewardVideo("reward", Grant);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // A second finger on the same cell would strand the first one's ghost.
        if (ghost is not null || scrolling)
            return;
        (pressedBy, pressPosition, pressTime) = (pointer.PointerId, pointer.Position, Time.RealNow);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // A drag that began is no tap, even if it ended quickly and close to where it started.
        var isTap = pointer.PointerId == pressedBy && !scrolling && HeldFor <= SHORT_TAP_TIME && !HasMoved(pointer);
        if (isTap && !IsUnlock && manager is { TakesInput: true })
            PromptUnlock();
    }

    public void OnPotentialDrag(PointerEvent pointer) => scrollRect?.OnPotentialDrag(pointer);

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (pointer.PointerId != pressedBy)
            return;
        scrollRect?.OnBeginDrag(pointer);
        scrolling = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.PointerId != pressedBy)
            return;
        if (scrolling)
        {
            scrollRect?.OnDrag(pointer);
            if (IsUnlock && manager is { TakesInput: true } && PicksUp(pointer))
                PickUp(pointer);
        }
        // Runs also in the event that made the ghost, so it appears under the finger straight
        // away.
        ghost?.Transform.Position = new Vector3(pointer.Position, 0);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (pointer.PointerId != pressedBy)
            return;
        if (scrolling)
            scrollRect?.OnEndDrag(pointer);
        else if (ghost is not null)
            Drop(ghost, pointer.Position);
        EndGesture();
    }

    public void OnScroll(PointerEvent pointer)
    {
        if (ghost is null)
        {
            scrollRect?.OnScroll(pointer);
            return;
        }
        // Two notches up from 1 give 1 + 2 * 0.1 = 1.2, and the range stops it at 0.3 and 6 by
        // default.
        ghostScale = Math.Clamp(ghostScale + pointer.ScrollDelta * ScalePerNotch, ghostScaleRange.X, ghostScaleRange.Y);
        ghost.Transform.LocalScale = new Vector3(ghostScale);
    }

    protected override void Wake() => imgReward.RaycastTarget = true;

    protected override void OnEnable() => RefreshLockUI();

    // The step can end while a sticker is in the air, and the cell then hears no more of that finger.
    protected override void OnDisable() => EndGesture();

    /// <summary>
    /// The threshold grows with the canvas: at a scale of 2, a threshold of 10 asks for 20 pixels.
    /// </summary>
    bool HasMoved(PointerEvent pointer) =>
        Vector2.Distance(pointer.Position, pressPosition) >= CanvasScale * Pointers.DragThreshold;

    /// <summary>
    /// Time counts from the press, not from the start of the drag. By default a drag over within
    /// 0.10 s only scrolls, while one still moving at 0.12 s picks up. Without a list the first
    /// test fails and only the second can pick up.
    /// </summary>
    bool PicksUp(PointerEvent pointer) =>
        (pickupWhenExitScrollRect && scrollRect?.RectTransform.ContainsScreenPoint(pointer.Position) == false)
        || (HeldFor >= longPressSeconds && HasMoved(pointer));

    void PickUp(PointerEvent pointer)
    {
        // Without a canvas to hold the ghost, the drag simply goes on scrolling.
        if (canvas is null)
            return;
        ghost = new Image { Sprite = sprite, PreserveAspect = true, RaycastTarget = false };
        RectTransform.NewObject("Ghost_" + sprite.Name)
            .With(ghost, new CanvasGroup { BlocksRaycasts = false })
            .Sized(RectTransform.Size.X, RectTransform.Size.Y)
            .Transform.SetParent(canvas.Transform, keepWorld: false);
        ghostScale = 1;
        // The list must hear the end of its drag here, because OnEndDrag no longer forwards it
        // once scrolling is false.
        scrollRect?.OnEndDrag(pointer);
        scrollRect?.StopMovement();
        scrolling = false;
    }

    void Drop(Image dropped, Vector2 screenPos)
    {
        // A release off the case adds nothing, and OnEndDrag then destroys the ghost.
        if (manager is null || !manager.RaycastUV(screenPos, out var uv, out var hit))
            return;
        var pixelWidth = dropped.RectTransform.Size.X * CanvasScale;
        // The share of the sticker texture's width: 100 units at a canvas scale of 2 are 200
        // pixels, or 0.2 of a texture 1000 wide. Clamping limits it to the full width.
        var uvWidth = Scalar.Clamp01(pixelWidth / (manager.stickerRT?.Width ?? 1));
        manager.AddSticker(Item.id, sprite.Texture, uv, hit.Point, uvWidth, pixelWidth, 0);
    }

    void EndGesture()
    {
        // Also works with no gesture open. Clearing pressedBy makes the cell ignore whatever that
        // finger still sends.
        ghost.OrNull()?.SceneObject.Destroy();
        (ghost, scrolling, pressedBy) = (null, false, null);
    }

    void Grant()
    {
        UserTracking.ItemPick(nameof(STEP.Sticker2D), Item.id);
        Unlock();
    }

    void Unlock()
    {
        // Recorded before the cell is looked at, since the ad's callback may come when the cell is
        // gone; the unlock then still counts.
        ItemFamily.Sticker2D.Unlock(Item.id);
        this.OrNull()?.SetUpUnlock(true);
    }
}
