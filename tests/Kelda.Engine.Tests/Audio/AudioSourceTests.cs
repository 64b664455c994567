/*
 * Checks AudioSource playback, mostly through the samples that the engine mixes. Clip makes a
 * one-second sound from a function of progress, and Listen records the running game and keeps one
 * channel. Recording lets time pass, so calls to Listen in a row follow the same playback, and the
 * last value of a recording is the level reached at that moment.
 */
using Kelda.Driver;
using Kelda.Engine.Audio;

namespace Kelda.Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    const float Level = 0.5f;

    readonly EngineRun game = EngineRun.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    [InlineData(-0.5f, 2)]
    public void Plays_for_its_length_of_real_time_with_no_listener_and_without_making_samples(float pitch, float seconds)
    {
        var rendered = false;
        // The clip lasts 1 s, so playback takes 1 / |pitch| seconds, such as 2 s at -0.5. The two
        // checks lie 0.05 s to either side of that end.
        var source = game.Add(new AudioSource { Pitch = pitch, Clip = new AudioClip("Unheard", 1, Render) });
        Time.Scale = 0;

        source.Play();
        game.Advance(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        game.Advance(0.1f);
        Assert.False(source.IsPlaying);
        Assert.False(rendered);

        float[] Render()
        {
            rendered = true;
            return [];
        }
    }

    [Theory]
    [InlineData(1, 0.1f)]
    [InlineData(2, 0.2f)]
    [InlineData(-1, 0.9f)]
    public void Pitch_sets_the_speed_and_direction_through_the_clip(float pitch, float reached)
    {
        // At a negative pitch playback starts from the clip's end, so 0.1 s at -1 reaches 0.9.
        game.Add(new AudioSource { Clip = Clip(progress => Level * progress), Pitch = pitch }).Play();

        Assert.Equal(Level * reached, Listen(0.1f)[^1], 0.001);
    }

    [Fact]
    public void Starting_restarting_looping_and_stopping_never_jump()
    {
        var source = game.Add(new AudioSource { Clip = Clip(_ => Level), Loop = true });
        // The leading 0 stands for the silence before Play, so that the first sample is held to
        // the limit as well.
        List<float> heard = [0];

        source.Play();
        heard.AddRange(Listen(1.5f));
        Assert.Equal(Level, heard[^1]);
        source.Play();
        heard.AddRange(Listen(0.1f));
        Assert.Equal(Level, heard[^1]);
        source.SceneObject.SetActive(false);
        heard.AddRange(Listen(0.1f));

        Assert.Equal(0, heard[^1]);
        // At 0.005 per sample, a change between 0 and 0.5 has to be spread over at least 100
        // samples. The joined recordings cover the loop's seam and the moments between the calls
        // too.
        Assert.InRange(heard.Zip(heard.Skip(1), (from, to) => MathF.Abs(to - from)).Max(), 0, 0.005f);
    }

    [Fact]
    public void Volume_mute_and_the_group_in_decibels_all_scale_the_sound()
    {
        var mixer = AudioMixer.Current;
        mixer.Expose("Music level", mixer.Music);
        var source = game.Add(new AudioSource { Clip = Clip(_ => Level), Loop = true, Volume = 0.5f, Group = mixer.Music });
        source.Play();

        // -20 dB is a factor of 0.1, so 0.5 * 0.5 * 0.1 gives 0.025. Muting Effects must not
        // matter to a source in Music.
        Assert.True(mixer.SetDecibels("Music level", -20));
        mixer.Effects.Mute = true;
        Assert.Equal(0.025f, Listen(0.1f)[^1], 0.0001);
        source.Mute = true;
        Assert.Equal(0, Listen(0.1f)[^1]);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void One_shots_pile_up_without_clipping()
    {
        var source = game.Add(new AudioSource());
        for (var shot = 0; shot < 8; shot++)
            source.PlayOneShot(Clip(_ => Level));

        // Eight shots of 0.5 add up to 4, yet the peak has to stay below 1.
        Assert.InRange(Listen(0.2f).Max(), 0.9f, 0.99f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pause_of_the_game_or_of_the_source_is_silent_and_resumes_where_it_was(bool wholeGame)
    {
        var source = game.Add(new AudioSource { Clip = Clip(progress => Level * progress) });
        source.Play();
        Listen(0.3f);

        GameLoop.Current.IsMinimized = wholeGame;
        if (!wholeGame)
            source.Pause();
        // Three seconds would outlast the 1 s clip if the pause let it run on.
        Assert.Equal(0, Listen(3)[^1]);
        GameLoop.Current.IsMinimized = false;
        source.UnPause();

        Assert.Equal(Level * 0.4f, Listen(0.1f)[^1], 0.02);
        Assert.True(source.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clip_kept_in_16_bits_plays_whole_and_as_made_within_their_rounding_and_else_exactly(bool sixteenBits)
    {
        if (!sixteenBits)
            game.Restart(setup => setup with { Without = [Trait.SixteenBitSound] });
        const float Seconds = 0.2f;
        const int RampFrames = 200;
        var frames = (int)(Seconds * AudioMixer.SampleRate);
        // Loud and quiet, and a left ear that differs from the right.
        float Made(int index) => (index % AudioMixer.Channels == 0 ? 0.9f : 0.0003f) * MathF.Sin(index * 0.01f);
        var clip = new AudioClip("Made", Seconds, () => [.. Enumerable.Range(0, frames * AudioMixer.Channels).Select(Made)]);

        // MadeBytes is a running total, so the clip's own size is a difference: two bytes per
        // sample in 16 bits, four otherwise.
        var madeBefore = AudioClip.MadeBytes;
        game.Add(new AudioSource { Clip = clip }).Play();
        var heard = game.Record(Seconds + 0.1f).Samples;

        Assert.Equal(frames * AudioMixer.Channels * (sixteenBits ? 2 : 4), AudioClip.MadeBytes - madeBefore);
        // Rounding to 16 bits may be off by half a step; the small extra term allows for float
        // error.
        var rounding = (sixteenBits ? 0.5f / AudioClip.FullScale : 0) + 1e-6f;
        // The first 200 frames are left out, since a starting sound rises gradually and does not
        // match the clip yet.
        for (var index = RampFrames * AudioMixer.Channels; index < frames * AudioMixer.Channels; index++)
            Assert.True(MathF.Abs(heard[index] - Made(index)) <= rounding, $"{heard[index]} is not {Made(index)} at {index}");
        Assert.All(heard[((frames + 1) * AudioMixer.Channels)..], sample => Assert.Equal(0, sample));
    }

    // One second long, shaped by a function of the progress through it.
    static AudioClip Clip(Func<float, float> wave) => new("Shape", 1, () =>
    [
        .. Enumerable.Range(0, AudioMixer.SampleRate * AudioMixer.Channels)
            .Select(index => wave((float)(index / AudioMixer.Channels) / AudioMixer.SampleRate)),
    ]);

    /// <summary>
    /// Samples are interleaved by channel, so this leaves one value per frame.
    /// </summary>
    float[] Listen(float seconds) => [.. game.Record(seconds).Samples.Where((_, index) => index % AudioMixer.Channels == 0)];
}
