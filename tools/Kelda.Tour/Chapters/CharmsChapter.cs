/*
 * Hands DecoratingChapter a SPRAY case that carries both a charm and a strap, with three picture
 * names, and gives SPRAY_ART as the mode it needs.
 */
using Kelda.Driver.Playing;
using Kelda.Game.Catalogue;

namespace Kelda.Tour.Chapters;

sealed class CharmsChapter() : DecoratingChapter(GAMEMODE.SPRAY, Style, "charm", "charm-turning", "strap")
{
    static readonly CaseStyle Style = new()
    {
        Paints = ["Lagoon", "Sky", "Lavender"],
        Glitter = "Silver",
        Stickers = [("heart", -0.24f, -0.1f), ("star", -0.12f, -0.68f)],
        Charm = "Teddy charm",
        Strap = "Tassel strap",
    };

    public override int Order => 150;

    protected override GAMEMODE Needs => GAMEMODE.SPRAY_ART;
}
