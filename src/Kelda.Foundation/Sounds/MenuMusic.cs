namespace Kelda.Foundation.Sounds;

/// <summary>Starts the sound bank's music with its scene, unless it is playing already.</summary>
public sealed class MenuMusic : Component
{
    protected override void Start()
    {
        if (AudioManager.Instance.MenuMusicSource is { IsPlaying: false })
            AudioManager.Instance.PlayMusic();
    }
}
