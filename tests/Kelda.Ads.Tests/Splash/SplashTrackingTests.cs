/*
 * Sends the start-up events of SplashTracking through an empty game and checks both places they
 * reach, the journal and the log. The calls follow the order of a real start, and the log must
 * repeat that order.
 */
using _0.SeftoLib.Splash;
using Kelda.Driver;

namespace Kelda.Ads.Tests.Splash;

public class SplashTrackingTests
{
    [Fact]
    public void Each_start_up_event_carries_its_own_value_and_the_home_is_timed_once_a_run()
    {
        using var game = GameRun.Empty();
        SplashTracking.LoadingStart();
        SplashTracking.PolicyEnd(isAutoClose: true);
        SplashTracking.PolicyEnd(isAutoClose: false);
        SplashTracking.OnboardingShow(3);
        SplashTracking.OnboardingNext(12);
        SplashTracking.HomeShow();
        SplashTracking.HomeShow();

        Assert.Equal(["1", "0"], game.Journal("fn_policy_end").Select(line => (string?)line["parameters"]!["is_auto_close"]));
        // The step number is given a leading zero, not padded to two digits: 3 becomes 03 and 12
        // becomes 012.
        Assert.Single(game.Journal("fn_onboarding_03_show"));
        Assert.Single(game.Journal("fn_onboarding_012_next"));
        // HomeShow was called twice but is recorded once. The duration varies from run to run, so
        // it is only parsed here and then reused in the expected log line.
        var duration = (string?)Assert.Single(game.Journal("fn_home_show"))["parameters"]!["duration"];
        Assert.True(int.TryParse(duration, out _));
        // Cuts each line from its [TRACKING] mark to just before the closing colour tag.
        Assert.Equal(
        [
            "[TRACKING] fn_loading_start", "[TRACKING] fn_policy_end_isAutoClose_1", "[TRACKING] fn_policy_end_isAutoClose_0",
            "[TRACKING] fn_onboarding_03_show", "[TRACKING] fn_onboarding_012_next", "[TRACKING] fn_home_show_" + duration,
        ], game.Log.Messages.Where(line => line.Contains("[TRACKING]"))
            .Select(line => line[line.IndexOf("[TRACKING]", StringComparison.Ordinal)..^"</color>".Length]));
    }
}
