/*
 * Creates three bridge instances of its own and the two shared ones, then binds each scene button
 * to a call on them or to a change of scene. ins1 and ins2 each hold two ad units, and ins4 holds
 * one. The click handlers read the fields when they run, so calling an InitIns method again makes
 * later clicks use the new instance.
 */
using Kelda.DevTools.AdPanels;
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Routines;
using Kelda.Engine.UI;
using Olvex_Library.NET;

namespace Olvex_Lib.AndroidMediation.Scripts.sample;

/// <summary>Tries the native-ad bridge's full-screen layouts and its inspector, without the ad manager.</summary>
public sealed class SampleAd : Component
{
    public const string OverlayScene = "ShowAdsScene";

    const string FirstUnit = "house/sample-first";
    const string SecondUnit = "house/sample-second";
    const int ShowMillis = 5000;
    const int SequenceMillis = 7000;
    const float RetrySeconds = 2;

    /// <summary>
    /// Null until Start has run the three InitIns methods; the buttons are bound only after that.
    /// </summary>
    AdsBridgeInstance ins1 = null!, ins2 = null!, ins4 = null!;

    public Button? btnShowMultipleAds { get; private set; }
    public Button? btnShowSequenceAds { get; private set; }
    public Button? btnShowSingleAd { get; private set; }
    public Button? btnGoToAdsScene { get; private set; }
    public Button? btnInspector { get; private set; }
    public Button? btnReloadAd { get; private set; }

    public void InitIns1() => ins1 = SampleInstances.Create(SampleInstances.PublicTestUnit, FirstUnit);
    public void InitIns2() => ins2 = SampleInstances.Create(SampleInstances.PublicTestUnit, SecondUnit);
    public void InitIns4() => ins4 = SampleInstances.Create(FirstUnit);

    /// <summary>
    /// As an iterator it does nothing until it is run as a routine. It then waits two seconds and
    /// asks ins4 for the given unit alone, not for its whole list.
    /// </summary>
    public IEnumerator<Wait> RetryAfterDelay(string adUnit)
    {
        yield return Wait.Seconds(RetrySeconds);
        ins4.RequestAd(adUnit);
        Log.Info("Retrying load for " + adUnit);
    }

    protected override void Start()
    {
        // Goes first because it sets the bridge's environment, which is then in place before the
        // three instances below are constructed. The overlay scene picks up the shared pair
        // afterwards.
        SampleInstances.CreateShared();
        InitIns1();
        InitIns2();
        InitIns4();

        btnShowMultipleAds = SceneButtons.Bind("BtnShowMultipleAds", () => ins1.ShowAdFS("fs_multi_01", ShowMillis));
        btnShowSequenceAds = SceneButtons.Bind("BtnShowSequence", ShowSequence);
        btnShowSingleAd = SceneButtons.Bind("BtnShowSingleAd", () => ins4.ShowAdFS("fs_single_transparent_01", ShowMillis));
        // Going through SceneHistory stores this scene's name, which is what lets Escape in the
        // overlay scene come back here.
        btnGoToAdsScene = SceneButtons.Bind("GoToAdsScene", () => SceneHistory.LoadScene(OverlayScene));
        btnInspector = SceneButtons.Bind("BtnInspector", () => ins1.OpenInspector());
        btnReloadAd = SceneButtons.Bind("BtnReloadAd", () => ins2.RequestAd());
    }

    void ShowSequence()
    {
        // Both flags are logged before the test, so a click that shows nothing still leaves a
        // trace of the state it found.
        Log.Info(ins2.IsReady);
        Log.Info(ins2.IsReadyAll);
        if (ins2.IsReady)
            ins2.ShowAdFS("fs_sequence_01", SequenceMillis, SequenceMillis);
    }
}
