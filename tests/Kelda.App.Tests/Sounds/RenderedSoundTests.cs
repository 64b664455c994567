using Kelda.Content.Sounds;
using Kelda.Engine.Audio;

namespace Kelda.App.Tests.Sounds;

/// <summary>Every sound as the player hears it: through the mixer, round its loop twice, and written to a file.</summary>
public sealed class RenderedSoundTests : IDisposable
{
    static readonly AudioClip[] Clips = [ShopMusic.Theme, ShopMusic.Lullaby, .. InterfaceSounds.All, .. ToolSounds.All];

    readonly GameRun game = GameRun.Empty();

    public static TheoryData<string> Names => [.. Clips.Select(clip => clip.Name)];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void Is_audible_and_unclipped_on_file_and_loops_without_a_click(string name)
    {
        var clip = Clips.Single(candidate => candidate.Name == name);
        game.Add(new AudioSource { Clip = clip, Loop = true }).Play();
        var file = Path.Combine(game.Data.Cache, name + ".wav");
        WaveFile.Write(file, game.Record(2 * clip.Length + 0.1).Samples);
        var heard = WaveFile.Read(file);

        var seam = clip.Samples.Length / AudioMixer.Channels;
        for (var ear = 0; ear < AudioMixer.Channels; ear++)
        {
            var samples = heard.Where((_, index) => index % AudioMixer.Channels == ear).ToArray();
            Assert.True(samples.Length > 2 * seam, $"{samples.Length} samples hold no second round");
            var round = samples[..seam];
            Assert.InRange(Math.Sqrt(round.Average(sample => sample * sample)), 0.015, 0.2);
            Assert.InRange(round.Max(MathF.Abs), 0.1, 0.7);

            // Across the seam the wave may step no further than it does on its way there.
            var approach = samples[(seam - 100)..seam];
            var usualStep = approach.Zip(approach.Skip(1), (from, to) => MathF.Abs(to - from)).Max();
            Assert.InRange(MathF.Abs(samples[seam] - samples[seam - 1]), 0, 1.5f * usualStep + 0.001f);
        }
    }
}
