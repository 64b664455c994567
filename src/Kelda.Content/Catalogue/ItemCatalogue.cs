/*
 * Gathers the separate catalogues into the one manager that the game reads its items from.
 */
using Kelda.Content.Cases;
using Kelda.Game.Cases;
using Kelda.Game.Catalogue;

namespace Kelda.Content.Catalogue;

public static class ItemCatalogue
{
    /// <summary>
    /// Cases are handed over as their Build methods, so none is built here. Each call makes a new
    /// manager, yet the lists from this namespace are the same objects every time.
    /// </summary>
    public static ItemDataManager Create() => new()
    {
        Name = nameof(ItemDataManager),
        listPhoneCases = [.. CaseDesigns.All.Select(design => (Template<PhoneCase>)design.Build)],
        listPopitCase = PopitCases.All,
        listCharm = TrinketCatalogue.Charms,
        listPhoneStrap = TrinketCatalogue.PhoneStraps,
        listSpray = Sprays.All,
        listAcrylic = Acrylics.All,
        listColorful = MulticolourSprays.All,
        listHalloween = RevealPictures.All,
        listGlitter = Glitters.All,
        listSticker3D = Stickers.All,
    };
}
