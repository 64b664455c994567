/*
 * Checks the sound bank: its sources have distinct clips, stopping effects leaves music and tools
 * running, and the two volume switches each govern their own kind of sound. Bank state is read
 * from the sources, while the switches are judged by recording the mix, since a muted sound may
 * still be playing.
 */
using _0.SeftoLib.Scripts.Common;
using Kelda.Content.Sounds;
using Kelda.Driver;
using Kelda.Engine.Audio;
using Kelda.Foundation.Sounds;
using Kelda.Game.Player;

namespace Kelda.Game.Tests.Sounds;

public sealed class SoundBankTests : IDisposable
{
    readonly GameRun game = GameRun.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_source_has_a_sound_of_its_own()
    {
        // Reflection finds the sources, so a source property added to the bank later is checked
        // without a change here.
        var sources = typeof(AudioManager).GetProperties().Where(property => property.PropertyType == typeof(AudioSource));
        var clips = sources.Select(property => ((AudioSource?)property.GetValue(AudioManager.Instance))?.Clip).ToList();

        Assert.All(clips, Assert.NotNull);
        Assert.Distinct(clips);
    }

    [Fact]
    public void Stopping_all_effects_spares_the_music_and_the_tools()
    {
        var bank = AudioManager.Instance;
        bank.PlayMusic();
        bank.PlayComplete();
        bank.PlayClick();
        bank.PlayScrew();

        bank.StopAll(stopSfx: true, stopMusic: false);

        // The order matches the expected flags: music and screw go on, complete and click have
        // stopped.
        AudioSource?[] sources = [bank.MenuMusicSource, bank.Screw, bank.Complete, bank.Click];
        Assert.Equal([true, true, false, false], sources.Select(source => source!.IsPlaying));
    }

    [Theory]
    [InlineData("tool", false)]
    [InlineData("channel effect", false)]
    [InlineData("source in the scene", false)]
    [InlineData("music", true)]
    [InlineData("channel music", true)]
    public void Each_switch_silences_its_own_kind_of_sound_and_no_other(string sound, bool isMusic)
    {
        // The kinds start by different routes, through the bank, the audio controller or a loose
        // source in the scene, and all must obey the same two switches.
        Action play = sound switch
        {
            "tool" => AudioManager.Instance.PlaySpray,
            "music" => AudioManager.Instance.PlayMusic,
            "channel effect" => AudioController.Instance.NoMoneySound,
            "channel music" => AudioController.Instance.PlayBGMMenu,
            _ => PlayInScene,
        };

        // Only the switch for the kind under test is off and the other is on, so a sound tied to
        // the wrong switch would be heard here.
        UserSettings.SetSoundVolume(isMusic);
        UserSettings.SetMusicVolume(!isMusic);
        play();
        Assert.False(IsHeard());

        // The switches swap over, but nothing is played again: the sound that began while muted
        // must have kept running to be heard now.
        UserSettings.SetSoundVolume(!isMusic);
        UserSettings.SetMusicVolume(isMusic);
        Assert.True(IsHeard());

        void PlayInScene()
        {
            _ = AudioManager.Instance;
            game.Add(new AudioSource()).PlayOneShot(ToolSounds.ScrewIn);
        }
    }

    // The first moments still carry the fade of whatever was just muted.
    bool IsHeard()
    {
        game.Record(0.05);
        return game.Record(0.1).Peak > 0;
    }
}
