/*
 * Hands the pop-it mode, its case style and five moments to picture to DecoratingChapter, whose
 * Play does the work.
 */
using Kelda.Driver.Playing;
using Kelda.Game.Catalogue;

namespace Kelda.Tour.Chapters;

sealed class PopitChapter() : DecoratingChapter(GAMEMODE.POPIT, Style, "choice", "paint", "hint", "popping", "strap")
{
    static readonly CaseStyle Style = new()
    {
        PopitCase = "Bunny pop-it",
        Paints = ["Sky", "Lavender", "Bubblegum"],
    };

    public override int Order => 145;

    /// <summary>
    /// Makes Play earn COLORFUL before it starts POPIT.
    /// </summary>
    protected override GAMEMODE Needs => GAMEMODE.COLORFUL;
}
