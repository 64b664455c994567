using Olvex_Library.Audio;

namespace _0.SeftoLib.Scripts.Common.ToggleBase;

/// <summary>Passes a toggle's switches on to what the scene wired, with a click when it goes on.</summary>
public sealed class ToggleService : ToggleHelper
{
    bool isInitialized;

    public Action? isOn { get; init; }
    public Action? isOff { get; init; }

    public override void IsOnItem()
    {
        isOn?.Invoke();
        if (isInitialized)
            AudioController.Instance.PlayClickSound();
    }

    protected override void IsOffItem() => isOff?.Invoke();

    protected override void Wake()
    {
        base.Wake();
        isInitialized = true;
    }
}
