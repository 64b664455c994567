namespace Kelda.Engine.Audio;

/// <summary>Plays a clip, and any number of one-shots over it, on real time. Falls silent when disabled.</summary>
public sealed class AudioSource : Component
{
    const float MaxPitch = 3;

    readonly List<Playback> playbacks = [];

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Playing speed; below 0 the clip plays backwards.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, -MaxPitch, MaxPitch); } = 1;

    /// <summary>Where the sound goes; with none, to <see cref="AudioMixer.Effects"/>.</summary>
    public AudioMixerGroup? Group { get; set; }

    public bool IsPlaying => playbacks.Exists(static playback => !playback.IsOver && !playback.IsPaused);

    /// <summary>Plays <see cref="Clip"/> from its start, in place of an earlier play.</summary>
    public void Play()
    {
        foreach (var playback in playbacks)
        {
            if (!playback.IsOneShot)
                playback.Stop();
        }
        if (Clip is not null)
            Begin(new Playback(this, Clip, volumeScale: 1, isOneShot: false));
    }

    /// <summary>Plays a clip once, over whatever the source is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1) =>
        Begin(new Playback(this, clip, volumeScale, isOneShot: true));

    public void Stop()
    {
        foreach (var playback in playbacks)
            playback.Stop();
        playbacks.Clear();
    }

    public void Pause() => SetPaused(true);

    public void UnPause() => SetPaused(false);

    protected override void OnDisable() => Stop();

    void Begin(Playback playback)
    {
        if (!this.IsAlive() || !Enabled || !SceneObject.ActiveInHierarchy)
            return;
        playbacks.RemoveAll(static earlier => earlier.IsOver);
        playbacks.Add(playback);
        AudioMixer.Current.Start(playback);
    }

    void SetPaused(bool paused)
    {
        foreach (var playback in playbacks)
            playback.IsPaused = paused;
    }
}
