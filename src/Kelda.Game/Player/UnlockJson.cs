using System.Text.Json;
using System.Text.Json.Serialization;
using Kelda.Game.Catalogue;
using Kelda.Game.Steps;

namespace Kelda.Game.Player;

/// <summary>The stored form of the unlock record: compact, with modes and tools under their names.</summary>
static class UnlockJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new KnownNames<GAMEMODE, UserGameData.ModeData>(), new KnownNames<STEP, UserGameData.ItemData>() },
        RespectNullableAnnotations = true,
    };

    public static string Write(UserGameData.Data data) => JsonSerializer.Serialize(data, Options);

    public static UserGameData.Data? Read(string json) => JsonSerializer.Deserialize<UserGameData.Data>(json, Options);

    // A name from another version of the game costs its own entry, not the whole record.
    sealed class KnownNames<TKey, TEntry> : JsonConverter<Dictionary<TKey, TEntry>> where TKey : struct, Enum
    {
        public override Dictionary<TKey, TEntry> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var known = new Dictionary<TKey, TEntry>();
            foreach (var (name, entry) in JsonSerializer.Deserialize<Dictionary<string, TEntry>>(ref reader, options) ?? [])
            {
                if (Enum.IsDefined(typeof(TKey), name))
                    known[Enum.Parse<TKey>(name)] = entry;
            }
            return known;
        }

        public override void Write(Utf8JsonWriter writer, Dictionary<TKey, TEntry> map, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, map.ToDictionary(pair => pair.Key.ToString(), pair => pair.Value), options);
    }
}
