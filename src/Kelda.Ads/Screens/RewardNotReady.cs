/*
 * Opens a popup when CallAdsManager raises rewardNotReadyAction, and closes it with a click sound
 * on Hide.
 */
using _0.SeftoLib.Scripts.Common;
using Kelda.Ads.Facade;
using Kelda.Engine.UI;

namespace Kelda.Ads.Screens;

/// <summary>Tells the player that the rewarded ad they asked for is not there.</summary>
public sealed class RewardNotReady : Component
{
    public required SceneObject parent { get; init; }
    public required RectTransform content { get; init; }

    public void Show()
    {
        parent.SetActive(true);
        AnimationCommon.ScaleInPopup(content);
    }

    public void Hide()
    {
        AudioController.Instance.PlayClickSound();
        parent.SetActive(false);
    }

    protected override void Wake() => CallAdsManager.rewardNotReadyAction += Show;

    /// <summary>
    /// The action is static and outlives the scene, so a handler left behind would call Show on a
    /// destroyed popup.
    /// </summary>
    protected override void OnDestroy() => CallAdsManager.rewardNotReadyAction -= Show;
}
