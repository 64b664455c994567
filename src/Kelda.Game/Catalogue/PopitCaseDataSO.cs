/*
 * Adds a whole case prefab and a price to the shared catalogue fields.
 */
using Kelda.Game.Cases;

namespace Kelda.Game.Catalogue;

/// <summary>A pop-it case.</summary>
public sealed class PopitCaseDataSO : CatalogueItem
{
    public BuyProperties BuyProperties { get; init; }
    public required Template<PhoneCase> casePopit { get; init; }
}
