/*
 * Turns the command-line arguments into one immutable record. Parse starts from the defaults,
 * takes arguments from a queue and replaces the record with a changed copy for each option, so a
 * repeated option keeps its last value. Bad input ends in a StartupException whose message is
 * written for the user. DataRoot then derives the game's folder from what was parsed, and Usage
 * builds the help text.
 */
using System.Globalization;
using Kelda.Engine.Platform;
using Kelda.Engine.Storage;

namespace Kelda.App;

/// <summary>What the command line asks for.</summary>
public sealed record Options
{
    const string OptionList = """
        Usage: Kelda [options]

          --data DIR       keep the game's folder under DIR, not under your application data
          --services FILE  override any part of the services' settings with this JSON file
          --size WxH       open the window at this size, such as 720x1280
          --debug          log everything and switch on the debug tools
          --scene NAME     start in one of the scenes below
          --without NAMES  switch off measures for speed and memory, such as partial-redraw,occluders
          --help           show this text
        """;

    const string FolderName = "Kelda";
    const int SmallestSide = 90;
    const int LargestSide = 8192;

    public string? DataParent { get; init; }
    public string? ServicesFile { get; init; }
    public (int Width, int Height)? Size { get; init; }
    public bool Debug { get; init; }
    public string? Scene { get; init; }
    public bool Help { get; init; }

    /// <summary>The measures for speed and memory that are switched off.</summary>
    public IReadOnlyList<Trait> Without { get; init; } = [];

    /// <summary>
    /// The game's own folder name is appended in both cases, so --data /tmp/x gives /tmp/x/Kelda
    /// and never /tmp/x itself.
    /// </summary>
    public string DataRoot =>
        DataParent is null ? DataFolder.UnderApplicationData(FolderName) : Path.Combine(DataParent, FolderName);

    public static string Usage(IEnumerable<string> scenes) => $"{OptionList}\n\nMeasures:\n  {string.Join(", ", Traits.AllNames)}"
        + $"\n\nScenes:\n  {string.Join("\n  ", scenes)}";

    /// <exception cref="StartupException">An option is unknown, or its value is missing or malformed.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        // Parsing does not stop at --help: an unknown option after it still throws.
        var options = new Options();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            // An arm that needs a value removes it from the queue through Value. With "--size
            // 720x1280 --debug", the first turn consumes two arguments and the second turn starts
            // at --debug.
            options = option switch
            {
                "--data" => options with { DataParent = Value(option, "a folder") },
                "--services" => options with { ServicesFile = Value(option, "a JSON file") },
                "--size" => options with { Size = ParseSize(Value(option, "a size such as 720x1280")) },
                "--debug" => options with { Debug = true },
                "--scene" => options with { Scene = Value(option, "a scene's name") },
                "--without" => options with { Without = ParseTraits(Value(option, "names of measures")) },
                "--help" => options with { Help = true },
                _ => throw new StartupException($"Unknown option \"{option}\": run with --help to see the options."),
            };
        }
        return options;

        // The end of the list, an empty argument and one that begins with two dashes all count as
        // a missing value. So "--data --debug" fails instead of naming a folder "--debug".
        string Value(string option, string what) =>
            rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
                ? value
                : throw new StartupException($"Follow {option} with {what}.");
    }

    /// <summary>
    /// A null from Traits.Parse means that the text was not understood, and becomes an error that
    /// lists the valid names.
    /// </summary>
    static IReadOnlyList<Trait> ParseTraits(string text) => Traits.Parse(text)
        ?? throw new StartupException($"Bad measures \"{text}\": give --without some of {string.Join(", ", Traits.AllNames)}.");

    /// <summary>
    /// The list pattern demands exactly two parts, so "720" and "720x1280x2" both fail. "720x1280"
    /// gives (720, 1280), while "80x1280" fails because 80 is below the smallest side.
    /// </summary>
    static (int Width, int Height) ParseSize(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h
            ? (w, h)
            : throw new StartupException($"Bad size \"{text}\": give --size as WxH, each from {SmallestSide} to {LargestSide}.");

    /// <summary>
    /// NumberStyles.None admits digits alone, without signs, spaces or separators. A number too
    /// large for an int also gives null, and both limits are themselves allowed.
    /// </summary>
    static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
            && side is >= SmallestSide and <= LargestSide
            ? side
            : null;
}
