namespace Kelda.Engine.Audio;

/// <summary>A fader shared by every sound source routed to it.</summary>
public sealed class AudioMixerGroup
{
    /// <summary>At or below this level a group is silent.</summary>
    public const float SilentDecibels = -80;

    public float Decibels { get; set; }

    /// <summary>Silences the group without losing its level; its sounds play on unheard.</summary>
    public bool Mute { get; set; }

    internal float Gain => Mute || Decibels <= SilentDecibels ? 0 : MathF.Pow(10, Decibels / 20);
}
