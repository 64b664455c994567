/*
 * Stores every kind of value as an int, a float or a string in StoredSettings. Vectors,
 * quaternions and colours become comma-separated numbers through SetNumbers and come back through
 * GetNumbers, while objects and lists become JSON. Nothing is cached here, so each read parses the
 * stored text again. LoadObject and GetList also write: a missing key is filled with the value
 * they return.
 */
using System.Globalization;
using System.Text.Json;
using Kelda.Engine.Storage;

namespace _0.SeftoLib.Scripts.Common;

/// <summary>Typed access to the stored settings.</summary>
public static class PlayerPrefHelper
{
    /// <summary>
    /// Lets public fields of the elements be saved, which the serializer skips by default. Writing
    /// and reading share these options so that both see the same members.
    /// </summary>
    static readonly JsonSerializerOptions ListForm = new() { IncludeFields = true };

    public static void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);
    /// <summary>
    /// Only a stored 1 reads as true; any other number, such as 2, reads as false.
    /// </summary>
    public static bool GetBool(string name, bool defaultValue = false) => GetInt(name, defaultValue ? 1 : 0) == 1;

    public static void SetInt(string name, int value) => StoredSettings.SetInt(name, value);
    public static int GetInt(string name, int defaultValue = 0) => StoredSettings.GetInt(name, defaultValue);

    public static void SetFloat(string name, float value) => StoredSettings.SetFloat(name, value);
    public static float GetFloat(string name, float defaultValue = 0) => StoredSettings.GetFloat(name, defaultValue);

    public static void SetString(string name, string value) => StoredSettings.SetString(name, value);
    public static string GetString(string name, string defaultValue = "") => StoredSettings.GetString(name, defaultValue);

    public static void SetVector2(string name, Vector2 value) => SetNumbers(name, value.X, value.Y);

    /// <summary>
    /// The pattern needs exactly two parsed numbers: "1.5,-2" gives (1.5, -2), while "1,2,3" gives
    /// the default.
    /// </summary>
    public static Vector2 GetVector2(string name, Vector2 defaultValue) =>
        GetNumbers(name) is [var x, var y] ? new(x, y) : defaultValue;

    public static void SetVector3(string name, Vector3 value) => SetNumbers(name, value.X, value.Y, value.Z);

    public static Vector3 GetVector3(string name, Vector3 defaultValue) =>
        GetNumbers(name) is [var x, var y, var z] ? new(x, y, z) : defaultValue;

    /// <summary>
    /// The order is X, Y, Z, W, and GetQuaternion relies on it when it reads the parts by position.
    /// </summary>
    public static void SetQuaternion(string name, Quaternion value) => SetNumbers(name, value.X, value.Y, value.Z, value.W);

    public static Quaternion GetQuaternion(string name, Quaternion defaultValue) =>
        GetNumbers(name) is [var x, var y, var z, var w] ? new(x, y, z, w) : defaultValue;

    public static void SetColor(string name, Color color) => SetNumbers(name, color.R, color.G, color.B, color.A);

    /// <summary>The default stands in only for a missing key; malformed text reads as transparent black.</summary>
    public static Color GetColor(string name, Color defaultValue)
    {
        // This check must come first, since GetNumbers returns null for bad text and gives no sign
        // of whether the key exists.
        if (!StoredSettings.HasKey(name))
            return defaultValue;
        return GetNumbers(name) is [var r, var g, var b, var a] ? new(r, g, b, a) : new Color(0, 0, 0, 0);
    }

    public static void SaveObject<T>(string key, T obj) where T : notnull => SetString(key, PlainJson.Write(obj));

    /// <summary>
    /// The first load saves a new object, so later loads find the key. Errors from reading stored
    /// text go to the caller, unlike in GetList.
    /// </summary>
    public static T LoadObject<T>(string key) where T : notnull, new()
    {
        if (StoredSettings.HasKey(key))
            return PlainJson.Read<T>(GetString(key));

        var fresh = new T();
        SaveObject(key, fresh);
        return fresh;
    }

    public static void SetList<T>(string key, List<T>? list) => SetString(key, JsonSerializer.Serialize(list ?? [], ListForm));

    /// <summary>
    /// A missing key stores the fallback and returns that same list, the caller's own if one was
    /// passed. Text that cannot be read, or that holds a JSON null, also gives the fallback, but
    /// the stored text is left as it was.
    /// </summary>
    public static List<T> GetList<T>(string key, List<T>? defaultValue = null)
    {
        var fallback = defaultValue ?? [];
        if (!StoredSettings.HasKey(key))
        {
            SetList(key, fallback);
            return fallback;
        }

        try
        {
            return JsonSerializer.Deserialize<List<T>>(GetString(key), ListForm) ?? fallback;
        }
        catch (Exception)
        {
            // Reading also runs the element type's own code, so any kind of error can come out of it.
            return fallback;
        }
    }

    /// <summary>
    /// Flushes only when a key was really deleted; a missing key costs nothing more than the check.
    /// </summary>
    public static void ResetData(string key)
    {
        if (!StoredSettings.HasKey(key))
            return;
        StoredSettings.DeleteKey(key);
        StoredSettings.Flush();
    }

    // The culture is invariant because a decimal comma could not be told from the comma between the numbers.
    static void SetNumbers(string name, params float[] numbers) =>
        SetString(name, string.Join(',', numbers.Select(number => number.ToString(CultureInfo.InvariantCulture))));

    /// <summary>
    /// One part that does not parse discards them all, so callers get either every number or null,
    /// and they check the count themselves.
    /// </summary>
    static float[]? GetNumbers(string name)
    {
        var parts = GetString(name).Split(',');
        var numbers = new float[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!float.TryParse(parts[i], CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }
        return numbers;
    }
}
