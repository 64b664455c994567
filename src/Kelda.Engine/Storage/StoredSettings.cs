namespace Kelda.Engine.Storage;

/// <summary>Whole numbers, floats and texts kept by key across runs. Main thread only.</summary>
public static class StoredSettings
{
    static SettingsStore Store => GameLoop.Current.Settings;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key, int fallback = 0) => Store.Get(key, fallback);
    public static float GetFloat(string key, float fallback = 0) => Store.Get(key, fallback);
    public static string GetString(string key, string fallback = "") => Store.Get(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(key, value);
    public static void SetFloat(string key, float value) => Store.Set(key, value);
    public static void SetString(string key, string? value) => Store.Set(key, value ?? "");

    public static void DeleteKey(string key) => Store.Delete(key);
    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Writes at the end of this frame; without it a change lands within a second.</summary>
    public static void Flush() => Store.Flush();
}
