using System.Text.Json.Nodes;
using Kelda.Engine.Platform;
using Kelda.Services;
using Kelda.Services.Ads;
using Kelda.Services.Ads.Local;
using Kelda.Services.Analytics;

namespace Kelda.Driver;

/// <summary>Looks at what the local services show and write.</summary>
public static class AdWatching
{
    extension(GameRun game)
    {
        public string[] ViewNames => [.. game.Loop.SystemLayer.Views.Select(view => view.Name)];

        public SystemView ViewNamed(string name) => game.Loop.SystemLayer.Views.Single(view => view.Name == name);

        /// <summary>Lets the full-screen ad that was just shown run to its end.</summary>
        public void SitThroughAd()
        {
            if (!game.Loop.SystemLayer.SuspendsGame)
                throw game.Failure("No full-screen ad is showing.");
            game.WaitUntil("the ad to close", () => !game.Loop.SystemLayer.SuspendsGame);
            game.Step(2);
        }

        public void ChangeSdk(Func<AdsSettings, AdsSettings> change)
        {
            var sdk = (LocalAdsSdk)OutsideServices.Current.Ads;
            sdk.Settings = change(sdk.Settings);
        }

        /// <summary>The lines of the analytics journal with this name or type.</summary>
        public JsonNode[] Journal(string kind)
        {
            var path = game.Data.PathOf(LocalAnalytics.FileName);
            return [.. (File.Exists(path) ? File.ReadAllLines(path) : [])
                .Select(line => JsonNode.Parse(line)!)
                .Where(line => (string?)line["name"] == kind || (string?)line["type"] == kind)];
        }
    }
}
