/*
 * Lists the sticker sprites as buttons, lets the chosen one follow the pointer over the case, and
 * stamps it into the sticker texture on release. SetupStep must run first: it makes the stamp,
 * clears the texture, binds it to the case's material and fills the list. OnSelectItem then sets
 * Current, which Update moves until a release over the case draws it and clears Current.
 */
using Kelda.Engine.Collision;
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;

namespace Kelda.Game.Steps.Stickers;

/// <summary>Simpler stickers, outside the sequencer: one follows the mouse, and is stamped for good on release.</summary>
public sealed class StepSticker : Component
{
    public const string StickerFolder = "prefabs/gameplay/stickers";

    const float RayLength = 100;
    const float SurfaceGap = 0.001f;

    readonly FingerGrip press = new(FingerRules.FirstTouchOnly | FingerRules.OverInterface);
    StickerStamp? stamp;

    public required Camera _camera { private get; init; }
    public required Canvas _canvas { private get; init; }
    public required Collider _caseCollider { private get; init; }
    public required Material _caseMat { private get; init; }
    public required Shader _stampShader { private get; init; }
    public required RenderTexture _stickerRT { private get; init; }
    public Texture _blackDefault { private get; init; } = Texture2D.Empty;
    public required Template<ItemSticker> _tempItemPreview { private get; init; }
    public required ScrollView _listAttachmentPreview { private get; init; }

    public Sprite? Icon => null;

    /// <summary>The sticker that follows the mouse.</summary>
    public ItemSticker? Current { get => field.OrNull(); private set; }

    public void SetupStep()
    {
        stamp ??= new StickerStamp(_stampShader);
        Wipe();
        _caseMat.SetTexture("_StickerRT", _stickerRT);
        foreach (var sprite in Resources.LoadAll<Sprite>(StickerFolder))
        {
            var cell = _tempItemPreview.Instantiate(_listAttachmentPreview.Content);
            cell.Sprite = sprite;
            cell.Get<Button>()?.Clicked += () => OnSelectItem(sprite);
        }
    }

    public void OnSelectItem(Sprite sprite)
    {
        var sticker = new ItemSticker { Picture = new Image { Sprite = sprite }, OnRemove = Remove };
        RectTransform.NewObject("StickerUI")
            .With(sticker.Picture, sticker)
            .Sized(sprite.Size.X, sprite.Size.Y)
            .Transform.SetParent(_canvas.Transform, keepWorld: false);
        Current = sticker;
    }

    public void CompleteStep() => SceneObject.SetActive(false);

    /// <summary>There is nothing to undo: a stamp is final.</summary>
    public void DiscardStep() { }

    protected override void Update()
    {
        // Read before the early returns, so that the grip follows the press even while no sticker
        // is chosen.
        var released = press.Read().IsOver;
        if (Current is not { Sprite: { } sprite } sticker)
            return;
        // Off the case the sticker stays where it last was, and a release there leaves it current
        // and unstamped.
        if (!_caseCollider.Raycast(_camera.ScreenPointToRay(Pointers.Position), out var hit, RayLength))
            return;
        // The gap lifts the point off the surface along its normal, and the depth that the camera
        // returns in Z is dropped for the canvas.
        sticker.Transform.Position = _camera.WorldToScreenPoint(hit.Point + hit.Normal * SurfaceGap) with { Z = 0 };
        if (!released || sticker.IsOnHandle)
            return;
        // Scales the width to SizeUV and keeps the sprite's proportions: 200 by 100 at 0.25
        // becomes 0.25 by 0.125.
        var size = sprite.Size * sticker.SizeUV / sprite.Size.X;
        stamp?.Stamp(_stickerRT, sprite.Texture, hit.TextureCoord, size, sticker.RotationRad);
        Current = null;
    }

    protected override void OnDestroy() => stamp?.Destroy();

    void Remove(ItemSticker sticker)
    {
        sticker.SceneObject.Destroy();
        // Covers the whole texture, so earlier stamps go too.
        Wipe();
    }

    void Wipe() => Graphics.Blit(_blackDefault, _stickerRT);
}
