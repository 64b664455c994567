using Kelda.Content.Modelling;

namespace Kelda.Content.Customers;

/// <summary>All that sets one customer apart from another on the shared figure.</summary>
sealed record CustomerLook
{
    public required Color Skin { get; init; }
    public required Color Eyes { get; init; }
    public required Color Brows { get; init; }

    /// <summary>Hair and headwear, around a unit sphere.</summary>
    public required Shape Hairdo { get; init; }

    public required Outfit Outfit { get; init; }

    /// <summary>A tail or bun that swings, about its own root; it is worn on both sides.</summary>
    public Shape? Tail { get; init; }

    /// <summary>Where the tail on the +X side grows from the unit sphere.</summary>
    public Vector3 TailRoot { get; init; }

    public bool HasLashes { get; init; }
    public bool HasFreckles { get; init; }
}
