using Kelda.Engine.Diagnostics;
using Kelda.Engine.UI;

namespace Kelda.DevTools.Logging;

/// <summary>Shows the newest lines of the log. It collects them while it is awake, even when its text is hidden.</summary>
public sealed class LogView : Component
{
    const int MostLines = 120;
    const int LongestLine = 240;
    const int LongestError = 1200;
    const float NearTheEnd = 0.02f;

    readonly Lock gate = new();
    readonly Queue<LogEntry> lines = new();
    volatile bool changed;

    public required Label Text { get; init; }
    public required ScrollView Scroller { get; init; }

    public void Clear()
    {
        lock (gate)
            lines.Clear();
        changed = true;
    }

    protected override void Wake() => GameLoop.Current.Logger.Written += Keep;

    // The ad manager, which starts earlier, silences the log outside debug runs.
    protected override void Start() => Log.Enabled = true;

    protected override void Update()
    {
        if (!changed || !Text.SceneObject.ActiveInHierarchy)
            return;

        changed = false;
        var followsTheEnd = Scroller.VerticalPosition < NearTheEnd;
        lock (gate)
            Text.Text = string.Join('\n', lines.Select(Styled));
        if (followsTheEnd)
            Scroller.VerticalPosition = 0;
    }

    protected override void OnDestroy() => GameLoop.Current.Logger.Written -= Keep;

    // Called on whichever thread wrote the line.
    void Keep(LogEntry entry)
    {
        lock (gate)
        {
            if (lines.Count == MostLines)
                lines.Dequeue();
            lines.Enqueue(entry);
        }

        changed = true;
    }

    static string Styled(LogEntry entry) => entry.Level switch
    {
        LogLevel.Error => $"<color=#ff8a8a>{Cut(entry.Message, LongestError)}</color>",
        LogLevel.Warning => $"<color=#ffc45e>{Cut(entry.Message, LongestLine)}</color>",
        _ => $"<color=white>{Cut(entry.Message.ReplaceLineEndings(" "), LongestLine)}</color>",
    };

    static string Cut(string message, int length) => message.Length > length ? message[..length] + "…" : message;
}
