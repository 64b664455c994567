using _0.SeftoLib.Scripts.Common;
using Kelda.Ads.Facade;

namespace Kelda.Ads.Screens;

/// <summary>Asks before a rewarded ad is played. It stays open until the reward has come or the player declines.</summary>
public sealed class ConfirmRewardPopup : Component
{
    Action? completeCallback;
    SceneObject? currentContent;

    /// <summary>One panel for each kind of offer.</summary>
    public required IReadOnlyList<SceneObject> content { get; init; }

    public void Show(int id, Action? callback)
    {
        SceneObject.SetActive(true);
        currentContent = content[id];
        currentContent.SetActive(true);
        AnimationCommon.ScaleInPopup(currentContent);
        completeCallback = callback;
    }

    public void Confirm() => CallAdsManager.ShowRewardVideo("", () =>
    {
        currentContent?.SetActive(false);
        completeCallback?.Invoke();
        Cancel();
    });

    public void Cancel()
    {
        currentContent?.SetActive(false);
        (completeCallback, currentContent) = (null, null);
        SceneObject.SetActive(false);
    }
}
