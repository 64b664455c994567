namespace Kelda.Foundation.Sounds;

/// <summary>The player's sound and music switches, wherever the game keeps them.</summary>
public interface ISoundSwitches
{
    event Action? Changed;

    bool SoundIsOn { get; set; }
    bool MusicIsOn { get; set; }
}
