using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Kelda.Engine.Storage;

/// <summary>Compact JSON of a plain record: its public fields (and any marked [JsonInclude]), enumerations as numbers.</summary>
public static class PlainJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    /// <summary>Fields come in declared order, a base type's first; a missing text or list is written as an empty one.</summary>
    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <summary>A missing or null member keeps what the constructor gave it; unknown members are skipped.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException($"Expected a {typeof(T).Name}, not null.");

    static void KeepFieldsOnly(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            var member = type.Properties[i];
            if (member.AttributeProvider is FieldInfo field)
            {
                member.Order = DepthOf(field.DeclaringType);
                AvoidNull(member);
            }
            else
            {
                type.Properties.RemoveAt(i);
            }
        }
    }

    static int DepthOf(Type? type) => type is null ? 0 : 1 + DepthOf(type.BaseType);

    static void AvoidNull(JsonPropertyInfo member)
    {
        if (member.PropertyType.IsValueType)
            return;
        if (member.Get is { } get && EmptyOf(member.PropertyType) is { } empty)
            member.Get = record => get(record) ?? empty;
        if (member.Set is { } set)
        {
            member.Set = (record, value) =>
            {
                if (value is not null)
                    set(record, value);
            };
        }
    }

    static object? EmptyOf(Type type)
    {
        if (type == typeof(string))
            return "";
        if (type.IsArray)
            return Array.CreateInstanceFromArrayType(type, 0);
        return type.IsAssignableTo(typeof(IList)) ? Activator.CreateInstance(type) : null;
    }
}
