/*
 * Gives callers one method per sound and hides the sound assets behind it: they are set at
 * initialisation and can be read only in here. A call passes through the asset to AudioPlayer,
 * using the asset's first set of options.
 */
using Kelda.Foundation.Singletons;
using Olvex_Library.Audio;

namespace _0.SeftoLib.Scripts.Common;

/// <summary>The library's own sounds. An unassigned one is simply silent.</summary>
public sealed class AudioController : ResourceSOManager<AudioController>
{
    public PlayAudioChannelSO? BGM { private get; init; }
    public PlayAudioChannelSO? BGMMenu { private get; init; }
    public PlayAudioChannelSO? clickAud { private get; init; }
    public PlayAudioChannelSO? pop { private get; init; }
    public PlayAudioChannelSO? coin { private get; init; }
    public PlayAudioChannelSO? noMoneySound { private get; init; }

    public void PlayClickSound() => clickAud?.Play();
    public void PlayBGM() => BGM?.Play();
    /// <summary>
    /// Stopping works by clip name on the channel of the first option set, so it also ends plays of
    /// the same clip that another asset started there.
    /// </summary>
    public void StopBGM() => BGM?.Stop();
    public void PlayBGMMenu() => BGMMenu?.Play();
    public void StopBGMMenu() => BGMMenu?.Stop();
    public void PlayPop() => pop?.Play();
    public void PlayCoin() => coin?.Play();
    public void NoMoneySound() => noMoneySound?.Play();

    /// <summary>This game has no conveyor.</summary>
    public void PlayConveyor() { }
}
