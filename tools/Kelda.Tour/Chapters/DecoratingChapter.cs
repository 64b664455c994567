using Kelda.Driver.Playing;
using Kelda.Game.Catalogue;

namespace Kelda.Tour.Chapters;

/// <summary>One level of a decorating mode, played once that mode has been won: some of its steps, and its finished case.</summary>
/// <param name="shown">The moments that get a picture; the others have theirs in another chapter.</param>
abstract class DecoratingChapter(GAMEMODE mode, CaseStyle style, params string[] shown) : Chapter
{
    public override RunSetup SetupWhenAlone => new() { Settings = SavedGames.Veteran() };

    /// <summary>The mode that is won together with the last tool that this level needs, or after it.</summary>
    protected virtual GAMEMODE Needs => mode;

    public override void Play(GameRun game, Album album)
    {
        var title = Name.ToLowerInvariant();
        game.EarnMode(Needs);
        game.StartMode(mode);
        game.DecorateCase(style, moment =>
        {
            if (shown.Contains(moment))
                album.Snap(game, $"{title}-{moment}");
        });
        game.Advance(1);
        album.Snap(game, $"{title}-finished");
        game.CollectPay();
        game.DismissRewards();
    }
}
