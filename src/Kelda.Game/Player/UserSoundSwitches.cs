using Kelda.Foundation.Sounds;

namespace Kelda.Game.Player;

/// <summary>The player's settings, as the sound bank and the channel player see them.</summary>
public sealed class UserSoundSwitches : ISoundSwitches
{
    public event Action? Changed
    {
        add => UserSettings.Changed += value;
        remove => UserSettings.Changed -= value;
    }

    public bool SoundIsOn
    {
        get => UserSettings.GetSoundVolume();
        set => UserSettings.SetSoundVolume(value);
    }

    public bool MusicIsOn
    {
        get => UserSettings.GetMusicVolume();
        set => UserSettings.SetMusicVolume(value);
    }
}
