/*
 * Describes one test run of the ad library as a record, so that a test sets just the properties it
 * cares about and calls Start or StartLoaded. Start hands the launch a Content callback, which
 * builds the settings asset and a scene with the library's components. The ad settings are
 * EverythingOn with the sections from Ads laid over it, and the unit ids come from Core. The
 * caller owns the returned run and disposes it.
 */
using System.Text.Json.Nodes;
using Kelda.Content.Ads;
using Kelda.Driver;
using Olvex_Library.Common;
using Olvex_Library.NET;

namespace Kelda.Ads.Tests;

/// <summary>The real manager, schedulers and SDK core on the local services, started at wake-up from the given records.</summary>
sealed record AdsRun
{
    /// <summary>
    /// Of the positions listed here, "step" is marked as shown and "off" leaves the mark out, so
    /// tests have one of each.
    /// </summary>
    public const string EverythingOn = """
        {
          "trackingRevByEvent": true,
          "interstitial": { "isEnable": true, "posInfos": [{ "pos": "step", "isShow": true }, { "pos": "off" }] },
          "rewarded": { "isEnable": true },
          "banner": { "isEnable": true },
          "openApp": { "isEnable": true },
          "mrec": { "isEnable": true },
          "immersive": { "isEnable": true }
        }
        """;

    /// <summary>
    /// Two interstitial groups with separate ids, so a test can tell by the id which group served a
    /// position. "off" has a unit here although EverythingOn does not mark it as shown.
    /// </summary>
    public const string EveryUnit = """
        {
          "admob_idAO": "ao", "admob_idRW": "rw", "admob_idBN": "bn", "admob_idMREC": "mrec",
          "interstitialInfos": [
            { "groupName": "play", "id": "fa", "pos": ["step", "off", "olvex_break_ads"], "reloadAfterShow": true },
            { "groupName": "late", "id": "fa-late", "pos": ["late"], "reloadAfterShow": true }
          ],
          "immersiveInfos": [{ "pos": "wall", "id": "poster" }]
        }
        """;

    /// <summary>Sections that replace those of <see cref="EverythingOn"/>.</summary>
    public string Ads { get; init; } = "{}";

    public string Core { get; init; } = EveryUnit;
    public string? Services { get; init; }
    public Dictionary<string, object> Stored { get; init; } = [];
    public bool IsTestDevice { get; init; }

    /// <summary>Replaces the settings asset, and with it <see cref="Ads"/> and <see cref="Core"/>.</summary>
    public NetConfigsSO? Settings { get; init; }

    public GameRun Start() => GameRun.Launch(new RunSetup { Services = Services, Settings = Stored, Content = Content });

    /// <summary>Starts, and lets the consent step, the SDK's start and the first loads pass.</summary>
    public GameRun StartLoaded()
    {
        var game = Start();
        // Advances one second of the run. Tests that look at the start itself use Start instead.
        game.Advance(1);
        return game;
    }

    ContentLibrary Content()
    {
        var content = new ContentLibrary()
            .AtLaunch(MainThreadDispatcher.Bootstrap)
            .AddAsset(TweenPresetManager.AssetName, () => new TweenPresetManager())
            .AddAsset(NetConfigsSO.ResourceName, () => Settings ?? new NetConfigsSO
            {
                adsConfigsAndroid = AdsConfig(),
                adCoreConfigsAndroid = new(Core, "", "", "", "", ""),
            })
            .AddScene("Ads", Objects);
        content.AddHouseProducts();
        return content;
    }

    IEnumerable<SceneObject> Objects()
    {
        // The same instance sits in the scene and first in the manager's list. The list's second
        // core has the same type but is not put on the scene object.
        var core = new AdAdmobCommonCore { type = AdCoreType.Core0 };
        yield return new SceneObject("Ads").With(
            new Olvex_SETUP { isDebugRunTime = true, useAdmobTestID = IsTestDevice },
            core,
            new AdsManager { listAvailableAdCore = [core, new AdAdmobCommonCore { type = AdCoreType.Core0 }] },
            new AppOpenCaller(),
            new BreakAdsInterstitial());
    }

    string AdsConfig()
    {
        var config = JsonNode.Parse(EverythingOn)!;
        // A section is replaced whole, not merged: giving "banner" one key drops its "isEnable".
        // The clone is needed because a JSON node can have only one parent.
        foreach (var (name, section) in JsonNode.Parse(Ads)!.AsObject())
            config[name] = section?.DeepClone();
        return config.ToJsonString();
    }
}
