/*
 * Sets up the home screen on each enabling and takes it down on disabling. A VIP gets the VIP
 * panel, another customer a Play button that grows in and then pulses. Two routines wait frame by
 * frame: one shows the chat bubble when the customer has reached the counter, the other opens the
 * overlay ad when the loading curtain is gone.
 */
using _0.SeftoLib.Scripts.Loading;
using Kelda.Ads.Facade;
using Kelda.Engine.Routines;
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;
using Kelda.Game.Crafting;
using Kelda.Game.Customers;
using Kelda.Game.Decor;

namespace Kelda.Game.Screens;

/// <summary>Fills the home screen for the customer at the counter, each time it is shown.</summary>
public sealed class HomeUI : Component
{
    const string AdPlacement = "menu";
    const float GrowSeconds = 0.36f;
    const float PulseDelay = 0.37f;
    const float PulseScale = 1.1f;
    const float PulseSeconds = 0.5f;

    public required SceneObject playBtn { get; init; }
    public required SceneObject vipCustom { get; init; }
    public required SceneObject btnDecor { get; init; }
    public required SceneObject upgradeHint { get; init; }
    public required SceneObject chatBox { get; init; }
    public required Label chatBoxText { get; init; }
    public required IReadOnlyList<string> listChat { get; init; }
    public required RectTransform AdsPos { get; init; }

    protected override void OnEnable()
    {
        chatBoxText.Text = GameRandom.Pick(listChat);
        StartRoutine(ChatOnArrival());
        OfferPlay();
        // Without a decor manager the hint stays off.
        upgradeHint.SetActive(DecorManager.Instance?.HasAnyDecorUpgradeable() ?? false);
        StartRoutine(ShowAdOnceUncovered());
        btnDecor.SetActive(true);
    }

    protected override void OnDisable()
    {
        CallAdsManager.CloseONA(AdPlacement);
        // Stops the pulse and also the pending delay that would start it, as both are targeted at
        // this transform.
        playBtn.Transform.KillTweens();
        chatBox.SetActive(false);
        btnDecor.SetActive(false);
    }

    // Closing the rating brings this screen up while the next customer may still be walking in.
    IEnumerator<Wait> ChatOnArrival()
    {
        chatBox.SetActive(false);
        while (!Gameplay.instance.CharacterManager.IsCustomerAtCounter)
            yield return Wait.Frame;
        chatBox.SetActive(true);
    }

    // An overlay ad is drawn above everything, the curtain's logo included.
    IEnumerator<Wait> ShowAdOnceUncovered()
    {
        while (LoadingScene.IsCurtainDown)
            yield return Wait.Frame;
        CallAdsManager.ShowONA(AdPlacement, AdsPos);
    }

    void OfferPlay()
    {
        vipCustom.SetActive(CustomerCycle.IsVip);
        playBtn.SetActive(!CustomerCycle.IsVip);
        if (CustomerCycle.IsVip)
            return;

        var play = playBtn.Transform;
        play.KillTweens();
        play.LocalScale = Vector3.Zero;
        play.TweenScale(1, GrowSeconds);
        // 0.37 s is just past the 0.36 s growth, so the pulse does not cut it short.
        Tween.RealDelay(PulseDelay, PulsePlay).WithTarget(play);
    }

    void PulsePlay()
    {
        var play = playBtn.Transform;
        // Ends a growth that has not finished and starts from exactly 1, so the yoyo swings
        // between 1 and 1.1.
        play.KillTweens();
        play.LocalScale = Vector3.One;
        play.TweenScale(PulseScale, PulseSeconds).WithEase(Ease.InQuad).Looping(LoopMode.Yoyo);
    }
}
