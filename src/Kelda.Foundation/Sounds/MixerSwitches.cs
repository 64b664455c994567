using Kelda.Engine.Audio;

namespace Kelda.Foundation.Sounds;

/// <summary>Mutes the mixer's groups by the player's switches, which reaches every source whoever plays it.</summary>
public sealed class MixerSwitches(ISoundSwitches switches) : Component
{
    protected override void OnEnable()
    {
        switches.Changed += Apply;
        Apply();
    }

    protected override void OnDisable() => switches.Changed -= Apply;

    void Apply()
    {
        AudioMixer.Current.Effects.Mute = !switches.SoundIsOn;
        AudioMixer.Current.Music.Mute = !switches.MusicIsOn;
    }
}
