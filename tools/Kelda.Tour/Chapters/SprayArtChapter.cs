/*
 * Gives DecoratingChapter the spray art mode, one paint, one sticker and the "paint" moment.
 */
using Kelda.Driver.Playing;
using Kelda.Game.Catalogue;

namespace Kelda.Tour.Chapters;

sealed class SprayArtChapter() : DecoratingChapter(GAMEMODE.SPRAY_ART, Style, "paint")
{
    static readonly CaseStyle Style = new() { Paints = ["Galaxy"], Stickers = [("heart", 0.24f, -0.2f)] };

    public override int Order => 153;
}
