/*
 * Adds a strap's prefab and price to the shared catalogue fields.
 */
namespace Kelda.Game.Catalogue;

/// <summary>A strap.</summary>
public sealed class PhoneStrapDataSO : CatalogueItem
{
    public required Template<Transform> phonestrapPrefab { get; init; }
    public BuyProperties BuyProperties { get; init; }
}
