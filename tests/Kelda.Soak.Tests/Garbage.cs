using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kelda.Soak.Tests;

public enum Garbage
{
    WrongType,
    Malformed,
    Null,
    Huge,
    Negative,
}

static class Spoiling
{
    public static TheoryData<string, Garbage> EachOf(IEnumerable<string> keys) => Pairs(keys, Enum.GetValues<Garbage>());

    public static TheoryData<string, T> Pairs<T>(IEnumerable<string> keys, T[] kinds)
    {
        TheoryData<string, T> cases = [];
        foreach (var key in keys)
        {
            foreach (var garbage in kinds)
                cases.Add(key, garbage);
        }
        return cases;
    }

    /// <summary>Spoils a JSON text from within: it is cut short, or keeps its shape with garbage in its values.</summary>
    public static string Spoil(this Garbage garbage, string json) =>
        garbage == Garbage.Malformed ? json[..(json.Length / 2)] : garbage.Spoil(JsonNode.Parse(json))?.ToJsonString() ?? "null";

    static JsonNode? Spoil(this Garbage garbage, JsonNode? node) => node switch
    {
        // With no ad core chosen, the rest of the record would never be looked at.
        JsonObject record => new JsonObject(record.Select(member => KeyValuePair.Create(
            member.Key, member.Key == "typeMediation" ? member.Value!.DeepClone() : garbage.Spoil(member.Value)))),
        JsonArray list => new JsonArray([.. list.Select(entry => garbage.Spoil(entry))]),
        _ => (garbage, node?.GetValueKind()) switch
        {
            (Garbage.WrongType, JsonValueKind.String) => 7,
            (Garbage.WrongType, _) => "seven",
            (Garbage.Null, JsonValueKind.String or JsonValueKind.Number) => null,
            (Garbage.Huge, JsonValueKind.Number) => int.MaxValue,
            (Garbage.Negative, JsonValueKind.Number) => int.MinValue,
            _ => node?.DeepClone(),
        },
    };
}
