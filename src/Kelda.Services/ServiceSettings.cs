using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Kelda.Engine.Platform;
using Kelda.Engine.Storage;
using Kelda.Services.Ads;
using Kelda.Services.Analytics;
using Kelda.Services.Attribution;
using Kelda.Services.Connectivity;
using Kelda.Services.Consent;
using Kelda.Services.Remote;
using Kelda.Services.Review;

namespace Kelda.Services;

/// <summary>The contents of services.json: one section for each outside service.</summary>
public sealed record ServiceSettings
{
    static readonly JsonDocumentOptions Syntax = new()
    {
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        CommentHandling = JsonCommentHandling.Skip,
    };

    static readonly JsonSerializerOptions Binding = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        // Reflection would make the readers of every section at start-up, which costs the first frame a third of a second.
        TypeInfoResolver = ServiceSettingsJson.Default,
    };

    public required AdsSettings Ads { get; init; }
    public required ConsentSettings Consent { get; init; }
    public required AnalyticsSettings Analytics { get; init; }
    public required RemoteSettings RemoteConfig { get; init; }
    public required AttributionSettings Attribution { get; init; }
    public required ReviewSettings Review { get; init; }
    public required ConnectivitySettings Connectivity { get; init; }

    /// <summary>The defaults with whatever the file, if one is named, says instead.</summary>
    /// <exception cref="StartupException">The file cannot be read or does not hold service settings.</exception>
    public static ServiceSettings Load(string defaults, string? overrideFile)
    {
        if (overrideFile is null)
            return Parse(defaults);

        try
        {
            return Parse(defaults, File.ReadAllText(overrideFile));
        }
        catch (Exception failure) when (DiskFailure.Is(failure) || failure is ArgumentException)
        {
            throw new StartupException($"Cannot read the services file '{overrideFile}'. Check the path given to --services.");
        }
        catch (JsonException failure)
        {
            throw new StartupException(
                $"The services file '{overrideFile}' {Describe(failure)}. Correct it or leave out --services.");
        }
    }

    /// <summary>Lays each JSON text over those before it: objects merge key by key, any other value replaces.</summary>
    public static ServiceSettings Parse(params ReadOnlySpan<string> layers)
    {
        var merged = new JsonObject();
        foreach (var layer in layers)
            Merge(merged, JsonNode.Parse(layer, documentOptions: Syntax) as JsonObject ?? throw new JsonException());
        return merged.Deserialize<ServiceSettings>(Binding)!;
    }

    static void Merge(JsonObject target, JsonObject changes)
    {
        foreach (var (key, change) in changes)
        {
            if (change is JsonObject section && target[key] is JsonObject existing)
                Merge(existing, section);
            else
                target[key] = change?.DeepClone();
        }
    }

    static string Describe(JsonException failure) => failure switch
    {
        { Path: { } path } => $"has an unknown setting or a wrong value at {path.TrimStart('$', '.').ReplaceLineEndings(" ")}",
        { LineNumber: { } line } => $"is not valid JSON (line {line + 1})",
        _ => "must hold one JSON object that names each setting once",
    };
}

[JsonSerializable(typeof(ServiceSettings))]
sealed partial class ServiceSettingsJson : JsonSerializerContext;
