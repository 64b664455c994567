using System.Runtime.CompilerServices;

namespace _0.MarunLib.Scripts.Common;

/// <summary>Coloured console lines. All of them are information, the red one too.</summary>
public static class LogHelper
{
    const string Yellow = "yellow";

    public static void LogYellow(object? mess) => Write(Yellow, $"[LOG]{mess}");

    public static void LogPurple(object? mess) => Write("#FF00E6", $"[LOG]{mess}");

    public static void LogError([CallerMemberName] string memberName = "") => Write("red", $"[CHECK POINT]-[{memberName}]");

    public static void CheckPoint([CallerMemberName] string memberName = "") => Write(Yellow, $"[CHECK POINT]-[{memberName}]");

    public static void CheckPoint(string mess, [CallerMemberName] string memberName = "") =>
        Write(Yellow, $"[CHECK POINT]-[{memberName}] - {mess}");

    public static void CheckCode([CallerMemberName] string memberName = "") => Write("#FFA500", $"[Code comment]-[{memberName}]");

    public static void LogLine(object? value, [CallerMemberName] string memberName = "", [CallerLineNumber] int lineNumber = 0) =>
        Write(Yellow, $"[CHECK LINE]-[{memberName}] at line {lineNumber} : {value}");

    public static void Todo(string todo, [CallerMemberName] string memberName = "") =>
        Write("#1AFFFF", $"[TODO]-[{memberName}] - {todo}");

    public static void CheckPointRemove([CallerMemberName] string memberName = "") =>
        Write(Yellow, $"[COMMENT CODE][{memberName}]");

    public static void CheckPointBoolRemove([CallerMemberName] string memberName = "") =>
        Write(Yellow, $"[Return true][{memberName}]");

    static void Write(string color, string text) => Log.Info($"<color={color}>{text}</color>");
}
