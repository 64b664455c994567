using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;
using Kelda.Foundation.Sounds;
using Kelda.Game.Cases;

namespace Kelda.Content.Repair;

/// <summary>Keeps a new screen dark while its phone is open, and brings it to life once that is shut.</summary>
public sealed class Backlight : Component
{
    const float WakeSeconds = 0.7f;

    static readonly Color Dark = Palette.Night;

    PhoneCase? phone;
    Material? picture;

    protected override void Wake()
    {
        (phone, picture) = (GetInParents<PhoneCase>(), Get<MeshRenderer>()?.OwnMaterial);
        picture?.Color = Dark;
    }

    protected override void Update()
    {
        if (phone is not { ScreenIsOpen: false })
            return;
        Enabled = false;
        AudioManager.Instance.PlayVFX();
        Tween.Value(0, 1, WakeSeconds, Shine).WithEase(Ease.OutBack, overshoot: 3).WithTarget(this);
    }

    void Shine(float level) => picture?.Color = Color.FromVector(Vector4.Lerp(Dark.ToVector(), Vector4.One, level));
}
