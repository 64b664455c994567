/*
 * Registers the channel player, its settings and its sounds with the content library as methods to
 * build them from. The channel names tie them together: Music and Effect mark each sound with the
 * name of a channel that Channels sets up, so a renamed channel must change in both.
 */
using _0.SeftoLib.Scripts.Common;
using Kelda.Engine.Audio;
using Kelda.Foundation.Sounds;
using Kelda.Game.Player;
using Olvex_Library.Audio;

namespace Kelda.Content.Sounds;

/// <summary>The channel player, its two channels and the sounds that it plays.</summary>
public static class ChannelAssets
{
    public static ContentLibrary AddAudioChannels(this ContentLibrary library) => library
        .AddTemplate(AudioPlayer.AssetName, ChannelPlayer)
        .AddAsset(AudioSetting.AssetName, Channels)
        .AddAsset(nameof(AudioController), ChannelSounds);

    /// <summary>
    /// The player is added last because Add hands back the component, which is what the template
    /// must return.
    /// </summary>
    static AudioPlayer ChannelPlayer() =>
        new SceneObject(AudioPlayer.AssetName).With(new MixerSwitches(new UserSoundSwitches())).Add(new AudioPlayer());

    static AudioSetting Channels()
    {
        var mixer = AudioMixer.Current;
        // Only the effects channel is marked to be destroyed on load; the music channel is not.
        AudioSetting.AudioType[] channels =
        [
            new(AudioPlayer.EffectsChannel, isDestroyOnLoad: true, mixer, mixer.Effects),
            new(AudioPlayer.MusicChannel, isDestroyOnLoad: false, mixer, mixer.Music),
        ];
        // Exposes every channel's volume on its own mixer group, so a channel added above needs no
        // extra step here.
        foreach (var channel in channels)
            mixer.Expose(channel.VolumeParameter, channel.AudioMixerGroup);
        return new AudioSetting { listAudioTypes = channels };
    }

    static AudioController ChannelSounds() => new()
    {
        BGM = Music(ShopMusic.Lullaby),
        BGMMenu = Music(ShopMusic.Theme),
        clickAud = Effect(InterfaceSounds.Click),
        pop = Effect(InterfaceSounds.Pop, stacks: true),
        coin = Effect(InterfaceSounds.Coin, stacks: true),
        noMoneySound = Effect(InterfaceSounds.NoMoney),
    };

    /// <summary>
    /// Starting a tune is set to stop what else is playing, so the menu and shop music replace each
    /// other.
    /// </summary>
    static PlayAudioChannelSO Music(AudioClip clip) =>
        new() { Clip = clip, Confs = [new() { ChannelType = AudioPlayer.MusicChannel, Loop = true, StopAll = true }] };

    /// <summary>
    /// Stacking is off unless asked for. Pop and coin ask for it, as they may come in quick
    /// succession.
    /// </summary>
    static PlayAudioChannelSO Effect(AudioClip clip, bool stacks = false) =>
        new() { Clip = clip, Confs = [new() { ChannelType = AudioPlayer.EffectsChannel, CanStackPlay = stacks }] };
}
