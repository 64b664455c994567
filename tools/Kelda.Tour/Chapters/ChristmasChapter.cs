/*
 * Hands DecoratingChapter a CHRISTMAS case with one paint, two stickers and a charm, and keeps the
 * inherited Needs.
 */
using Kelda.Driver.Playing;
using Kelda.Game.Catalogue;

namespace Kelda.Tour.Chapters;

sealed class ChristmasChapter() : DecoratingChapter(GAMEMODE.CHRISTMAS, Style, "paint")
{
    static readonly CaseStyle Style = new()
    {
        Paints = ["Candy cane"],
        Stickers = [("tree", -0.24f, -0.05f), ("snowman", -0.15f, -0.66f)],
        Charm = "Heart charm",
    };

    public override int Order => 155;
}
