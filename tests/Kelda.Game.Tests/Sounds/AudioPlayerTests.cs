/*
 * Exercises the audio player's channels with two silent clips whose lengths set the timing: what a
 * second play does to the first, when completions fire, how fades end, and how sources are reused.
 * Plays go through the Play helper, which counts completions, and Playing shows the entries now on
 * the FX channel. Time moves only when a test advances the game, so the expected moments follow
 * from the clip lengths.
 */
using Kelda.Driver;
using Kelda.Engine.Audio;
using Kelda.Engine.Tweens;
using Olvex_Library.Audio;
using Options = Olvex_Library.Audio.AudioPlayer.AudCommonConf;

namespace Kelda.Game.Tests.Sounds;

public sealed class AudioPlayerTests : IDisposable
{
    /// <summary>
    /// Half a second against two seconds: advancing by one second ends Ding and leaves Dong
    /// playing. Neither clip has any samples.
    /// </summary>
    static readonly AudioClip Ding = new("Ding", 0.5f, () => []);
    static readonly AudioClip Dong = new("Dong", 2, () => []);
    static readonly Options Effect = new() { ChannelType = "FX" };

    /// <summary>
    /// xUnit creates the class anew for each test, so each one gets its own game and a count that
    /// starts at zero.
    /// </summary>
    readonly GameRun game = GameRun.Empty();
    int completions;

    static AudioPlayer Player => AudioPlayer.Ins;
    static List<Audio> Playing => Player.Setting.GetAudioType("FX")!.ListCurrentAud;
    static int SourceCount => Player.GetAllInChildren<AudioSource>().Count;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, false, false, "Dong Ding", 1)]
    [InlineData(true, false, false, "Ding Dong Ding", 2)]
    [InlineData(false, true, false, "Ding Dong", 1)]
    [InlineData(true, true, true, "Ding", 1)]
    public void A_second_play_replaces_stacks_yields_or_clears(bool stack, bool ignore, bool stopAll, string playing, int completed)
    {
        Play(Ding, Effect);
        Player.PlayAudioClip(Dong, Effect);
        // Ding and Dong are already playing here. With no option set, the new Ding replaces the
        // old one, whose completion is dropped: "Dong Ding" and a count of 1. Stacking keeps both,
        // for a count of 2. Dong is played without a callback and never adds to the count.
        Play(Ding, Effect with { CanStackPlay = stack, IgnoreIfPlaying = ignore, StopAll = stopAll });

        Assert.Equal(playing, string.Join(' ', Playing.Select(entry => entry.NameClip)));
        // Sources outlive their entries and are used again, so a third exists only when three
        // entries play together. After StopAll one entry is left, but there are still two sources.
        Assert.Equal(Math.Max(2, Playing.Count), SourceCount);
        game.Advance(3);
        Assert.Equal(completed, completions);
        Assert.Empty(Playing);
    }

    [Fact]
    public void A_looping_play_sounds_on_past_the_end_of_its_clip_and_never_completes()
    {
        Play(Ding, Effect with { Loop = true });
        game.Advance(1.2f);

        Assert.True(Playing.Single().Source.IsPlaying);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void Completion_waits_the_length_of_the_clip_in_game_time_whatever_the_pitch()
    {
        Time.Scale = 0;
        Play(Ding, Effect with { Pitch = 2 });
        // A whole second at scale 0 must not count towards the clip's half second. After that 0.4
        // is too early and 0.6 is enough, although at pitch 2 the sound itself would be over after
        // 0.25.
        game.Advance(1);
        Time.Scale = 1;
        game.Advance(0.4f);
        Assert.Equal(0, completions);
        game.Advance(0.2f);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_clip_that_ends_in_mid_fade_does_not_complete_and_leaves_when_the_fade_ends()
    {
        var faded = false;
        Play(Ding, Effect);
        Player.StopEaseAudioClip(Ding.Name, Effect, Ease.Linear, () => faded = true);

        game.Advance(0.6f);
        // A linear fade that is at 0.2 after 0.6 seconds lasts about 0.75. The clip ended at 0.5,
        // inside the fade, so the entry must still be listed here and be gone at 0.8.
        Assert.Equal(0.2f, Assert.Single(Playing).Source.Volume, 0.05);
        game.Advance(0.2f);
        Assert.Equal((true, 0, 0), (faded, completions, Playing.Count));
    }

    [Fact]
    public void An_entry_stopped_in_mid_fade_is_pooled_once_and_its_next_sound_is_left_alone()
    {
        Play(Ding, Effect);
        Player.StopEaseAudioClip(Ding.Name, Effect, Ease.Linear);
        game.Advance(0.2f);
        // This pools the entry while its fade is still running, and Dong then takes it over. If
        // the fade went on, it would quieten Dong; if its end pooled the entry again, the last
        // Ding would take Dong's source and only one source would exist.
        Player.StopAllCurrentAudio("FX");
        Play(Dong, Effect);
        game.Advance(1);
        Play(Ding, Effect);

        Assert.Equal(2, SourceCount);
        Assert.All(Playing, entry => Assert.Equal((true, 1f), (entry.Source.IsPlaying, entry.Source.Volume)));
    }

    [Fact]
    public void A_play_list_goes_round_until_it_is_stopped()
    {
        var list = new PlayListAudioChannelSO { Clip = [Ding, Dong], TypeChannel = "FX", Conf = Effect };
        list.Play();
        game.Advance(1);
        Assert.Equal("Dong", Assert.Single(Playing).NameClip);
        // Dong runs from about 0.5 to 2.5 seconds, so at 2.75 the list has gone round to Ding,
        // which lasts until about 3.
        game.Advance(1.75f);
        Assert.Equal("Ding", Assert.Single(Playing).NameClip);
        list.Stop();
        game.Advance(1);
        Assert.Empty(Playing);
    }

    [Theory]
    [InlineData(0, -80)]
    [InlineData(0.5f, -6.02)]
    [InlineData(-0.5f, -80)]
    public void A_channel_volume_reaches_its_mixer_group_in_decibels(float volume, double decibels)
    {
        // The decibels are 20 times the base-10 logarithm of the volume: 0.5 gives -6.02. Zero and
        // negative volumes, which have no logarithm, end at the floor of -80.
        Player.ChangeMusicVolume(volume);

        Assert.Equal(decibels, AudioMixer.Current.Music.Decibels, 0.01);
        Assert.Equal(0, AudioMixer.Current.Effects.Decibels);
    }

    [Fact]
    public void An_unknown_channel_or_option_is_reported_and_plays_nothing()
    {
        // Channel names are case-sensitive, so "fx" does not find "FX". Below, index 1 is just
        // past the end of a list with one option.
        Play(Ding, Effect with { ChannelType = "fx" });
        new PlayAudioChannelSO { Clip = Ding, Confs = [Effect] }.Play(1);

        Assert.Equal(["AUDIO PLAYER => CANNOT FIND TYPE: fx", "Out of index Conf: Ding"], game.Log.TakeErrors());
        Assert.Equal(0, SourceCount);
    }

    void Play(AudioClip clip, Options options) => Player.PlayAudioClip(clip, options, () => completions++);
}
