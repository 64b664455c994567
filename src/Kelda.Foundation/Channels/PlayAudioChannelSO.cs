using Kelda.Engine.Audio;

namespace Olvex_Library.Audio;

/// <summary>One clip, played on a named channel.</summary>
public sealed class PlayAudioChannelSO : ChannelSound
{
    public required AudioClip Clip { get; init; }

    protected override AudioClip Current => Clip;
}
