/*
 * Registers a template that builds one scene object holding the audio manager and a separate audio
 * source for each sound. The local functions Once and Looped add a source to that object and
 * return it, so the manager's fields point at sources that are already in place.
 */
using Kelda.Engine.Audio;
using Kelda.Foundation.Sounds;
using Kelda.Game.Player;

namespace Kelda.Content.Sounds;

/// <summary>The sound bank, with the clip that each of its sources plays.</summary>
public static class SoundBankAssets
{
    public static ContentLibrary AddSoundBank(this ContentLibrary library) =>
        library.AddTemplate(AudioManager.AssetName, SoundBank);

    static AudioManager SoundBank()
    {
        // One instance goes to both the mixer component and the manager, so both work from the
        // same switches.
        var switches = new UserSoundSwitches();
        var bank = new SceneObject(AudioManager.AssetName).With(new MixerSwitches(switches));
        return bank.Add(new AudioManager
        {
            Switches = switches,
            MenuMusicSource = bank.Add(new AudioSource { Clip = ShopMusic.Theme, Loop = true, Group = AudioMixer.Current.Music }),
            Click = Once(InterfaceSounds.Click),
            Back = Once(InterfaceSounds.Back),
            Complete = Once(InterfaceSounds.LevelDone),
            VFX = Once(InterfaceSounds.Sparkle),
            Spray = Looped(ToolSounds.Spray),
            Acrylic = Looped(ToolSounds.Brush),
            Drier = Looped(ToolSounds.Drier),
            Glue = Looped(ToolSounds.Glue),
            Glitter = Looped(ToolSounds.Glitter),
            DoorOpen = Once(InterfaceSounds.DoorChime),
            KeyChain = Once(ToolSounds.KeyChain),
            Pop = Once(InterfaceSounds.Pop),
            Flip = Once(ToolSounds.Flip),
            Screw = Once(ToolSounds.Unscrew),
            Peel = Once(ToolSounds.Peel),
            ScreenOut = Looped(ToolSounds.Pry),
            BuySuccess = Once(InterfaceSounds.Purchase),
            CompleteStep = Once(InterfaceSounds.StepDone),
        });

        // Pair this with clips from Track.Once, which fade to silence at their end, and Looped
        // with clips from Track.Loop, whose tails wrap into their start. A faded clip on a looping
        // source would dip at every repeat.
        AudioSource Once(AudioClip clip) => bank.Add(new AudioSource { Clip = clip });
        AudioSource Looped(AudioClip clip) => bank.Add(new AudioSource { Clip = clip, Loop = true });
    }
}
