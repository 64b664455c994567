namespace Kelda.Engine.Diagnostics;

/// <summary>The running game's log. Any thread may write to it.</summary>
public static class Log
{
    /// <inheritdoc cref="Logger.Enabled"/>
    public static bool Enabled
    {
        get => GameLoop.Running?.Logger.Enabled ?? false;
        set => GameLoop.Current.Logger.Enabled = value;
    }

    public static void Info(object? message) => Write(LogLevel.Info, message);

    public static void Warning(object? message) => Write(LogLevel.Warning, message);

    public static void Error(object? message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Error, exception);

    /// <summary>An error about a write that the disk refused, which the game survives.</summary>
    public static void DiskTrouble(string what, Exception error) => Write(DiskFailure.Entry(what, error));

    internal static void Write(LogEntry entry) => GameLoop.Running?.Logger.Write(entry);

    /// <summary>Runs a callback; an exception in it is logged and goes no further.</summary>
    public static void Guard(Action? callback) => Guard(static action => action?.Invoke(), callback);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(LogLevel level, object? message) => GameLoop.Running?.Logger.Write(level, message?.ToString() ?? "Null");
}
