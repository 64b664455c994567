using System.Collections.Concurrent;
using Kelda.Engine.UI;

namespace Kelda.Content.Theme;

/// <summary>The SVG files under <c>Assets/Art/</c> as sprites, each read once, when it is first shown unless recoloured.</summary>
public static class Drawings
{
    static readonly string[] Placeholders = ["#ff00aa", "#aa00ff", "#00aaff"];
    static readonly ConcurrentDictionary<(string Path, Insets Border), Sprite> Plain = new();
    static readonly ConcurrentDictionary<(string Path, string Name, Color, Color, Color), Sprite> Coloured = new();

    /// <summary>The path has no extension, as in "Stickers/cat"; the sprite takes the file's name.</summary>
    public static Sprite Load(string path, Insets border = default) =>
        Plain.GetOrAdd((path, border), _ => Sprite.FromSvg(Path.GetFileName(path), () => Read(path), border));

    /// <summary>
    /// A drawing with its three placeholder colours replaced. It is read when it is asked for, which is where a screen is built,
    /// so that the frame that first shows it does not have to.
    /// </summary>
    public static Sprite Recolour(string path, string name, Color first, Color second, Color third, Insets border = default) =>
        Coloured.GetOrAdd((path, name, first, second, third), _ =>
        {
            var sprite = Sprite.FromSvg(name, () => Paint(path, first, second, third), border);
            sprite.Prepare();
            return sprite;
        });

    /// <summary>Every file as it is, and all that has been asked for in other colours or with a border so far.</summary>
    public static IEnumerable<Sprite> All()
    {
        foreach (var file in AssetFiles.In("Art"))
            Load(file["Art/".Length..^".svg".Length]);
        return Plain.Values.Concat(Coloured.Values);
    }

    static string Read(string path) => AssetFiles.ReadText($"Art/{path}.svg");

    // The new colours go in another notation, so that none can be taken for the next placeholder.
    static string Paint(string path, params Color32[] colours) => Placeholders.Zip(colours)
        .Aggregate(Read(path), (svg, swap) => svg.Replace(swap.First, $"rgb({swap.Second.R},{swap.Second.G},{swap.Second.B})"));
}
