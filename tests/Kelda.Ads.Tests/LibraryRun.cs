using System.Text.Json.Nodes;
using Kelda.Content.Ads;
using Kelda.Content.Sounds;
using Kelda.Game.Startup;
using Olvex_Library.Common;
using Olvex_Library.NET;

namespace Kelda.Ads.Tests;

/// <summary>The ad library and its screens as they ship, in a scene of their own.</summary>
sealed record LibraryRun
{
    const string Scene = "Ad library";

    /// <summary>Laid over what the remote configuration serves, key by key.</summary>
    public string Remote { get; init; } = "{}";

    public string Services { get; init; } = "{}";
    public InitNetType Mode { get; init; } = InitNetType.RemoteConfigs;
    public Dictionary<string, object> Stored { get; init; } = [];
    public bool Debug { get; init; } = true;

    public string ServicesWithRemote
    {
        get
        {
            var services = JsonNode.Parse(Services)!;
            (services["remoteConfig"] ??= new JsonObject())["values"] = JsonNode.Parse(Remote);
            return services.ToJsonString();
        }
    }

    public GameRun Start() =>
        GameRun.Launch(new() { Scene = Scene, Services = ServicesWithRemote, Settings = Stored, Content = Content });

    /// <summary>Starts, and lets the fetch, the consent step and the SDK's start pass.</summary>
    public GameRun StartFetched()
    {
        var game = Start();
        game.Advance(1);
        return game;
    }

    ContentLibrary Content()
    {
        var content = new ContentLibrary().AddAsset(NetConfigsSO.ResourceName, () => AdLibrary.Settings(Mode));
        content.AddAsset(TweenPresetManager.AssetName, () => new TweenPresetManager()).AtLaunch(MainThreadDispatcher.Bootstrap);
        content.AddHouseProducts();
        content.AddAudioChannels();
        content.AddSoundBank();
        return content.AddScene(Scene, () =>
        [
            new SceneObject("Flags").With(new Olvex_SETUP { isDebugRunTime = Debug }),
            AdLibrary.Build(),
            new SceneObject("Game config").With(new GameConfig()),
            AdScreens.Build(sortingOrder: 0),
        ]);
    }
}
