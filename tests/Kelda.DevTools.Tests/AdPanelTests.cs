/*
 * Drives the debug scenes for ads as a tester would, by pressing their controls and then reading
 * the log, the system layer's views and the panels' own fields. Open starts the game directly in a
 * given scene, and Tap presses controls by name with a pause after each. Whole panels are swept
 * with PressEveryControlIn, which waits for each full-screen ad to end before it presses the next
 * control.
 */
using System.Text.RegularExpressions;
using _0.MarunLib.Scripts.Ads;
using Kelda.App.Debugging;
using Kelda.DevTools.AdPanels;
using Kelda.Driver.Playing;
using Kelda.Engine.Inputs;
using Olvex_Lib.AndroidMediation.Scripts.sample;
using Olvex_Library.NET;

namespace Kelda.DevTools.Tests;

public sealed class AdPanelTests
{
    [Fact]
    public void EveryButtonOfTheTestPanelWorks()
    {
        using var game = Open(DebugScenes.AdTest);
        var statuses = new List<string>();
        // Subscribed before the sweep, since statuses raised earlier would not reach the list.
        Olvex_Event.Common.FA_UpdateStatus += statuses.Add;

        game.PressEveryControlIn(game.Find<TestMonet>().SceneObject);

        AssertLogged(game, "reward done", "Immersive in-game ad paid 2500 USD.");
        Assert.Contains(statuses, status => status.StartsWith("Call launch ", StringComparison.Ordinal) || status.StartsWith("Show launch ", StringComparison.Ordinal));
        Assert.Contains("NativeBanner", game.ViewNames);
    }

    [Fact]
    public void TheOverlayAdAppearsAtTheMarkerAndTheImmersiveAdOnlyOnceLoaded()
    {
        using var game = Open(DebugScenes.AdTest);
        var panel = game.Find<TestMonet>();
        Tap(game, "Show immersive");
        // Nothing has been loaded yet, so the press must leave the holder without children.
        Assert.Empty(panel.objectImmersive.Transform.Children);

        // Loads and shows twice, while the check below accepts a single child: the second ad must
        // not pile up on the first.
        Tap(game, "Load immersive", "Show immersive", "Load immersive", "Show immersive", "Load overlay");
        Assert.Equal(Quaternion.Identity, Assert.Single(panel.objectImmersive.Transform.Children).LocalRotation);

        game.Drag(game.PointOf("Marker"), new Vector2(135, 192));
        Tap(game, "Show overlay");
        // The label gives the marker's place as fractions of the screen: with 540 by 960, 135 /
        // 540 = 0.25 and 192 / 960 = 0.20.
        Assert.Equal("0.25,0.20", panel.trans.tmp.Text);
        Assert.Equal("NativeOverlay", game.Loop.SystemLayer.ViewAt(new Vector2(135, 192))?.Name);
    }

    [Fact]
    public void EveryButtonOfTheDemoPanelWorksAndAnEmptyPositionOnlyWarns()
    {
        using var game = Open(DebugScenes.AdDemo);
        var demo = game.Find<AdsDemoUI>();

        game.PressEveryControlIn(demo.SceneObject);
        AssertLogged(game, "Interstitial ready: True", "Interstitial ad finished.", "Reward granted.", "DestroyMrec called");

        Tap(game, "Load inter");
        Assert.True(AdsManager.IsInterstitialReady("launch"), "The pacing holds the next interstitial back.");

        demo.rewardPosInput!.Text = "";
        Tap(game, "Show reward");
        AssertLogged(game, "[Demo] Rewarded pos is empty.");
        // A full-screen ad would suspend the game, so this shows that the empty position brought
        // none.
        Assert.False(game.Loop.SystemLayer.SuspendsGame);
    }

    [Fact]
    public void TheBridgeSampleShowsEachLayoutAndLeadsToTheOverlaysAndBack()
    {
        using var game = Open(DebugScenes.BridgeSample);
        // The controls are collected before the first tap, so a button that leaves the scene would
        // pull the rest from under the sweep. Both exceptions are pressed on their own further
        // down.
        game.PressEveryControlIn(game.Find<SampleAd>().SceneObject, except: ["BtnInspector", "GoToAdsScene"]);
        Assert.Equal(3, game.Log.Messages.Count(line => line.EndsWith("On Ad Full Screen Closed")));
        Assert.Contains(game.Log.Messages, line => line.StartsWith("[ins_") && line.Contains("] Loaded house/sample-"));
        Assert.Contains(game.Log.Messages, line => Regex.IsMatch(line, @"^\[ins_\d+\] 💰 Paid Impression: \S+, Value=\d+, Currency=\w+, Adapter="));

        Tap(game, "BtnInspector", "Close", "GoToAdsScene");
        game.PressEveryControlIn(game.Find<AdsController2>().SceneObject, except: "Back");
        AssertLogged(game, "On Ad Overlay Displayed", "On Ad Overlay Closed");

        // Escape takes the place of the Back button, which the sweep had to leave out because it
        // ends the scene.
        game.PressKey(Key.Escape);
        game.WaitForScene(DebugScenes.BridgeSample);
    }

    [Fact]
    public void StartedDirectlyTheOverlaySampleHasItsAdsAndNowhereToGoBackTo()
    {
        using var game = Open(DebugScenes.BridgeOverlays);

        Tap(game, "Show banner", "Count: 0", "Back");
        game.Advance(2);

        AssertLogged(game, "On Ad Banner Collapsed", "⚠️ No previous scene to go back to!");
        Assert.Equal(DebugScenes.BridgeOverlays, SceneManager.ActiveScene.Name);
    }

    static GameRun Open(string scene)
    {
        var game = GameRun.Launch(new() { Scene = scene });
        game.Advance(4);
        return game;
    }

    /// <summary>
    /// Time advances after each name, so a button can rely on what the previous one set off.
    /// </summary>
    static void Tap(GameRun game, params string[] names)
    {
        foreach (var name in names)
        {
            game.Tap(name);
            game.Advance(1);
        }
    }

    /// <summary>
    /// Each line doubles as the failure message, so a failed run names the text that is missing.
    /// </summary>
    static void AssertLogged(GameRun game, params string[] lines) =>
        Assert.All(lines, line => Assert.True(game.Log.Contains(line), line));
}
