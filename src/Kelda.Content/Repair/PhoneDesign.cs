using Kelda.Content.Modelling;
using Kelda.Engine.UI;

namespace Kelda.Content.Repair;

/// <summary>What sets one repair phone apart from another.</summary>
public sealed record PhoneDesign
{
    public required string Name { get; init; }
    public required Color Body { get; init; }
    public required Color Accent { get; init; }
    public required float CornerRadius { get; init; }

    /// <summary>Where the screws sit along the bottom edge, in the order in which they come out.</summary>
    public required IReadOnlyList<float> ScrewsAcross { get; init; }

    /// <summary>What stands on the back, modelled like the trim of a case.</summary>
    public required Shape Back { get; init; }

    /// <summary>What stands on the floor of the open body.</summary>
    public required Shape Inside { get; init; }

    /// <summary>The camera's cut-out, where it lies on the display.</summary>
    public required Outline Notch { get; init; }

    /// <summary>Where the glass was hit, as shares of the picture from its top left; the first blow was the worst.</summary>
    public required IReadOnlyList<Vector2> Blows { get; init; }

    public required Sprite BrokenPicture { get; init; }
    public required Sprite Wallpaper { get; init; }
    public required IReadOnlyList<Sprite> Apps { get; init; }

    /// <summary>Of an app's icon: 0 for a square, 1 for a disc.</summary>
    public required float AppRoundness { get; init; }

    /// <summary>The phone's outline, drawn in by a margin.</summary>
    public Outline Edge(float inset = 0) =>
        Outline.RoundedRect(PhoneMeasures.Width - 2 * inset, PhoneMeasures.Height - 2 * inset, CornerRadius - inset, steps: 8);
}
