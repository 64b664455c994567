using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kelda.Engine.Storage;

/// <summary>The settings as one flat JSON object of whole numbers, floats and texts.</summary>
static class SettingsJson
{
    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static ReadOnlyMemory<byte> Write(IEnumerable<KeyValuePair<string, object>> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, Readable);
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            switch (value)
            {
                case int number:
                    json.WriteNumber(key, number);
                    break;
                case string text:
                    json.WriteString(key, text);
                    break;
                // JSON has no infinity and no NaN: such a value lasts for this run only.
                case float number when float.IsFinite(number):
                    json.WritePropertyName(key);
                    json.WriteRawValue(FloatText(number));
                    break;
            }
        }
        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenMemory;
    }

    /// <summary>A member that is neither a number nor a text reads as null.</summary>
    public static Dictionary<string, object?> Read(Stream stream)
    {
        using var document = JsonDocument.Parse(stream);
        var values = new Dictionary<string, object?>();
        try
        {
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = ValueOf(member.Value);
        }
        catch (InvalidOperationException error)
        {
            throw new JsonException("Not a flat object of numbers and texts.", error);
        }
        return values;
    }

    static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when element.TryGetSingle(out var number) && float.IsFinite(number) => number,
        _ => null,
    };

    // The point is what tells the float 2 from the integer 2 on the way back.
    static string FloatText(float number)
    {
        var text = number.ToString(CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }
}
