/*
 * Supplies DecoratingChapter with an ACRYLIC case in three paints, gold glitter and three
 * stickers, along with four picture names and POPIT as the mode it needs.
 */
using Kelda.Driver.Playing;
using Kelda.Game.Catalogue;

namespace Kelda.Tour.Chapters;

sealed class AcrylicChapter() : DecoratingChapter(GAMEMODE.ACRYLIC, Style, "paint", "glitter", "sticker-ghost", "sticker-frame")
{
    static readonly CaseStyle Style = new()
    {
        Paints = ["Coral", "Violet", "Turquoise"],
        Glitter = "Gold",
        Stickers = [("star", 0.26f, 0.34f), ("rainbow", 0.2f, -0.66f), ("cat", -0.14f, -0.14f)],
    };

    public override int Order => 140;

    protected override GAMEMODE Needs => GAMEMODE.POPIT;
}
