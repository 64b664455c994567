/*
 * Loads one immersive ad for one position and hangs it under a scene object. InitializeImmersive
 * starts the load, ImmersiveReady tells when the ad has arrived, ShowImmersiveAd places it, and
 * DestroyImmersiveAd clears the way for another load. SDK callbacks fill the two volatile fields,
 * and analytics are posted to the main thread.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Services.Ads;

namespace Olvex_Library.NET;

/// <summary>The immersive ad of one position: a picture that hangs in the scene. A failed load is not retried.</summary>
sealed class ImmersiveControl(ImmersiveInfo info)
{
    const string FormatWord = "IMMERSIVE";
    const string AdSource = "Admob";
    const float SquareAspect = 1;

    static readonly Vector3 JustInFront = new(0, 0, -0.01f);

    // The SDK's thread stores the ad and marks the failure; the main thread reads both.
    volatile IImmersiveAd? immersiveAd;
    /// <summary>
    /// Lets DestroyImmersiveAd tell a failed load from one still running, since immersiveAd is null
    /// in both.
    /// </summary>
    volatile bool loadFailed;
    bool isInit;

    public string Pos => info.pos;

    public void InitializeImmersive()
    {
        if (info.id == "" || Pos == "" || isInit)
            return;

        isInit = true;
        LoadImmersive();
        Log.Info("[Immersive Admob] Initialize Immersive: " + Pos);
    }

    public bool ImmersiveReady() => immersiveAd is not null;

    public void ShowImmersiveAd(SceneObject immersiveParent)
    {
        if (immersiveAd is not { } ad)
        {
            Log.Info("[Immersive Admob] Immersive ad null.");
            return;
        }

        Log.Info($"[Immersive Admob] show ad {Pos} success");
        // Dropping the world placement and resetting the local one makes the picture take its
        // position, rotation and scale from the parent, apart from the 0.01 offset along z.
        ad.Transform.SetParent(immersiveParent.Transform, keepWorld: false);
        ad.Transform.LocalPosition = JustInFront;
        ad.Transform.LocalRotation = Quaternion.Identity;
        ad.Transform.LocalScale = Vector3.One;
        ad.Show();
    }

    public void DestroyImmersiveAd()
    {
        // While a load is still running this returns with isInit set, so a second load cannot
        // start beside it. After a failure it goes on, and InitializeImmersive can then be called
        // again.
        if (immersiveAd is null && !loadFailed)
            return;

        isInit = false;
        loadFailed = false;
        // Takes the ad out of the field and destroys it in one step, so ImmersiveReady turns false
        // before the ad is gone.
        Interlocked.Exchange(ref immersiveAd, null)?.Destroy();
    }

    void LoadImmersive()
    {
        var sdk = AdmobMediation.Sdk;
        // The load waits for the callback of StartImmersive.
        sdk.StartImmersive(() => sdk.LoadImmersive(info.id, SquareAspect, OnLoaded, OnLoadFailed));
    }

    void OnLoaded(IImmersiveAd ad)
    {
        ad.Paid += paid => MainThreadDispatcher.EnqueueCallback(() => ReportPaid(paid));
        ad.ImpressionRecorded += () => Log.Info($"[Immersive Admob] Immersive [{Pos}] recorded an impression.");
        ad.Clicked += OnClicked;
        // Stored after the handlers are attached, so an ad the main thread can see already reports
        // its events.
        immersiveAd = ad;
        Log.Info($"[Immersive Admob] Ad pos [{Pos}] loaded ");
    }

    void OnLoadFailed(AdError error)
    {
        loadFailed = true;
        Log.Info($"[Immersive Admob] Ad pos [{Pos}] failed to load : {error.Message}");
    }

    void OnClicked()
    {
        Log.Info($"[Immersive Admob] Immersive [{Pos}] was clicked.");
        MainThreadDispatcher.EnqueueCallback(() =>
            FirebaseEvent.LogEventAdClick(FormatWord, AdmobMediation.Name, AdSource, info.id, AdsManager.LastInterstitialPos));
    }

    void ReportPaid(AdValue paid)
    {
        FirebaseEvent.LogEventAdImpression(
            FormatWord, AdmobMediation.Name, AdSource, info.id, placement: "", isShow: true, paid.Amount, paid.CurrencyCode);
        Log.Info("[Immersive Admob] Revenue Paid: " + paid.Amount);
    }
}
