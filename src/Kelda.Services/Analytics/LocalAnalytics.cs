/*
 * Turns each report into one line of JSON and appends it to a journal file. The public methods
 * supply the fields of their kind, Report adds the time and type around them, and Append does the
 * disk work under a lock. Disk failures are logged and the line is dropped, so callers are not
 * disturbed by them.
 */
using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kelda.Services.Analytics;

/// <summary>
/// Writes every report as one JSON line to a journal in the game's folder, keeping one older journal beside it.
/// </summary>
public sealed class LocalAnalytics(string folder, AnalyticsSettings settings, IClock clock) : IAnalytics
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.1.jsonl";

    /// <summary>
    /// Leaves letters outside ASCII and signs such as &amp; and &lt; as they are, so the text must
    /// not be pasted into HTML unescaped.
    /// </summary>
    static readonly JsonWriterOptions ReadableText = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly string path = Path.Combine(folder, FileName);
    readonly Lock gate = new();
    /// <summary>
    /// Guarded by gate, like the journal itself.
    /// </summary>
    bool failureLogged;

    public void LogEvent(string name, IReadOnlyList<Parameter> parameters) => Report("event", json =>
    {
        json.WriteString("name", name);
        json.WriteStartObject("parameters");
        foreach (var parameter in parameters)
            Write(json, parameter.Name, parameter.Value);
        json.WriteEndObject();
    });

    public void SetUserProperty(string name, string? value) => Report("user_property", json =>
    {
        json.WriteString("name", name);
        json.WriteString("value", value);
    });

    public void TrackAdRevenue(AdRevenue revenue) => Report("ad_revenue", json =>
    {
        json.WriteString("source", revenue.Source);
        Write(json, "revenue", revenue.Revenue);
        json.WriteString("currency", revenue.Currency);
        json.WriteString("network", revenue.Network);
        json.WriteString("unit", revenue.Unit);
        json.WriteString("placement", revenue.Placement);
    });

    static void Write(Utf8JsonWriter json, string name, object value)
    {
        // JSON has no NaN or infinity, and WriteNumber throws on them. Such a fraction falls
        // through to the last branch, where the cast gives null and a JSON null is written.
        if (value is long whole)
            json.WriteNumber(name, whole);
        else if (value is double fraction && double.IsFinite(fraction))
            json.WriteNumber(name, fraction);
        else
            json.WriteString(name, value as string);
    }

    void Report(string type, Action<Utf8JsonWriter> writeBody)
    {
        var line = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it into the buffer, so the line break must wait until after
        // this block.
        using (var json = new Utf8JsonWriter(line, ReadableText))
        {
            json.WriteStartObject();
            json.WriteString("time", clock.LocalNow);
            json.WriteString("type", type);
            writeBody(json);
            json.WriteEndObject();
        }

        line.Write("\n"u8);
        // The line is built outside the lock, which then covers the size check, the move and the
        // append as one step.
        lock (gate)
            Append(line.WrittenSpan);
    }

    void Append(ReadOnlySpan<byte> line)
    {
        try
        {
            // With a limit of 1000 bytes, a journal of 950 and a line of 60 the journal is moved
            // first, replacing the older one. A line longer than the limit is still written.
            if (new FileInfo(path) is { Exists: true } full && full.Length + line.Length > settings.RotateAtBytes)
                full.MoveTo(Path.Combine(folder, OlderFileName), overwrite: true);
            using var journal = new AppendFile(path);
            journal.Append(line);
            failureLogged = false;
        }
        catch (Exception failure) when (DiskFailure.Is(failure))
        {
            // Logs the first failure of a row; the next success arms it again.
            if (!failureLogged)
                Log.DiskTrouble("Analytics cannot be written", failure);
            failureLogged = true;
        }
    }
}
