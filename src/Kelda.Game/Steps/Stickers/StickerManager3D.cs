using Kelda.Engine.Collision;
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;
using Kelda.Game.Cases;
using Kelda.Game.Catalogue;
using Kelda.Game.Orders;
using Kelda.Game.Steps.Items;

namespace Kelda.Game.Steps.Stickers;

/// <summary>
/// Decorating the case with stickers, which are dragged out of a list and then moved, resized, turned or deleted with a frame.
/// Each is kept as a record, and the case's sticker texture is drawn anew from the records after every change.
/// </summary>
public sealed class StickerManager3D : DecoratingStep
{
    const float RayLength = 100;
    const float SmallestSize = 0.02f;
    const float LargestSize = 0.95f;
    const float RestingListSpeedSquared = 0.01f;

    readonly FingerGrip tap = new(FingerRules.SoleTouchOnly | FingerRules.OverInterface);
    readonly List<SItem> items = [];
    readonly List<ItemPreview> itemPreviews = [];
    StickerStamp? stamp;

    public required Camera mainCam { get; init; }
    public required Shader stampShader { get; init; }
    public required Template<ItemPreview> itemPreviewPrefab { get; init; }
    public required ScrollView scrollRect { get; init; }
    public required Canvas uiCanvas { get; init; }
    public required StickerGizmoUI gizmoUI { get; init; }
    public IReadOnlyList<Raycaster> raycastersToDisable { get; set; } = [];
    public Material? caseMaterial { get; init; }
    public MeshCollider? caseCollider { get => field.OrNull(); set; }
    public RenderTexture? stickerRT { get => field.OrNull(); set; }
    public float donePulseScale { get; init; } = 1.12f;
    public float donePulseDuration { get; init; } = 0.25f;
    public float donePulseInterval { get; init; } = 1.5f;

    /// <summary>The selected sticker's index, or -1.</summary>
    public int selected { get; private set; } = -1;

    /// <summary>The placed stickers, from the lowest to the topmost.</summary>
    public IReadOnlyList<SItem> Stickers => items;

    /// <summary>In catalogue order.</summary>
    public IReadOnlyList<ItemPreview> Cells => itemPreviews;

    protected override PulseShape Shape => PulseShapes.Pop(donePulseScale, donePulseDuration, donePulseInterval);

    SItem? Selection => selected >= 0 && selected < items.Count ? items[selected] : null;

    public override void SetUp(PhoneCase phoneCase)
    {
        ClearAllStickers(destroyPreviews: false);
        (stickerRT, caseCollider) = (phoneCase._stickerRT, phoneCase.CaseCollider);
        PrepareTexture();
        OrderItem();
        MarkInteraction();
    }

    public override void CompleteStep()
    {
        Select(-1);
        CustomerOrderManager.instance.HideItem();
        base.CompleteStep();
    }

    /// <summary>Puts a sticker on top of the others and selects it.</summary>
    /// <returns>Its index, or -1 without a picture.</returns>
    public int AddSticker(int id, Texture? tex, Vector2 uv, Vector3 worldPoint, float uvWidth, float pixelWidth, float rotDeg)
    {
        if (tex is null)
            return -1;
        items.Add(new SItem(tex, uvWidth, pixelWidth) { uv = uv, worldPos = worldPoint, rotDeg = rotDeg });
        CheckOrder(id);
        RedrawAll();
        Select(items.Count - 1);
        MarkInteraction();
        return selected;
    }

    public bool RaycastUV(Vector2 screenPos, out Vector2 uv, out RaycastHit hit)
    {
        hit = default;
        var found = caseCollider?.Raycast(mainCam.ScreenPointToRay(screenPos), out hit, RayLength) ?? false;
        uv = hit.TextureCoord;
        return found;
    }

    /// <summary>Selects the topmost sticker at a point, or none on the bare case. Off the case, nothing changes.</summary>
    public void TrySelectByClick(Vector2 screenPos)
    {
        if (RaycastUV(screenPos, out var uv, out _))
            Select(items.FindLastIndex(sticker => sticker.Contains(uv)));
    }

    public void Select(int idx)
    {
        selected = idx;
        if (idx < 0)
            EndEdit();
        else
            BeginEdit();
        UpdateGizmoTransform();
    }

    public void BeginEdit()
    {
        SwitchRaycasters(on: false);
        if (!gizmoUI.SceneObject.ActiveSelf)
            gizmoUI.Open(this);
    }

    public void EndEdit()
    {
        if (gizmoUI.SceneObject.ActiveSelf)
        {
            gizmoUI.Close();
            Log.Info("end close");
        }
        SwitchRaycasters(on: true);
    }

    public void DragMoveSelected(Vector2 screenPos)
    {
        if (Selection is not { } sticker || !RaycastUV(screenPos, out var uv, out var hit))
            return;
        (sticker.uv, sticker.worldPos) = (uv, hit.Point);
        ShowChange();
    }

    public float GetSelectedSize() => Selection?.sizeU ?? 0;

    public float GetSelectedRotation() => Selection?.rotDeg ?? 0;

    public void SetSelectedSize(float uvWidth)
    {
        if (Selection is not { } sticker)
            return;
        sticker.sizeU = Math.Clamp(uvWidth, SmallestSize, LargestSize);
        ShowChange();
    }

    public void SetSelectedRotation(float deg)
    {
        if (Selection is not { } sticker)
            return;
        sticker.rotDeg = Scalar.Repeat(deg + 180, 360) - 180;
        ShowChange();
    }

    public void DeleteSelected()
    {
        if (Selection is null)
            return;
        items.RemoveAt(selected);
        Select(-1);
        ShowChange();
    }

    /// <param name="destroyPreviews">Changes nothing: the list's cells always stay.</param>
    public void ClearAllStickers(bool destroyPreviews)
    {
        items.Clear();
        Select(-1);
        ShowChange();
    }

    public void RedrawAll()
    {
        ClearRT();
        foreach (var sticker in items)
            Stamp(sticker);
    }

    public void Stamp(SItem sticker)
    {
        if (stickerRT is { } target)
            stamp?.Stamp(target, sticker.tex, sticker.uv, sticker.Size, sticker.rotDeg * Scalar.DegreesToRadians);
    }

    public void ClearRT() => Rt.Clear(stickerRT, Color.Clear);

    public void UpdateGizmoTransform()
    {
        if (Selection is { } sticker)
            gizmoUI.Surround(mainCam.WorldToScreenPoint(sticker.worldPos).XY, sticker.ScreenSize, sticker.rotDeg, uiCanvas);
    }

    /// <summary>Has the customer ask for one of the unlocked stickers, and puts it at the head of the list.</summary>
    public void OrderItem()
    {
        var unlocked = itemPreviews.FindAll(cell => cell.IsUnlock);
        if (unlocked.Count == 0)
            return;
        var ordered = GameRandom.Pick(unlocked);
        var entry = new CustomerOrderManager.OrderEntry(ordered.Item.id, ordered.Item._iconPreview);
        CustomerOrderManager.instance.OrderItem(entry, playShowAnim: true);
        ordered.Transform.SetAsFirstSibling();
    }

    public void CheckOrder(int id) => CustomerOrderManager.instance.CompleteOrder(id);

    /// <summary>Stops the Done button's pulse, which returns after the idle time whatever the player did.</summary>
    public void MarkInteraction() => Pulse.Arm();

    protected override void Wake()
    {
        stamp = new StickerStamp(stampShader);
        PrepareTexture();
        BuildList(ItemDataManager.Instance?.listSticker3D ?? []);
    }

    protected override void OnEnable()
    {
        MarkInteraction();
        scrollRect.StopMovement();
        scrollRect.HorizontalPosition = 0;
    }

    protected override void Update()
    {
        if (scrollRect.Velocity.LengthSquared() > RestingListSpeedSquared)
            MarkInteraction();
        if (ReadFinger(tap) is { Phase: FingerPhase.Began } touch)
        {
            MarkInteraction();
            if (!touch.IsOverInterface)
                TrySelectByClick(touch.Position);
        }
        base.Update();
    }

    protected override void OnDestroy() => stamp?.Destroy();

    void BuildList(IReadOnlyList<ItemDataSO> catalogue)
    {
        ItemFamily.Sticker2D.RecordFreeItems(catalogue);
        foreach (var item in catalogue)
        {
            var cell = itemPreviewPrefab.Instantiate(spawnItem);
            cell.SetUp(item, uiCanvas, this);
            cell.SetUpUnlock(ItemFamily.Sticker2D.IsUnlocked(item.id));
            itemPreviews.Add(cell);
        }
    }

    void PrepareTexture()
    {
        ClearRT();
        caseMaterial?.SetTexture("_StickerRT", stickerRT);
    }

    void ShowChange()
    {
        RedrawAll();
        UpdateGizmoTransform();
        MarkInteraction();
    }

    void SwitchRaycasters(bool on)
    {
        foreach (var raycaster in raycastersToDisable)
            raycaster.OrNull()?.Enabled = on;
    }

    /// <summary>One placed sticker. Its place and size are in texture units.</summary>
    public sealed class SItem(Texture picture, float uvWidth, float pixelWidth)
    {
        public Texture tex { get; } = picture;
        public Vector2 uv { get; set; }
        public float sizeU { get; set; } = Scalar.Clamp01(uvWidth);

        /// <summary>Clockwise, as the player sees the case.</summary>
        public float rotDeg { get; set; }

        /// <summary>The point of the case that the frame is centred on.</summary>
        public Vector3 worldPos { get; set; }

        /// <summary>With <see cref="refScreenPx"/>, one width in both measures, from which the frame's size follows.</summary>
        public float refSizeU { get; } = MathF.Max(uvWidth, 0.0001f);

        public float refScreenPx { get; } = MathF.Max(pixelWidth, 1);

        public float Aspect => (float)tex.Height / tex.Width;
        public Vector2 Size => new(sizeU, sizeU * Aspect);
        public Vector2 ScreenSize => Size * refScreenPx / refSizeU;

        public bool Contains(Vector2 point)
        {
            var offset = Vector2.Abs((point - uv).Rotated(rotDeg));
            return offset.X <= Size.X / 2 && offset.Y <= Size.Y / 2;
        }
    }
}
