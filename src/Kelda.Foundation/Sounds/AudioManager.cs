/*
 * Plays, stops and pauses the game's sounds through one shared bank. The first use of Instance
 * builds it from its template, and Create then fills the two lists that the group calls walk
 * through. The methods for single sounds bypass those lists and act directly on their own source.
 * The on and off settings live in Switches, not here.
 */
using Kelda.Engine.Audio;
using Kelda.Foundation.Collections;
using Olvex_Library.Common;

namespace Kelda.Foundation.Sounds;

/// <summary>The game's sound bank: one lasting source for each sound. An unassigned source is simply silent.</summary>
public sealed class AudioManager : Component
{
    public const string AssetName = "AudioManager";

    static AudioManager? _instance;

    readonly float menuMusicVolume = 1;
    readonly float menuSoundVolume = 1;
    /// <summary>
    /// The lists decide what StopAll, PauseAll and UnPauseAll reach: the menu music here, Complete
    /// and Click in the other. Another source, such as Spray, answers only to its own methods until
    /// Create lists it too.
    /// </summary>
    readonly List<Pair<AudioSource?, float>> musicList = [];
    readonly List<Pair<AudioSource?, float>> sfxList = [];

    public static AudioManager Instance => _instance.OrNull() ?? Create();

    public required ISoundSwitches Switches { get; init; }

    public AudioSource? MenuMusicSource { get; init; }
    public AudioSource? Click { get; init; }
    public AudioSource? Back { get; init; }
    public AudioSource? Complete { get; init; }
    public AudioSource? VFX { get; init; }
    public AudioSource? Spray { get; init; }
    public AudioSource? Acrylic { get; init; }
    public AudioSource? Drier { get; init; }
    public AudioSource? Glue { get; init; }
    public AudioSource? Glitter { get; init; }
    public AudioSource? DoorOpen { get; init; }
    public AudioSource? KeyChain { get; init; }
    public AudioSource? Pop { get; init; }
    public AudioSource? Flip { get; init; }
    public AudioSource? Screw { get; init; }
    public AudioSource? Peel { get; init; }
    public AudioSource? ScreenOut { get; init; }
    public AudioSource? BuySuccess { get; init; }
    public AudioSource? CompleteStep { get; init; }

    /// <summary>
    /// Passes straight through to Switches, so there is no copy here that could fall out of step.
    /// </summary>
    public bool SfxIsOn
    {
        get => Switches.SoundIsOn;
        set => Switches.SoundIsOn = value;
    }

    public bool MusicIsOn
    {
        get => Switches.MusicIsOn;
        set => Switches.MusicIsOn = value;
    }

    public void PlayClick() => Click?.Play();
    public void PlayBack() => Back?.Play();
    public void PlayComplete() => Complete?.Play();
    public void PlayVFX() => VFX?.Play();
    public void PlayDoorOpen() => DoorOpen?.Play();
    public void PlayPop() => Pop?.Play();
    public void PlayFlip() => Flip?.Play();
    public void PlayScrew() => Screw?.Play();
    public void PlayBuySuccess() => BuySuccess?.Play();
    public void PlayCompleteStep() => CompleteStep?.Play();

    public void PlayMusic() => MenuMusicSource?.Play();
    public void StopMusic() => MenuMusicSource?.Stop();

    public void PlaySpray() => Spray?.Play();
    public void StopSpray() => Spray?.Stop();

    public void PlayAcrylic() => Acrylic?.Play();
    public void StopAcrylic() => Acrylic?.Stop();

    public void PlayGlue() => Glue?.Play();
    public void StopGlue() => Glue?.Stop();

    public void PlayDrier() => Drier?.Play();
    public void StopDrier() => Drier?.Stop();

    public void PlayGlitter() => Glitter?.Play();
    public void StopGlitter() => Glitter?.Stop();

    public void PlayPeel() => Peel?.Play();
    public void StopPeel() => Peel?.Stop();

    public void PlayScreenOut() => ScreenOut?.Play();
    public void StopScreenOut() => ScreenOut?.Stop();

    public void StopAll(bool stopSfx, bool stopMusic) => ForListed(stopSfx, stopMusic, source => source.Stop());
    /// <summary>
    /// In all three group calls the flags choose which lists are acted on, whatever the action:
    /// UnPauseAll(false, true) resumes the music and leaves the effects alone.
    /// </summary>
    public void PauseAll(bool stopSfx, bool stopMusic) => ForListed(stopSfx, stopMusic, source => source.Pause());
    public void UnPauseAll(bool stopSfx, bool stopMusic) => ForListed(stopSfx, stopMusic, source => source.UnPause());

    protected override void Wake()
    {
        _instance = this;
        // The bank is instantiated without a parent, so it has to be marked itself to outlive a
        // scene change.
        SceneManager.KeepAcrossLoads(SceneObject);
    }

    static AudioManager Create()
    {
        var bank = LoadSource.Require<Template<AudioManager>>(AssetName).Instantiate();
        // The sources belong to the built copy, so the lists can be filled only after Instantiate.
        // An unassigned source is listed as well and skipped later.
        bank.musicList.Add(new(bank.MenuMusicSource, bank.menuMusicVolume));
        bank.sfxList.Add(new(bank.Complete, bank.menuSoundVolume));
        bank.sfxList.Add(new(bank.Click, bank.menuSoundVolume));
        // Wake sets the same field; setting it here too means that the next use of Instance finds
        // this bank without relying on when Wake runs.
        return _instance = bank;
    }

    /// <summary>
    /// The two flags are independent: both may be set, and with neither set nothing happens.
    /// </summary>
    void ForListed(bool sfx, bool music, Action<AudioSource> action)
    {
        if (sfx)
            ForAssigned(sfxList, action);
        if (music)
            ForAssigned(musicList, action);
    }

    static void ForAssigned(List<Pair<AudioSource?, float>> list, Action<AudioSource> action)
    {
        foreach (var pair in list)
        {
            // Create adds its pairs without checking them, so a source that was never assigned
            // shows up here as null and must not reach the action.
            if (pair.First is { } source)
                action(source);
        }
    }
}
