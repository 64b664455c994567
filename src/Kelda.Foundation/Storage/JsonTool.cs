/*
 * Turns objects into indented JSON text and back, and writes JSON text to files. SerializeObject
 * sends PlainJson's output through FormatJson, which walks it once, tracking depth and whether it
 * is inside a string. Saving takes ready-made text, so a caller serializes first.
 */
using System.Text;
using Kelda.Engine.Storage;

namespace Olvex_Library.Common;

/// <summary>Plain records to and from JSON, a pretty-printer, and JSON files in the persistent data folder.</summary>
public static class JsonTool
{
    const string Indent = "    ";

    /// <summary>Spreads compact JSON over indented lines; white space that is already there is kept.</summary>
    public static string FormatJson(string str)
    {
        var text = new StringBuilder();
        var level = 0;
        var inString = false;
        var escaped = false;
        foreach (var letter in str)
        {
            if (letter == '"' && !escaped)
                inString = !inString;
            // A backslash escapes the next letter only if it is not escaped itself, so in "a\\"
            // the last quote still closes the string. This must follow the quote test, which needs
            // the flag left by the previous letter.
            escaped = letter == '\\' && !escaped;

            _ = letter switch
            {
                _ when inString => text.Append(letter),
                '{' or '[' => text.Append(letter).BreakLine(++level),
                '}' or ']' => text.BreakLine(--level).Append(letter),
                ',' => text.Append(letter).BreakLine(level),
                ':' => text.Append(": "),
                _ => text.Append(letter),
            };
        }
        return text.ToString();
    }

    public static string SerializeObject(object obj) => FormatJson(PlainJson.Write(obj));

    public static T DeserializeObject<T>(string st) => PlainJson.Read<T>(st);

    public static void CreateJsonFile(string path, string jsonString) => SaveJson(path, jsonString);

    public static void SaveJson(string path, string jsonString) =>
        File.WriteAllText(DataFolder.Inside(GameFolders.Persistent, path + ".json"), jsonString);

    /// <summary>
    /// Surplus closing brackets can take the level below zero, and Insert throws on a negative
    /// count.
    /// </summary>
    static StringBuilder BreakLine(this StringBuilder text, int level) =>
        text.Append('\n').Insert(text.Length, Indent, Math.Max(level, 0));
}
