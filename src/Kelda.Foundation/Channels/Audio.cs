using Kelda.Engine.Audio;
using Kelda.Engine.Routines;
using Kelda.Engine.Tweens;

namespace Olvex_Library.Audio;

/// <summary>One of the player's sound sources: either idle in its pool or playing on one channel.</summary>
public sealed class Audio(AudioSource source)
{
    public AudioSource Source => source;
    public Routine? Corou { get; internal set; }
    public bool IsFadingOut => Fade is not null;
    public string? NameClip => source.Clip?.Name;

    internal Tween? Fade { get; set; }
}
