using Kelda.Engine.Audio;

namespace Olvex_Library.Audio;

/// <summary>Plays one of its clips, picked anew each time.</summary>
public sealed class PlayRandomChannelSO : ChannelSound
{
    int currentIndex;

    public required AudioClip[] Clip { get; init; }

    protected override AudioClip Current => Clip[currentIndex];

    protected override void PickClip() => currentIndex = GameRandom.Range(0, Clip.Length);
}
