using Kelda.Engine.UI;
using Olvex_Library.DEBUG;

namespace Kelda.Driver.Playing;

/// <summary>The way into the debug overlay of a run with <see cref="RunSetup.Debug"/>.</summary>
public static class DebugMoves
{
    const double SecondsToConsent = 2;

    extension(GameRun game)
    {
        /// <summary>The overlay's tabs, by the words on them.</summary>
        public string[] DebugTabs =>
            [.. game.Find<SelectPanels>().BtnsParent.Children.Select(tab => tab.GetInChildren<Label>()!.Text)];

        /// <summary>A debug run is a test device in a region that may ask for consent before the ads start.</summary>
        public void AcceptConsent()
        {
            game.Advance(SecondsToConsent);
            if (game.CanTap("Accept"))
                game.Tap("Accept");
        }

        public void TripleTapCorner()
        {
            for (var tap = 0; tap < 3; tap++)
                game.Tap(Screen.Size - new Vector2(4));
        }

        public void OpenDebugOverlay()
        {
            game.TripleTapCorner();
            game.TapWhenReady("Open Ads");
            game.Step();
        }

        public void OpenDebugTab(string name)
        {
            game.Tap($"{name} tab");
            game.Step();
        }

        /// <summary>Taps, and sits through the full-screen ad that this must bring.</summary>
        public void TapForFullScreenAd(string name)
        {
            game.Tap(name);
            game.WaitUntil($"the ad of \"{name}\"", () => game.Loop.SystemLayer.SuspendsGame);
            game.SitThroughAd();
        }
    }
}
