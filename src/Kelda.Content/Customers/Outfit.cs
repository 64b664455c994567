using Kelda.Content.Modelling;

namespace Kelda.Content.Customers;

/// <summary>What a customer wears. The shapes are modelled on a figure that stands on the origin and faces -Z.</summary>
sealed record Outfit(Shape Body, Color Sleeves, Color Legs, Color Shoes)
{
    /// <summary>Set for long sleeves.</summary>
    public Color? Cuffs { get; init; }

    public bool HasPuffedSleeves { get; init; }

    public Color? Gloves { get; init; }
}
