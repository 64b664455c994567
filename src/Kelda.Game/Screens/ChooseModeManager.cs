using Kelda.Ads.Facade;
using Kelda.Engine.Tweens;

namespace Kelda.Game.Screens;

/// <summary>The mode screen: its buttons take their locks and spring up one after another.</summary>
public sealed class ChooseModeManager : Component
{
    const float GrowSeconds = 0.3f;
    const float Stagger = 0.1f;

    public required IReadOnlyList<GameMode> listMode { get; init; }

    public void OnClick_Inter() => CallAdsManager.ShowInter("btn_mode");

    /// <summary>Does nothing: the screen switcher hides this screen.</summary>
    public void OnClickHide(bool isFade)
    {
    }

    protected override void OnEnable()
    {
        for (var i = 0; i < listMode.Count; i++)
        {
            var button = listMode[i].Transform;
            button.KillTweens();
            button.LocalScale = Vector3.Zero;
            listMode[i].SetUpUnlock();
            button.TweenScale(1, GrowSeconds).WithEase(Ease.OutBack).WithDelay(Stagger * i);
        }
    }
}
