using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelda.Bench;

/// <summary>What has been measured, in the shape of the JSON file. A section that did not run leaves its figures out.</summary>
sealed class Figures
{
    static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        WriteIndented = true,
    };

    public double? FloorMs { get; set; }
    public double? FirstFrameMs { get; set; }
    public double? MenuBuildMs { get; set; }
    public double? WorstLevelFrameMs { get; set; }

    /// <summary>The resident memory of an empty window that has drawn one frame.</summary>
    [JsonPropertyName("floor_rss_mb")]
    public double? FloorRssMb { get; set; }

    [JsonPropertyName("rss_mb_10")]
    public double? RssMb10 { get; set; }

    [JsonPropertyName("rss_mb_100")]
    public double? RssMb100 { get; set; }

    public Dictionary<string, Scene> Scenes { get; init; } = [];

    public static Figures Load(string file) => JsonSerializer.Deserialize<Figures>(File.ReadAllText(file), Format)!;

    public void Save(string file) => File.WriteAllText(file, JsonSerializer.Serialize(this, Format) + "\n");

    /// <param name="AllocBytes">The mean for a frame, over the whole process; this is what the limit holds.</param>
    /// <param name="MainThreadAllocBytes">The part of it that the game's own turn made on the main thread.</param>
    public sealed record Scene(
        [property: JsonPropertyName("p50_ms")] double P50Ms, [property: JsonPropertyName("p99_ms")] double P99Ms, long AllocBytes,
        long? MainThreadAllocBytes = null);
}
