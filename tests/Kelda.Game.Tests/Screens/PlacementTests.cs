/*
 * Plays one level from the counter to the pay and checks two records of it: the interstitial
 * placements requested, in order, and the analytics journal. Placements listens from before the
 * first tap, so the list covers the whole path, whether or not an ad was shown.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Kelda.Driver.Playing;
using Kelda.Game.Catalogue;
using Kelda.Game.Crafting;
using Kelda.Game.Screens;

namespace Kelda.Game.Tests.Screens;

public sealed class PlacementTests
{
    [Fact]
    public void A_level_from_the_counter_asks_for_each_screens_placement_and_reports_its_start_and_end()
    {
        using var game = HomeRun.Launch();
        using var asked = new Placements();

        game.TapPastAd("Gear");
        game.TapPastAd("Settings/Close");
        game.PressPlay();
        // Calls the handler directly for its placement, btn_mode, which must come between
        // start_game and start_level.
        game.Find<ChooseModeManager>().OnClick_Inter();
        game.PickMode(GAMEMODE.SPRAY);
        // Read while the level runs, since the expected number of complete_step requests and both
        // step totals depend on it.
        var steps = StepFlow.instance.Steps.Count;
        game.RushToEndScreen();
        game.CollectPay();

        Assert.Equal(
        [
            "open_settings", "close_settings", "start_game", "btn_mode", "start_level",
            .. Enumerable.Repeat("complete_step", steps), "finish_step", "btn_no_thanks",
        ], asked.All);

        const string level = "customer=normal_0 mode=SPRAY play_index=1";
        Assert.Equal([level], game.Journal("level_start").Select(Parameters));
        var end = Assert.Single(game.Journal("level_end"));
        // The duration varies from run to run, so it is checked alone and then removed, leaving
        // the rest to be compared as exact text.
        Assert.True(float.Parse((string)end["parameters"]!["play_duration"]!, CultureInfo.CurrentCulture) > 1);
        end["parameters"]!.AsObject().Remove("play_duration");
        Assert.Equal($"{level} result=Win total_steps={steps} cleared_steps={steps}", Parameters(end));
        Assert.Equal(["1"], game.Journal("play_count").Select(property => (string?)property["value"]));
    }

    static string Parameters(JsonNode line) =>
        string.Join(' ', line["parameters"]!.AsObject().Select(parameter => $"{parameter.Key}={parameter.Value}"));
}
