namespace Kelda.Engine;

/// <summary>
/// Which of the <see cref="Trait"/>s are on. Some help only a software rasteriser, which fills every pixel on the processor,
/// and are on by default only there; any can be switched off at start. The choice is the process's, not a loop's, since the
/// content's meshes and sounds outlive a loop: it is made before the first of them, and read where each measure is taken.
/// </summary>
public static class Traits
{
    static readonly Trait[] OnlyForSoftware = [Trait.PartialRedraw, Trait.Occluders, Trait.Handover];

    static readonly Dictionary<string, Trait> Names = Enum.GetValues<Trait>().ToDictionary(NameOf);

    static volatile Trait[] switchedOff = [];

    /// <summary>What was switched off at start; none by default.</summary>
    public static IReadOnlyList<Trait> SwitchedOff
    {
        get => switchedOff;
        set => switchedOff = [.. value.Distinct()];
    }

    /// <summary>The switches' names, as the command line gives them.</summary>
    public static IEnumerable<string> AllNames => Names.Keys;

    /// <summary>Whether a measure is taken, on a device of the given kind.</summary>
    public static bool IsOn(Trait trait, bool softwareDevice) =>
        Array.IndexOf(switchedOff, trait) < 0 && (softwareDevice || Array.IndexOf(OnlyForSoftware, trait) < 0);

    /// <summary>Whether a measure that is taken on any kind of device is on.</summary>
    public static bool IsOn(Trait trait) => IsOn(trait, softwareDevice: true);

    /// <summary>Its switch's name: <c>partial-redraw</c> for <see cref="Trait.PartialRedraw"/>.</summary>
    public static string NameOf(Trait trait) =>
        string.Concat(trait.ToString().Select((letter, i) => char.IsUpper(letter) && i > 0 ? $"-{letter}" : $"{letter}"))
            .ToLowerInvariant();

    /// <summary>The traits named in a list separated by commas; none for a name that is unknown.</summary>
    public static IReadOnlyList<Trait>? Parse(string names)
    {
        var traits = new List<Trait>();
        foreach (var name in names.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (!Names.TryGetValue(name, out var trait))
                return null;
            traits.Add(trait);
        }
        return traits;
    }
}
