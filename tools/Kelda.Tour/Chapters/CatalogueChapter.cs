/*
 * Collects the icons of the case designs and of nine item lists, lays them out in a grid on a
 * canvas above the rest of the game, and takes one picture of it.
 */
using Kelda.Content.Cases;
using Kelda.Content.Theme;
using Kelda.Engine.UI;
using Kelda.Game.Catalogue;

namespace Kelda.Tour.Chapters;

/// <summary>Every icon of the catalogue on one sheet, laid over the game for a moment.</summary>
sealed class CatalogueChapter : Chapter
{
    const int Columns = 8;
    const int AboveEverything = 1000;

    public override int Order => 900;

    public override void Play(GameRun game, Album album)
    {
        var items = ItemDataManager.Instance;
        IEnumerable<CatalogueItem>[] families =
        [
            items.listPopitCase, items.listCharm, items.listPhoneStrap, items.listSpray, items.listAcrylic,
            items.listColorful, items.listHalloween, items.listGlitter, items.listSticker3D,
        ];
        List<Sprite> icons =
        [
            .. CaseDesigns.All.Select(design => CaseDesign.IconOf(design.Name, design.Build)),
            .. families.SelectMany(family => family).Select(item => item.icon),
        ];
        // The icons are prepared before the sheet uses them, as only a single frame is stepped
        // before the picture.
        icons.ForEach(icon => icon.Prepare());

        var sheet = game.Add(Layouts.ScreenCanvas("Catalogue", AboveEverything,
            Panels.Wash(Palette.Violet.Lighter(0.55f)),
            Layouts.Grid(Columns, new Vector2(130, 156), icons.Select(icon => Panels.Picture(icon, 130)))
                .Spaced(2).Pinned(Alignment.Top, inY: 24)));
        game.Step();
        album.Snap(game, "catalogue");
        // Left in place, the sheet would cover the pictures of later chapters.
        sheet.Destroy();
    }
}
