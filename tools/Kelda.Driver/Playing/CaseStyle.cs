namespace Kelda.Driver.Playing;

/// <summary>The items, by name, that a scripted player picks at whichever steps a level has. All must be unlocked.</summary>
public sealed record CaseStyle
{
    /// <summary>In bands from the top down; the first two in the tray when not given.</summary>
    public string[]? Paints { get; init; }

    public string Glitter { get; init; } = "Gold";

    /// <summary>Each with its spot, in world units from the middle of the case.</summary>
    public (string Name, float Right, float Up)[] Stickers { get; init; } = [("heart", -0.2f, -0.6f)];

    public string Charm { get; init; } = "Star charm";
    public string Strap { get; init; } = "Candy strap";
    public string PopitCase { get; init; } = "Rainbow pop-it";
}
