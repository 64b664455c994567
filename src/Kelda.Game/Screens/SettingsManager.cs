/*
 * Flips the sound, music and vibration settings and shows them as icons. Each toggle writes the
 * opposite of the stored value through UserSettings, then ShowSwitches reads all three back, so
 * the icons follow the stored state and no copy is kept here. Buttons and icons may be absent and
 * are then skipped.
 */
using Kelda.Engine.UI;
using Kelda.Game.Player;
using Kelda.Game.Widgets;
using Kelda.Services;
using Kelda.Services.Device;

namespace Kelda.Game.Screens;

/// <summary>The sound, music and vibration switches of the settings screen.</summary>
public sealed class SettingsManager : Component
{
    public Button? soundBtn { get; init; }
    public Button? musicBtn { get; init; }
    public Button? vibraBtn { get; init; }
    public StateIcon? _soundIconView { get; init; }
    public StateIcon? _musicIconView { get; init; }
    public StateIcon? _vibraIconView { get; init; }

    public void ToggleSfx()
    {
        UserSettings.SetSoundVolume(!UserSettings.GetSoundVolume());
        ShowSwitches();
    }

    public void ToggleMusic()
    {
        UserSettings.SetMusicVolume(!UserSettings.GetMusicVolume());
        ShowSwitches();
    }

    public void ToggleVibration()
    {
        UserSettings.SetVibra(!UserSettings.GetVibra());
        ShowSwitches();
        // Read after the change, so the buzz comes only on switching vibration on.
        if (UserSettings.GetVibra())
            OutsideServices.Current.Vibrator.Vibrate(Vibration.Buzz);
    }

    protected override void Wake()
    {
        soundBtn?.Clicked += ToggleSfx;
        musicBtn?.Clicked += ToggleMusic;
        vibraBtn?.Clicked += ToggleVibration;
    }

    /// <summary>
    /// Picks up changes made while the screen was hidden.
    /// </summary>
    protected override void OnEnable() => ShowSwitches();

    void ShowSwitches()
    {
        _soundIconView?.Set(UserSettings.GetSoundVolume());
        _musicIconView?.Set(UserSettings.GetMusicVolume());
        _vibraIconView?.Set(UserSettings.GetVibra());
    }
}
