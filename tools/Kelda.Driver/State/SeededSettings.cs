/*
 * Puts the given settings into the settings file of a data folder through a SettingsStore, so they
 * have to be written before a game starts on that folder.
 */
namespace Kelda.Driver.State;

/// <summary>Leaves settings in a data folder as an earlier game would have.</summary>
public static class SeededSettings
{
    public static void Write(string dataRoot, Dictionary<string, object> settings)
    {
        // With nothing to store, the folder is not even opened.
        if (settings.Count == 0)
            return;

        using var data = new DataFolder(dataRoot);
        using var store = new SettingsStore(data.SettingsFile, trouble => throw new DriverException(trouble.Message));
        foreach (var (key, value) in settings)
        {
            // The boxed type picks the overload; a double, a bool or null ends in the
            // ArgumentException.
            if (value is int whole)
                store.Set(key, whole);
            else if (value is float number)
                store.Set(key, number);
            else
                store.Set(key, value as string ?? throw new ArgumentException($"The setting {key} is no int, float or string."));
        }
    }
}
