/*
 * Hands DecoratingChapter a COLORFUL case with one paint, a charm and a strap, and passes no
 * picture names.
 */
using Kelda.Driver.Playing;
using Kelda.Game.Catalogue;

namespace Kelda.Tour.Chapters;

sealed class ColorfulChapter() : DecoratingChapter(GAMEMODE.COLORFUL, Style)
{
    static readonly CaseStyle Style = new()
    {
        Paints = ["Sunset"],
        Charm = "Star charm",
        Strap = "Daisy strap",
    };

    public override int Order => 152;

    protected override GAMEMODE Needs => GAMEMODE.SPRAY_ART;
}
