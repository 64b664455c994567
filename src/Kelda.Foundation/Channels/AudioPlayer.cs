/*
 * Turns a clip and its options into a sound source running on a mixer channel, and later takes
 * that source back. PlayAudioClip moves an entry from the idle queue, or a new one, into the
 * channel's ListCurrentAud, and starts a timed routine if the clip does not loop. The end of that
 * routine, a stop, a finished fade and a scene change lead to Release, which returns the entry to
 * the queue. An entry must sit in the queue or in one channel's list, not in both. Ins creates the
 * player on demand, together with the channel table that the lookups need.
 */
using _0.MarunLib.Scripts.Common;
using Kelda.Engine.Audio;
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Tweens;
using Olvex_Library.Common;
using Channel = Olvex_Library.Audio.AudioSetting.AudioType;

namespace Olvex_Library.Audio;

/// <summary>Plays clips on named channels, from a pool of sound sources that only grows.</summary>
public sealed class AudioPlayer : Component
{
    public const string AssetName = "Audio player";
    public const string EffectsChannel = "FX";
    public const string MusicChannel = "Music";

    const float FadeSeconds = 0.75f;

    static AudioPlayer? ins;

    readonly Queue<Audio> listAvailableAud = [];
    AudioSetting setting = new();

    public static AudioPlayer Ins => ins = ins.OrNull() ?? Create();

    public AudioSetting Setting => setting;

    /// <summary>Called through <see cref="Ins"/> to make sure that the player exists.</summary>
    public void Preload() { }

    public void PlayAudioClip(AudioClip clip, AudCommonConf conf, Action? OnComplete = null)
    {
        if (Find(conf.ChannelType) is not { } channel)
            return;
        // The order of these three checks matters: StopAll empties the channel first, so
        // IgnoreIfPlaying then finds nothing and the clip starts afresh. Without either, a play
        // that may not stack replaces the running ones of the same name.
        if (conf.StopAll)
            Clear(channel);
        if (conf.IgnoreIfPlaying && FirstPlaying(channel, clip.Name) is not null)
            return;
        if (!conf.CanStackPlay)
            StopNamed(channel, clip.Name);

        var entry = listAvailableAud.TryDequeue(out var idle) ? idle : new Audio(SceneObject.Add(new AudioSource()));
        channel.ListCurrentAud.Add(entry);
        var source = entry.Source;
        source.Group = channel.AudioMixerGroup;
        source.Clip = clip;
        source.Loop = conf.Loop;
        source.Volume = conf.Volume;
        source.Pitch = conf.Pitch;
        source.Play();
        // Only this routine ends a play by itself, so a looping clip keeps its source until
        // something stops it.
        if (!conf.Loop)
            entry.Corou = StartRoutine(DelayCallMaster.WaitAndDoIE(clip.Length, Complete));

        void Complete()
        {
            // Cleared first, so that Release does not try to stop the very routine that is running
            // this.
            entry.Corou = null;
            // A clip that runs out during a fade leaves the release to the fade, and its
            // completion callbacks are not called.
            if (entry.IsFadingOut)
                return;
            // Released before the callbacks, so a callback that starts the next clip, as a
            // playlist does, can take this source again.
            Release(channel, entry);
            conf.OnComplete?.Invoke();
            OnComplete?.Invoke();
        }
    }

    public void StopAudioClip(string name, string channelName)
    {
        if (Find(channelName) is { } channel)
            StopNamed(channel, name);
    }

    /// <summary>
    /// Fades the first match only, starting from conf.Volume rather than the source's present
    /// level. When nothing matches, onFadeComplete is not called.
    /// </summary>
    public void StopEaseAudioClip(string name, AudCommonConf conf, Ease ease, Action? onFadeComplete = null)
    {
        if (Find(conf.ChannelType) is not { } channel || FirstPlaying(channel, name) is not { } entry)
            return;

        // An entry stopped in mid-fade may be playing another sound by now, so the fade checks that it still owns it.
        Tween? fade = null;
        fade = TweenPresetManager.Ins.TweenFloatTime(conf.Volume, 0, FadeSeconds, volume =>
        {
            if (entry.Fade == fade)
                entry.Source.Volume = volume;
        });
        // A second fade on the same entry replaces this one as owner. The older fade then no
        // longer touches the source, but its callback still runs when it ends.
        entry.Fade = fade.WithEase(ease).OnComplete(() =>
        {
            if (entry.Fade == fade)
                Release(channel, entry);
            onFadeComplete?.Invoke();
        });
    }

    public void PauseAllCurrentAudio(string chanelName) =>
        Find(chanelName)?.ListCurrentAud.ForEach(entry => entry.Source.Pause());

    public void UnPauseAllCurrentAudio(string chanelName) =>
        Find(chanelName)?.ListCurrentAud.ForEach(entry => entry.Source.UnPause());

    public void StopAllCurrentAudio(string chanelName)
    {
        if (Find(chanelName) is { } channel)
            ReleaseAll(channel);
    }

    public void ChangeFXVolume(float value) => ChangeVol(EffectsChannel, value);

    public void ChangeMusicVolume(float value) => ChangeVol(MusicChannel, value);

    /// <summary>
    /// The event would otherwise go on calling, and keep alive, a destroyed player.
    /// </summary>
    protected override void OnDestroy() => LoadSceneManager.BeforeExitScene -= StopSceneSounds;

    static AudioPlayer Create()
    {
        var player = LoadSource.Require<Template<AudioPlayer>>(AssetName).Instantiate(DDOL.Instance.Transform);
        player.setting = LoadSource.Require<AudioSetting>(AudioSetting.AssetName);
        // Drops entries that the channel lists may still hold, since this player's pool starts
        // empty and does not know them.
        player.setting.Init();
        LoadSceneManager.BeforeExitScene += player.StopSceneSounds;
        return player;
    }

    static Audio? FirstPlaying(Channel channel, string name) => channel.ListCurrentAud.Find(entry => entry.NameClip == name);

    Channel? Find(string typeName, string errorPrefix = "AUDIO PLAYER => CANNOT FIND TYPE: ")
    {
        var channel = setting.GetAudioType(typeName);
        if (channel is null)
            Log.Error(errorPrefix + typeName);
        return channel;
    }

    void ChangeVol(string typeName, float value)
    {
        if (Find(typeName, errorPrefix: "CANNOT FIND TYPE: ") is not { } channel)
            return;
        // Turns a linear level into decibels: 1 gives 0 dB, 0.5 about -6 and 0.1 gives -20. Zero
        // has no finite logarithm, so it and anything below take the silent level.
        var decibels = value <= 0 ? AudioMixerGroup.SilentDecibels : 20 * MathF.Log10(value);
        channel.AudioMixer.SetDecibels(channel.VolumeParameter, decibels);
    }

    void StopSceneSounds()
    {
        foreach (var channel in setting.listAudioTypes)
        {
            if (channel.IsDestroyOnLoad)
                Clear(channel);
        }
    }

    void StopNamed(Channel channel, string name)
    {
        // Searches again after each release, because Release changes the list; the loop ends since
        // the released entry is no longer in it.
        while (FirstPlaying(channel, name) is { } entry)
            Release(channel, entry);
    }

    void Clear(Channel channel)
    {
        LogHelper.CheckPoint("stop all 2");
        ReleaseAll(channel);
    }

    void ReleaseAll(Channel channel)
    {
        // Takes the first entry until none is left, as a foreach would throw once Release removed
        // an item.
        while (channel.ListCurrentAud is [var entry, ..])
            Release(channel, entry);
    }

    /// <summary>
    /// Stopping the routine keeps an early stop from running the completion callbacks, and clearing
    /// Fade takes the entry away from a fade still under way. The entry is queued last, when
    /// nothing of the old play is left on it.
    /// </summary>
    void Release(Channel channel, Audio entry)
    {
        channel.ListCurrentAud.Remove(entry);
        entry.Source.Stop();
        entry.Source.Clip = null;
        entry.Source.Group = null;
        StopRoutine(entry.Corou);
        entry.Corou = null;
        entry.Fade = null;
        listAvailableAud.Enqueue(entry);
    }

    /// <summary>How a clip is to be played.</summary>
    public sealed record AudCommonConf
    {
        public required string ChannelType { get; init; }

        /// <summary>A looping play never completes.</summary>
        public bool Loop { get; init; }

        public bool StopAll { get; init; }
        public bool IgnoreIfPlaying { get; init; }
        public bool CanStackPlay { get; init; }
        public float Volume { get; init; } = 1;
        public float Pitch { get; init; } = 1;
        public Action? OnComplete { get; init; }
    }
}
