using Kelda.Engine.Rendering;
using Kelda.Services.Ads;

namespace Olvex_Library.NET;

/// <summary>Turns the ad manager's format requests into calls on its mediations. Exactly one core runs.</summary>
public abstract class AdsCore : Component
{
    public required AdCoreType type { private get; init; }

    public AdCoreType Type => type;

    /// <summary>Reads the core's JSON configuration and builds its mediations. Called once, before they are started.</summary>
    public abstract void InitStats(string configSt);

    /// <summary>Starts the mediations and then loads each flagged format (AO: app-open at launch, AR: on resume).</summary>
    public abstract void InitializeMediation(bool initFA, bool initRW, bool initAO, bool initAR, bool initBN, bool initMRec);

    /// <summary>One line for each fault in the configuration; empty when there is none.</summary>
    public abstract string DebugRecheckLogic();

    public abstract void InitializeFAAds(string group);
    public abstract bool IsFAReady(string pos);
    public abstract void ShowFA(string pos);

    public abstract void InitializeRWAds();
    public abstract bool IsRWReady();
    public abstract void ShowRewarded();

    public abstract void InitializeBNAds();
    public abstract bool IsBNReady();
    public abstract void ShowBanner();
    public abstract void ShowBannerCollapsible();
    public abstract void HiddenBanner();
    public abstract void DestroyBanner();

    public abstract void InitializeLaunchAOAds();
    public abstract bool IsLaunchAOReady();
    public abstract void ShowLaunchAppOpen();
    public abstract void InitializeResumeAOAds();
    public abstract bool IsResumeAOReady();
    public abstract void ShowResumeAppOpen();

    public abstract void InitializeMRECAds();
    public abstract bool IsMRECReady();
    public abstract void ShowMrec(SceneObject targetObj, Camera? camera);
    public abstract void ShowMrec(SceneObject targetObj);
    public virtual void ShowMrec(AdPosition adPosition) { }
    public abstract Vector2 GetMrecSize();
    public abstract void HiddenMrec();
    public abstract void DestroyMrec();
    public abstract void UpdateMrecPos(SceneObject targetObj, Camera? camera);
    public abstract void UpdateMrecPos(SceneObject targetObj);
    public virtual void UpdateMrecPos(AdPosition adPosition) { }

    public abstract void InitImmersive(string pos);
    public abstract void ShowImmersive(string pos, SceneObject adParent);
    public abstract void DestroyImmersive(string pos);
    public abstract bool ImmersiveIsReady(string pos);
}
