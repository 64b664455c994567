/*
 * Works the settings screen's three switches by tapping them and checks the effect where it is
 * felt: in the recorded sound mix, in the calls that reach the vibrator, and in the switches'
 * pictures after a restart.
 */
using Kelda.Content.Theme;
using Kelda.Driver.Playing;
using Kelda.Engine.UI;
using Kelda.Foundation.Haptics;
using Kelda.Game.Player;
using Kelda.Game.Screens;
using Kelda.Services;
using Kelda.Services.Device;

namespace Kelda.Game.Tests.Screens;

public sealed class SettingsScreenTests
{
    const float Audible = 0.01f;

    [Fact]
    public void The_sound_and_music_switches_act_at_once_and_outlast_a_restart()
    {
        using var game = HomeRun.Launch();
        game.TapPastAd("Gear");
        LetSoundsFade(game);
        Assert.True(game.Record(1).Peak > Audible);

        game.Tap("Music");
        LetSoundsFade(game);
        Assert.Equal(0, game.Record(1).Peak);
        // With the music off, the tap's own sound is all that is left to hear, so a peak here
        // shows that the music switch leaves effects alone.
        Assert.True(game.Record(() => TapAndListen(game, "Vibration")).Peak > Audible);

        game.Tap("Sound");
        LetSoundsFade(game);
        Assert.Equal(0, game.Record(() => TapAndListen(game, "Vibration")).Peak);

        game.RestartToHome();
        // The first tap after the restart must already be silent, before any switch has been
        // touched again.
        Assert.Equal(0, game.Record(() => game.TapPastAd("Gear")).Peak);
        var settings = game.Find<SettingsManager>();
        Assert.Equal(
            [Skin.SwitchOff, Skin.SwitchOff, Skin.SwitchOn],
            new[] { settings.soundBtn, settings.musicBtn, settings.vibraBtn }.Select(button => button!.Get<Image>()!.Sprite));

        game.Tap("Music");
        Assert.True(game.Record(2).Peak > Audible);
        game.TapPastAd("Settings/Close");
        game.WaitFor("PLAY");
    }

    [Fact]
    public void Nothing_vibrates_while_the_switch_is_off_and_turning_it_on_buzzes_once()
    {
        using var game = HomeRun.Launch();
        var motor = (RecordingVibrator)OutsideServices.Current.Vibrator;
        game.TapPastAd("Gear");

        game.Tap("Vibration");
        Assert.False(UserSettings.GetVibra());
        // Asking for an impact directly shows that the setting itself holds it back, not just the
        // screen.
        VibrationManager.Impact(VibrationManager.HapticImpact.Light);
        Assert.Empty(motor.Calls);

        game.Tap("Vibration");
        // Switching on makes one call by itself, so the impact that follows is the second.
        Assert.Single(motor.Calls);
        VibrationManager.Impact(VibrationManager.HapticImpact.Light);
        Assert.Equal(2, motor.Calls.Count);
    }

    // The mix only moves on while it is being heard.
    static void LetSoundsFade(GameRun game) => game.Record(1);

    static void TapAndListen(GameRun game, string name)
    {
        game.Tap(name);
        // The time passes inside the recording, so that the sound of the tap falls within it.
        game.Advance(0.3);
    }
}
