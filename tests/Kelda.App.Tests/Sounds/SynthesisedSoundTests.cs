/*
 * Checks the raw samples of each clip, without the mixer, one channel at a time: length, loudness,
 * peak, and the jump from the last sample back to the first.
 */
using Kelda.Content.Sounds;
using Kelda.Engine.Audio;

namespace Kelda.App.Tests.Sounds;

public class SynthesisedSoundTests
{
    static readonly AudioClip[] Clips = [ShopMusic.Theme, ShopMusic.Lullaby, .. InterfaceSounds.All, .. ToolSounds.All];

    public static TheoryData<string> Names => [.. Clips.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Is_audible_and_unclipped_and_has_no_click_where_its_ends_meet(string name)
    {
        // Single throws if two clips share a name.
        var clip = Clips.Single(candidate => candidate.Name == name);

        for (var ear = 0; ear < AudioMixer.Channels; ear++)
        {
            var samples = clip.Samples.Where((_, index) => index % AudioMixer.Channels == ear).ToArray();
            Assert.Equal(clip.Length, (double)samples.Length / AudioMixer.SampleRate, 0.001);
            // The root mean square, which stands for loudness over the whole clip.
            Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.015, 0.2);
            Assert.InRange(samples.Max(MathF.Abs), 0.1, 0.7);

            // The step across the seam must be no larger than the steps that the wave takes on its way there.
            var approach = samples[^100..];
            var usualStep = approach.Zip(approach.Skip(1), (from, to) => MathF.Abs(to - from)).Max();
            // With a usual step of 0.02 the jump may be 0.0305; the small addition leaves some
            // room when the ending is almost flat.
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 1.5f * usualStep + 0.0005f);
        }
    }
}
