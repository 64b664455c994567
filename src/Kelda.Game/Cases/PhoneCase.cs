/*
 * Moves a level's case or phone between anchors and gives the steps access to its parts. Start
 * takes the paint and sticker textures from the binder, which must have made them by then, and
 * puts them on the mesh's materials. The four methods that set up a position run through FlipTo
 * into the Flip routine, and Update holds back the finger spin while that runs. Opening and
 * closing the screen is left to ScreenHinge, which also gets the cable mesh if there are repair
 * parts.
 */
using Kelda.Engine.Collision;
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Rendering;
using Kelda.Engine.Routines;
using Kelda.Engine.Tweens;

namespace Kelda.Game.Cases;

/// <summary>The case or phone that a level works on: what the steps paint, hang things on and take apart.</summary>
public sealed class PhoneCase : Component
{
    Material? _CaseMaterial;
    SceneObject? _currentStrap;
    /// <summary>
    /// Keeps the finger spin and a flip from both writing the transform in the same frame.
    /// </summary>
    bool _isFlipping;

    public MeshCollider? _caseCollider { private get; init; }
    public MeshCollider? _glueCollider { private get; init; }
    public MeshRenderer? _caseMesh { private get; init; }
    public CasePaintRTBinder? _casePaintBinder { private get; init; }

    /// <summary>The pivot of the finger spin; the case's own origin without one.</summary>
    public SceneObject? _center { private get; init; }

    public SceneObject? _phoneStrapSlot { private get; init; }
    public SceneObject? _sticker3DSlot { private get; init; }

    public bool isCasePopIt { get; init; }
    public IReadOnlyList<SkinnedMeshRenderer> listPopIt { get; init; } = [];

    /// <summary>Marks a phone of the repair levels, which keeps its own materials.</summary>
    public bool FixPhone { get; init; }

    public Transform? _verticalAnchor { private get; set; }
    public Transform? _horizonAnchor { private get; set; }
    public Transform? _previewAnchor { private get; set; }
    public Transform? _screwAnchor { private get; set; }
    public float _flipDuration { private get; init; } = 0.4f;
    public AnimationCurve _flipCurve { private get; init; } = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public FingerSpin Spin { private get; init; } = new();

    /// <summary>What a repair phone has and a case lacks.</summary>
    public PhoneParts? Parts { private get; init; }

    public ScreenHinge Hinge { private get; init; } = new();

    public MeshCollider? CaseCollider => _caseCollider;
    public MeshCollider? GlueCollider => _glueCollider;
    public CasePaintRTBinder? CasePaintBinder => _casePaintBinder;
    public SceneObject? PhoneStrapSlot => _phoneStrapSlot;
    public SceneObject? Sticker3DSlot => _sticker3DSlot;
    public Material? CaseMaterial { get => _CaseMaterial; set => _CaseMaterial = value; }
    public RenderTexture? _paintRT { get; private set; }
    public RenderTexture? _stickerRT { get; private set; }

    /// <summary>
    /// Throws on a case without parts, so it is for repair steps; FlipOpen and FlipClose read Parts
    /// instead and accept its absence.
    /// </summary>
    public PhoneParts Phone => Parts ?? throw new InvalidOperationException($"'{Name}' is a case, not a phone to repair.");
    /// <summary>
    /// True after a flip that ended on the vertical anchor. During a flip it still holds the
    /// earlier value.
    /// </summary>
    public bool IsVertical { get; private set; }
    public bool ScreenIsOpen => Hinge.ScreenIsOpen;
    public bool HingeBusy => Hinge.HingeBusy;

    public bool DragRotate
    {
        get => Spin.dragRotate;
        set => Spin.dragRotate = value;
    }

    public static void ClearRT(RenderTexture texture, Color color) => Rt.Clear(texture, color);

    /// <summary>Fills in each anchor that is still missing.</summary>
    public void SetupStartFlatPosition(Transform? horizontal, Transform? vertical, Transform? preview, Transform? screw)
    {
        _horizonAnchor ??= horizontal;
        _verticalAnchor ??= vertical;
        _previewAnchor ??= preview;
        _screwAnchor ??= screw;
        // Resets just the flag; the case does not move until one of the flips below is asked for.
        IsVertical = false;
    }

    /// <summary>
    /// Passes isEnable as false, so this flip, unlike the three below, leaves the object's active
    /// state as it was.
    /// </summary>
    public void SetUpVerticalPos(Action? callback) => FlipTo(_verticalAnchor, callback, isEnable: false);

    public void SetupHorizonPos(Action? callback, bool isEnable) => FlipTo(_horizonAnchor, callback, isEnable);

    public void SetupPreviewPos(Action? callback, bool isEnable) => FlipTo(_previewAnchor, callback, isEnable);

    public void SetupScrewPos(Action? callback, bool isEnable) => FlipTo(_screwAnchor, callback, isEnable);

    public void FlipOpen(bool alsoPlaceAside, Transform? overrideRestSpot, Action? onComplete) =>
        Hinge.Open(alsoPlaceAside, overrideRestSpot, Parts?.CableMesh, onComplete);

    public void FlipClose(bool pickFromRestFirst, bool alsoSnapClosedSpot, Action? onComplete) =>
        Hinge.Close(pickFromRestFirst, alsoSnapClosedSpot, Parts?.CableMesh, onComplete);

    /// <summary>
    /// ScreenIsOpen changes when a swing ends, so a second toggle in mid-swing asks for the same
    /// direction again and the hinge drops it.
    /// </summary>
    public void FlipToggle()
    {
        if (ScreenIsOpen)
            FlipClose(true, true, null);
        else
            FlipOpen(true, null, null);
    }

    public void ChangeScreen()
    {
        Phone.screenBrokenMeshRenderer.SceneObject.SetActive(false);
        Phone.NewScreen.SceneObject.SetActive(true);
    }

    /// <summary>How far the paint uncovers the reveal picture instead of showing its own colour.</summary>
    public void SetModeHalloween(float v) => CaseMaterial?.SetFloat("_UsePaintAForReveal", Scalar.Clamp01(v));

    public void SetImageHalloween(Texture? texture) => CaseMaterial?.SetTexture("_RevealTex", texture);

    /// <summary>Shows a glue texture on this case, as clear gloss.</summary>
    public void ShowGlue(Texture? glue) => CaseMaterial?.SetTexture("_GlueTex", glue);

    public void AddAttachment(Transform? item)
    {
        if (!item.IsAlive() || !_sticker3DSlot.IsAlive())
            return;
        // The world placement is given up and the local one reset, so the item lands on the slot's
        // origin wherever it was before.
        item.SetParent(_sticker3DSlot.Transform, keepWorld: false);
        item.ResetLocal();
    }

    public void AddPhoneStrap(Template<SceneObject>? template, int index)
    {
        // Returns before the old strap is touched, so a missing template leaves the present strap
        // hanging.
        if (template is null || !_phoneStrapSlot.IsAlive())
            return;
        _currentStrap?.Destroy();
        _currentStrap = template.Instantiate(_phoneStrapSlot.Transform);
        _currentStrap.Transform.ResetLocal();
    }

    public void CompletePhone()
    {
        // The list is a snapshot, so a listener may add or remove components while the others are
        // still being told.
        foreach (var listener in SceneObject.Components.OfType<IPhoneListener>().ToList())
            listener.OnPhoneCompleted();
    }

    protected override void Start()
    {
        // A repair phone stops here, so its _paintRT and _stickerRT stay null.
        if (FixPhone)
            return;
        // Has to come before the bubbles below, because BindTextures sets the CaseMaterial that
        // they are given.
        if (_casePaintBinder.IsAlive() && _caseMesh.IsAlive())
            BindTextures(_casePaintBinder, _caseMesh.Materials);
        if (!isCasePopIt || CaseMaterial is null)
            return;
        foreach (var bubble in listPopIt)
            bubble.Material = CaseMaterial;
    }

    protected override void Update()
    {
        if (!_isFlipping)
            Spin.Follow(Transform, (_center ?? SceneObject).Transform);
    }

    /// <summary>
    /// A finger held while the case is switched off would otherwise still count as spinning when
    /// the case comes back.
    /// </summary>
    protected override void OnDisable() => Spin.Stop();

    void BindTextures(CasePaintRTBinder binder, Material[] materials)
    {
        (_paintRT, _stickerRT) = (binder.GetPaintRT(), binder.GetStickerRT());
        foreach (var material in materials)
        {
            // The property names are fixed here, while the binder reads its own from paintProp and
            // stickerProp; a change there does not reach this loop.
            if (material.HasProperty("_PaintTex"))
                material.SetTexture("_PaintTex", _paintRT);
            if (material.HasProperty("_StickerRT"))
                material.SetTexture("_StickerRT", _stickerRT);
        }
        // The reveal and glue methods change this first material alone. The mesh must have at
        // least one, or the index throws.
        CaseMaterial = materials[0];
        Log.Info($"Mat count: {materials.Length}");
    }

    void FlipTo(Transform? anchor, Action? callback, bool isEnable)
    {
        // The object is switched on before the routine is started on it.
        if (isEnable)
            SceneObject.SetActive(true);
        if (anchor.IsAlive())
        {
            StartRoutine(Flip(anchor, callback));
            return;
        }
        Log.Warning("[PhoneCase] Anchor null. Gọi SetupStartFlatPosition() trước hoặc gán anchor trong Inspector.");
        // Without an anchor the case stays where it is, but the caller is still told, so a step
        // that waits for the flip goes on.
        callback?.Invoke();
    }

    // The case travels for one flip duration and rests on the anchor for a second one.
    IEnumerator<Wait> Flip(Transform anchor, Action? callback)
    {
        _isFlipping = true;
        var from = (Transform.Position, Transform.Rotation, Transform.LocalScale);
        // Both ends are read once, so an anchor that moves during the flip is not followed.
        var to = (anchor.Position, anchor.Rotation, anchor.LocalScale);
        // t counts flip durations. With the default 0.4 s it reaches 1 after 0.4 s, where the
        // clamp below holds the case on the anchor, and 2 after 0.8 s, when the callback is due.
        for (var t = 0f; t < 2;)
        {
            // The floor avoids a division by zero. With a duration of 0, a frame of 0.016 s adds
            // 160, so the first step already puts the case on the anchor and ends the loop.
            t += Time.DeltaTime / MathF.Max(_flipDuration, 0.0001f);
            var eased = _flipCurve.Evaluate(Scalar.Clamp01(t));
            Transform.Position = Vector3.Lerp(from.Position, to.Position, eased);
            Transform.Rotation = Quaternion.Slerp(from.Rotation, to.Rotation, eased);
            Transform.LocalScale = Vector3.Lerp(from.LocalScale, to.LocalScale, eased);
            yield return Wait.Frame;
        }
        // Cleared before the callback, which may start another flip; clearing it afterwards would
        // let the finger spin disturb that one.
        _isFlipping = false;
        IsVertical = anchor == _verticalAnchor;
        callback?.Invoke();
    }
}
