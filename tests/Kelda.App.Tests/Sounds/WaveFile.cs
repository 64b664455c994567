/*
 * Writes float samples with a fixed 44-byte header and reads them back, so that a test can judge a
 * sound after its rounding to 16 bits. Read relies on the exact field order of Write.
 */
using System.Text;
using Kelda.Engine.Audio;

namespace Kelda.App.Tests.Sounds;

/// <summary>Interleaved stereo as 16-bit PCM in a RIFF file, the form that any sound editor opens.</summary>
static class WaveFile
{
    const short BitsPerSample = 16;
    /// <summary>
    /// For two channels, 2 * 16 / 8 = 4 bytes.
    /// </summary>
    const int BytesPerFrame = AudioMixer.Channels * BitsPerSample / 8;
    const float FullScale = short.MaxValue;

    public static void Write(string path, float[] stereo)
    {
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The size leaves out the first 8 bytes: 4 for WAVE, 24 for the format chunk and 8 for the
        // data chunk's head make 36.
        file.Write(36 + stereo.Length * sizeof(short));
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)AudioMixer.Channels);
        file.Write(AudioMixer.SampleRate);
        file.Write(AudioMixer.SampleRate * BytesPerFrame);
        file.Write((short)BytesPerFrame);
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(stereo.Length * sizeof(short));
        // Clamped first, as a sample of 1.2 would not fit into a short.
        foreach (var sample in stereo)
            file.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * FullScale));
    }

    /// <summary>The samples from -1 to 1, after checking that the file is in the form that <see cref="Write"/> gives.</summary>
    public static float[] Read(string path)
    {
        using var file = new BinaryReader(File.OpenRead(path));
        Assert.Equal("RIFF", Encoding.ASCII.GetString(file.ReadBytes(4)));
        Assert.Equal(file.BaseStream.Length - 8, file.ReadInt32());
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(file.ReadBytes(8)));
        // Passes over the format chunk's length, the format and the channel count: 4 + 2 + 2
        // bytes.
        file.ReadBytes(8);
        Assert.Equal(AudioMixer.SampleRate, file.ReadInt32());
        file.ReadBytes(8);
        Assert.Equal("data", Encoding.ASCII.GetString(file.ReadBytes(4)));

        var samples = new float[file.ReadInt32() / sizeof(short)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = file.ReadInt16() / FullScale;
        return samples;
    }
}
