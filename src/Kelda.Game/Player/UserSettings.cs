/*
 * Keeps one settings record in memory, loaded on first use. The setters go through Switch, which
 * ignores a value that is already set, and otherwise stores the record before it raises Changed.
 * Forget raises Changed as well, so listeners should read the settings again whenever they hear
 * it.
 */
using Kelda.Engine.Storage;

namespace Kelda.Game.Player;

/// <summary>The sound, music and vibration switches. A set switch means on, and every change is saved.</summary>
public static class UserSettings
{
    public const string DATA_ID = "UserSetting";

    static Data? data;

    public static event Action? Changed;

    public static Data GetData() =>
        data ??= StoredRecord.Load<Data>(DATA_ID, PlainJson.Read<Data>, PlainJson.Write, out _) ?? FirstLaunch();

    // The switches that follow these settings hear of it, as of any other change.
    internal static void Forget()
    {
        // Cleared before the event, so that handlers reading a setting get the stored state and
        // not the old copy.
        data = null;
        Changed?.Invoke();
    }

    public static void Save() => StoredSettings.SetString(DATA_ID, PlainJson.Write(GetData()));

    public static bool GetSoundVolume() => GetData().SoundVolume;
    public static void SetSoundVolume(bool on) => Switch(ref GetData().SoundVolume, on);

    public static bool GetMusicVolume() => GetData().MusicVolume;
    public static void SetMusicVolume(bool on) => Switch(ref GetData().MusicVolume, on);

    public static bool GetVibra() => GetData().Vibra;
    public static void SetVibra(bool on) => Switch(ref GetData().Vibra, on);

    static Data FirstLaunch()
    {
        var allOn = new Data { SoundVolume = true, MusicVolume = true, Vibra = true };
        // Written directly, because Save calls GetData, which would find data still null and end
        // up here again without end.
        StoredSettings.SetString(DATA_ID, PlainJson.Write(allOn));
        return allOn;
    }

    /// <summary>
    /// The reference points into the cached record, so the assignment is what Save then serialises.
    /// </summary>
    static void Switch(ref bool setting, bool on)
    {
        if (setting == on)
            return;
        setting = on;
        Save();
        Changed?.Invoke();
    }

    public sealed class Data
    {
        public bool SoundVolume;
        public bool MusicVolume;
        public bool Vibra;
    }
}
