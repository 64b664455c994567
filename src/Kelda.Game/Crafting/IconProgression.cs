using Kelda.Engine.Tweens;
using Kelda.Engine.UI;
using Kelda.Game.Steps;

namespace Kelda.Game.Crafting;

/// <summary>One step's icon in the row: plain while it is to come, marked while it runs, ticked once it is passed.</summary>
public sealed class IconProgression : Component
{
    const float SelectedScale = 1.12f;
    const float GrowSeconds = 0.3f;

    Image? img;

    public required Image _icon { private get; init; }
    public required SceneObject _selected { private get; init; }
    public required Sprite sprDone { private get; init; }

    public STEP Step { get; set; }
    public bool IsDone { get; set; }

    public void SetIcon(Sprite sprite)
    {
        _icon.Sprite = sprite;
        _selected.SetActive(false);
        _icon.SetNativeSize();
    }

    public void Selected()
    {
        _selected.SetActive(true);
        Transform.TweenScale(SelectedScale, GrowSeconds).WithEase(Ease.InQuad);
    }

    public void UnSelected()
    {
        _selected.SetActive(false);
        Transform.TweenScale(1, GrowSeconds).WithEase(Ease.OutQuad);
        Done();
    }

    public void Done()
    {
        if (!IsDone)
            return;
        img?.Sprite = sprDone;
        // The step's picture lies on top, and would hide the tick.
        _icon.Enabled = false;
    }

    protected override void Wake() => img = Get<Image>();
}
