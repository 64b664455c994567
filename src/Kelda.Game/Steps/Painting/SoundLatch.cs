using Kelda.Foundation.Sounds;

namespace Kelda.Game.Steps.Painting;

/// <summary>A tool's running sound, which starts once and stops once however often it is asked to.</summary>
public sealed class SoundLatch(Action<AudioManager> play, Action<AudioManager> stop)
{
    bool _spraySoundOn;

    public void StartSpraySound()
    {
        if (!_spraySoundOn)
            play(AudioManager.Instance);
        _spraySoundOn = true;
    }

    public void StopSpraySound()
    {
        if (_spraySoundOn)
            stop(AudioManager.Instance);
        _spraySoundOn = false;
    }
}
