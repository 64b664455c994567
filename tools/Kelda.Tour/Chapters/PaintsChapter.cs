/*
 * Decorates one case in each of three modes through the local Decorate function, which snaps
 * chosen steps and the finished photograph. Each run collects its pay and dismisses the rewards
 * before the next mode is started.
 */
using Kelda.Driver.Playing;

namespace Kelda.Tour.Chapters;

/// <summary>Acrylics, the reveal pictures and the multicolour cans, with glitter and stickers on top.</summary>
sealed class PaintsChapter : Chapter
{
    public override int Order => 140;

    public override RunSetup SetupWhenAlone => new() { Settings = SavedGames.Veteran() };

    public override void Play(GameRun game, Album album)
    {
        Decorate(GAMEMODE.ACRYLIC, "acrylic", ["Coral", "Violet", "Turquoise"], STEP.Acrylic, STEP.Glitter, STEP.Sticker2D);
        Decorate(GAMEMODE.SPRAY_ART, "spray-art", ["Galaxy"], STEP.Halloween);
        Decorate(GAMEMODE.CHRISTMAS, "christmas", ["Candy cane"], STEP.Colorful);

        void Decorate(GAMEMODE mode, string name, string[] paints, params STEP[] pictured)
        {
            game.DecorateCase(mode, paints, kind =>
            {
                // Only the listed steps get a picture: for "spray-art", STEP.Halloween gives
                // "spray-art-halloween-step" and other steps are passed over.
                if (pictured.Contains(kind))
                    album.Snap(game, $"{name}-{kind}-step".ToLowerInvariant());
            });
            game.Advance(1);
            album.Snap(game, $"{name}-photograph");
            game.CollectPay();
            game.DismissRewards();
        }
    }
}
