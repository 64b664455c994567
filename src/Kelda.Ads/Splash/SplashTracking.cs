/*
 * Reports the steps from launch to the menu, each as an analytics event with a matching console
 * line. SetUserProperty begins the sequence once the common configuration is there, and calls
 * LoadingStart, which starts the menu watch that HomeShow later reads. The page methods in between
 * only send their event. The watches and flags are static, so they last for the whole process, and
 * CurrentGame outlives it in the stored settings.
 */
using System.Diagnostics;
using System.Globalization;
using _0.MarunLib.Scripts.Common;
using _0.SeftoLib.Scripts.Common;
using Kelda.Engine.Storage;
using Kelda.Services.Analytics;
using Olvex_Library.NET;

namespace _0.SeftoLib.Splash;

/// <summary>The analytics of the way from launch to the menu.</summary>
public static class SplashTracking
{
    const string CurrentGameKey = "CurrentGame";

    /// <summary>
    /// Only stopped and read here, by LoadingEnd. Whoever begins the loading has to start it, or
    /// the reported duration is 0.
    /// </summary>
    public static readonly Stopwatch loading_duration = new();
    public static readonly Stopwatch loadMenuDuration = new();
    /// <summary>
    /// Turns true at the first HomeShow, so true means that the home screen has already been
    /// reported.
    /// </summary>
    public static bool isFirstTime;
    public static bool IsRetryTurnOnInternet;

    /// <summary>The number of starts whose common configuration arrived.</summary>
    public static int CurrentGame
    {
        get => StoredSettings.GetInt(CurrentGameKey);
        set => StoredSettings.SetInt(CurrentGameKey, value);
    }

    /// <summary>
    /// Does nothing until the fetch is complete: no start is counted and LoadingStart is not
    /// reached. Each later call counts one more start, so call it once per launch.
    /// </summary>
    public static void SetUserProperty()
    {
        if (!CommonRemoteConfig.instance.fetchComplete)
            return;

        CurrentGame++;
        FirebaseEvent.SetUserProperty("current_game", Digits(CurrentGame));
        FirebaseEvent.SetUserProperty("test_segment", Digits(CommonRemoteConfig.instance.commonConfig.testSegment));
        LoadingStart();
    }

    /// <summary>
    /// Restart sets the watch back to zero, so a second call measures the way to the menu from that
    /// call on.
    /// </summary>
    public static void LoadingStart()
    {
        LogHelper.LogPurple("[TRACKING] fn_loading_start");
        FirebaseEvent.LogEvent("fn_loading_start");
        loadMenuDuration.Restart();
    }

    public static void TrackRetryInternet()
    {
        if (IsRetryTurnOnInternet)
            FirebaseEvent.LogEvent("retry_internet_click");
    }

    public static void Rating(int star) => Track("game_rating", "game_rating", new("value", Digits(star)));

    public static void LoadingEnd()
    {
        var milliseconds = StopAndRead(loading_duration);
        Track("fn_loading_end_" + milliseconds, "fn_loading_end", new("loading_duration", milliseconds));
    }

    public static void PolicyShow() => Track("fn_policy_show");

    public static void PolicyEnd(bool isAutoClose)
    {
        var digit = isAutoClose ? "1" : "0";
        Track("fn_policy_end_isAutoClose_" + digit, "fn_policy_end", new("is_auto_close", digit));
    }

    /// <summary>
    /// The 0 is part of the text and not padding: step 1 gives fn_onboarding_01_show, and step 10
    /// would give fn_onboarding_010_show.
    /// </summary>
    public static void OnboardingShow(int step) => Track($"fn_onboarding_0{step}_show");

    public static void OnboardingNext(int step) => Track($"fn_onboarding_0{step}_next");

    public static void ShowNativeFull() => Track("fn_show_native_full");

    /// <summary>
    /// Reports the first arrival in a process only. Later visits return before the watch is read,
    /// so they cannot send a time that includes play.
    /// </summary>
    public static void HomeShow()
    {
        if (isFirstTime)
            return;

        isFirstTime = true;
        var milliseconds = StopAndRead(loadMenuDuration);
        Track("fn_home_show_" + milliseconds, "fn_home_show", new("duration", milliseconds));
    }

    public static void SelectLanguageShow() => Track("fn_language_show");

    public static void SelectLanguageHide() => Track("fn_language_hide");

    /// <summary>
    /// A stopped watch keeps its time, so reading it again without a restart gives the same number.
    /// </summary>
    static string StopAndRead(Stopwatch watch)
    {
        watch.Stop();
        return Digits(watch.ElapsedMilliseconds);
    }

    static void Track(string eventName)
    {
        LogHelper.LogPurple("[TRACKING] " + eventName);
        FirebaseEvent.LogEvent(eventName);
    }

    /// <summary>
    /// The console text may carry the measured value, but the event name stays fixed and the value
    /// travels as a parameter. Otherwise each duration would make an event name of its own.
    /// </summary>
    static void Track(string consoleText, string eventName, Parameter parameter)
    {
        LogHelper.LogPurple("[TRACKING] " + consoleText);
        FirebaseEvent.LogEvent(eventName, parameter);
    }

    /// <summary>
    /// The invariant culture keeps the reported text the same whatever the machine's language.
    /// </summary>
    static string Digits(long value) => value.ToString(CultureInfo.InvariantCulture);
}
