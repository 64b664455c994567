/*
 * Holds the charms and phone straps on offer, both lists made once when the class is first used.
 * Charm and Strap work alike: each wraps a shape function in a model, takes the icon from it and
 * hands on its Build method as the prefab, so icon and object come from the same shape.
 */
using Kelda.Content.Modelling;
using Kelda.Content.Trinkets;
using Kelda.Game.Catalogue;

namespace Kelda.Content.Catalogue;

/// <summary>The charms and straps on offer, in the order of their ids.</summary>
public static class TrinketCatalogue
{
    public static IReadOnlyList<CharmDefinitionDataSO> Charms { get; } =
    [
        Charm(1, "Heart charm", Pendants.Heart, free: true),
        Charm(2, "Star charm", Pendants.Star, free: true),
        Charm(3, "Teddy charm", Pendants.Teddy, free: true),
        Charm(4, "Kitty charm", Pendants.Kitty, free: false),
        Charm(5, "Strawberry charm", Pendants.Strawberry, free: true),
        Charm(6, "Rainbow charm", Pendants.RainbowClouds, free: false),
        Charm(7, "Ice cream charm", Pendants.IceCream, free: false),
        Charm(8, "Bell charm", Pendants.Bell, free: false),
    ];

    public static IReadOnlyList<PhoneStrapDataSO> PhoneStraps { get; } =
    [
        Strap(1, "Candy strap", Straps.CandyBeads, free: true),
        Strap(2, "Daisy strap", Straps.DaisyRibbon, free: true),
        Strap(3, "Tassel strap", Straps.Tassel, free: true),
        Strap(4, "Pearl strap", Straps.Pearls, free: false),
        Strap(5, "Coil strap", Straps.RainbowCoil, free: false),
        Strap(6, "Chain strap", Straps.GoldChain, free: false),
    ];

    /// <summary>
    /// Build is passed without being called, so the charm itself is made only when something
    /// invokes the prefab. The delegate keeps the model alive for as long as the item exists.
    /// </summary>
    static CharmDefinitionDataSO Charm(int id, string name, Func<Shape> pendant, bool free)
    {
        var model = new CharmModel(name, pendant);
        return new CharmDefinitionDataSO { Name = name, id = id, isUnlock = free, icon = model.Icon, prefab = model.Build };
    }

    /// <summary>
    /// Follows the same pattern as Charm, with the model and the data type of a strap.
    /// </summary>
    static PhoneStrapDataSO Strap(int id, string name, Func<Shape> strap, bool free)
    {
        var model = new StrapModel(name, strap);
        return new PhoneStrapDataSO { Name = name, id = id, isUnlock = free, icon = model.Icon, phonestrapPrefab = model.Build };
    }
}
