/*
 * Builds a coloured line with a fixed prefix for each kind of note and hands it to Log.Info. Where
 * a method takes memberName, the compiler fills in the calling member's name if that argument is
 * left out.
 */
using System.Runtime.CompilerServices;
using Kelda.Engine.Diagnostics;

namespace _0.MarunLib.Scripts.Common;

/// <summary>Coloured console lines. All of them are information, the red one too.</summary>
public static class LogHelper
{
    /// <summary>
    /// A null message leaves just the prefix, since joining strings treats null as empty.
    /// </summary>
    public static void LogYellow(object? mess) => Log.Info("<color=yellow>[LOG]" + mess + "</color>");

    public static void LogPurple(object? mess) => Log.Info("<color=#FF00E6>[LOG]" + mess + "</color>");

    public static void LogError([CallerMemberName] string memberName = "") =>
        Log.Info("<color=red>[CHECK POINT]-[" + memberName + "]</color>");

    public static void CheckPoint([CallerMemberName] string memberName = "") =>
        Log.Info("<color=yellow>[CHECK POINT]-[" + memberName + "]</color>");

    public static void CheckPoint(string mess, [CallerMemberName] string memberName = "") =>
        Log.Info("<color=yellow>[CHECK POINT]-[" + memberName + "] - " + mess + "</color>");

    public static void CheckCode([CallerMemberName] string memberName = "") =>
        Log.Info("<color=#FFA500>[Code comment]-[" + memberName + "]</color>");

    public static void LogLine(object? value, [CallerMemberName] string memberName = "", [CallerLineNumber] int lineNumber = 0) =>
        Log.Info(string.Format("<color=yellow>[CHECK LINE]-[{0}] at line {1} : {2}</color>", memberName, lineNumber, value));

    public static void Todo(string todo, [CallerMemberName] string memberName = "") =>
        Log.Info("<color=#1AFFFF>[TODO]-[" + memberName + "] - " + todo + "</color>");

    public static void CheckPointRemove([CallerMemberName] string memberName = "") =>
        Log.Info("<color=yellow>[COMMENT CODE][" + memberName + "]</color>");

    /// <summary>
    /// The words Return true are only text; the method returns nothing and does not alter the
    /// caller's flow.
    /// </summary>
    public static void CheckPointBoolRemove([CallerMemberName] string memberName = "") =>
        Log.Info("<color=yellow>[Return true][" + memberName + "]</color>");
}
