namespace Kelda.Engine.Audio;

/// <summary>One play of a clip. Its progress follows the game's clock, whether or not anything listens.</summary>
sealed class Playback(AudioSource source, AudioClip clip, float volumeScale, bool isOneShot)
{
    // The output lags the clock, so the voice gets this long to finish by itself.
    const float LingerSeconds = 1;

    double position;
    float secondsOver;
    bool stopped;

    public AudioClip Clip => clip;
    public Voice Voice { get; } = new(clip);
    public bool IsOneShot => isOneShot;
    public bool IsPaused { get; set; }
    public bool IsOver { get; private set; }
    public bool IsSpent => IsOver && (Voice.RanOut || (stopped && Voice.IsSilent) || secondsOver >= LingerSeconds);

    bool Loops => source.Loop && !isOneShot && !IsOver;

    public void Stop()
    {
        stopped = true;
        IsOver = true;
    }

    public void Advance(float seconds)
    {
        if (IsOver)
        {
            secondsOver += seconds;
            return;
        }
        if (IsPaused)
            return;

        position += seconds * MathF.Abs(source.Pitch);
        if (Loops)
            position %= clip.Length;
        else
            IsOver = position >= clip.Length;
    }

    public void SteerVoice(AudioMixer mixer)
    {
        // A stopped voice fades as it was, since its source may already be set up for another sound.
        if (stopped)
        {
            Voice.Hold();
            return;
        }
        var level = source.Mute ? 0 : source.Volume * volumeScale * (source.Group ?? mixer.Effects).Gain;
        Voice.Steer(level, source.Pitch, Loops);
        if (IsPaused || mixer.IsPaused)
            Voice.Hold();
    }
}
