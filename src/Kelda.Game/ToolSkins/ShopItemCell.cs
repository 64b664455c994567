/*
 * Shows one skin's icon, ownership and selection, and plays the effects for each state. The shop
 * calls Setup once after making the cell, then reports later changes through the other methods.
 * Effects on the face begin with Settle, so one replaces another instead of adding to it.
 */
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;

namespace Kelda.Game.ToolSkins;

/// <summary>One skin in the shop's grid.</summary>
public sealed class ShopItemCell : Component
{
    const float IdleScale = 1.06f;
    const float IdleSeconds = 0.6f;
    const float UnlockScale = 1.2f;
    const float UnlockSeconds = 0.25f;

    /// <summary>What pulses and shakes. It is a child, so that neither disturbs the grid or the cell's growing.</summary>
    public required RectTransform face { get; init; }

    public required Image icon { get; init; }
    public required SceneObject lockOverlay { get; init; }
    public required SceneObject unlockOverlay { get; init; }
    public required SceneObject selectMark { get; init; }
    public required Button button { get; init; }
    public bool idlePulseWhenLocked { get; init; } = true;

    public string SkinId => icon.Sprite?.Name ?? "";

    public bool IsOwned { get; private set; }

    public void Setup(Sprite icon, bool unlocked, bool selected, Action onClick)
    {
        this.icon.Sprite = icon;
        SetOwned(unlocked);
        selectMark.SetActive(selected);
        button.ClearListeners();
        button.Clicked += onClick;
        PlayIdle(unlocked);
    }

    public void PlayIdle(bool unlocked)
    {
        Settle();
        if (!unlocked && idlePulseWhenLocked)
            face.TweenScale(IdleScale, IdleSeconds).WithEase(Ease.InOutSine).Looping(LoopMode.Yoyo);
    }

    public void SetSelected(bool selected)
    {
        selectMark.SetActive(selected);
        // The shop calls this on all its cells, so one that is not selected returns here and a
        // locked one keeps pulsing.
        if (!selected)
            return;
        Settle();
        face.TweenPunchScale(0.12f, 0.2f, vibrato: 10, elasticity: 0.9f);
    }

    public void PlayLockedNudge()
    {
        Settle();
        // The shake has displaced the idle pulse, so it is started again at the end, using the
        // ownership of that moment.
        face.TweenShake(0.2f, new Vector3(10, 0, 0), vibrato: 30, randomness: 90).OnComplete(() => PlayIdle(IsOwned));
    }

    public void PlayUnlockFX()
    {
        SetOwned(true);
        Settle();
        // The shop may still be growing this same transform after spawning it, and two scale
        // tweens would fight.
        Transform.KillTweens();
        Transform.LocalScale = new Vector3(UnlockScale);
        Transform.TweenScale(1, UnlockSeconds).WithEase(Ease.OutBack);
    }

    void SetOwned(bool owned)
    {
        IsOwned = owned;
        lockOverlay.SetActive(!owned);
        unlockOverlay.SetActive(owned);
    }

    /// <summary>
    /// Killing a tween leaves the face wherever it was, so scale and position are reset, or the
    /// next effect would start from a distorted pose.
    /// </summary>
    void Settle()
    {
        face.KillTweens();
        face.LocalScale = Vector3.One;
        face.AnchoredPosition = Vector2.Zero;
    }
}
