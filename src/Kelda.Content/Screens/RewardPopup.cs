/*
 * Builds the level-reward announcement and the LevelRewardsManager that holds it with the list of
 * rewards. Announcement layers a dark tappable wash, glow, rays and confetti under the banner,
 * unlocked picture and name pill, then gives the parts to be moved, faded or filled to
 * NewFeatureUI. The picture and the name start empty.
 */
using Kelda.Content.Catalogue;
using Kelda.Engine.UI;
using Kelda.Game.Rewards;

namespace Kelda.Content.Screens;

/// <summary>Announces what a new level has unlocked. A tap anywhere closes it.</summary>
public static class RewardPopup
{
    public static LevelRewardsManager Build() => Sheet("Level rewards", Announcement().As(out var popup))
        .Add(new LevelRewardsManager { rewards = LevelRewards.All(), popup = popup });

    static NewFeatureUI Announcement()
    {
        // Made ahead of the layout because each group goes both into the sheet and to
        // NewFeatureUI, and both must get the same instance.
        var (fade, nameFade, hintFade) = (new CanvasGroup(), new CanvasGroup(), new CanvasGroup());
        var close = Wash(Palette.Dusk.WithAlpha(0.92f)).Named("Tap to continue").Tappable();
        // Keeps the full-screen wash from shrinking under a press, which would bare its edges.
        close.PressScale = 1;
        // Playing on enable, set on the next line, ties the burst to the popup's activation, so it
        // needs no call from here.
        var sparkles = Sparkles.Burst(30, 560, 110, 1.5f).Anchored(Alignment.Center, 0, 110);
        (sparkles.PlayOnEnable, sparkles.StartDelay) = (true, 0.2f);

        var popup = Sheet("New feature", fade, close,
                Picture(Icons.Glow, 1500).Tinted(Candy.Violet.Top).Anchored(Alignment.Center, 0, 110),
                SunRays(1500, Candy.Pink.Top.WithAlpha(0.6f)).Anchored(Alignment.Center, 0, 110),
                Confetti(),
                Ribbon("New feature!", Candy.Pink).Sized(900, 236).Anchored(Alignment.Top, 0, -360).As(out var banner),
                Picture(null, 760, 600).Named("Unlocked").Anchored(Alignment.Center, 0, 110).As(out var item),
                sparkles,
                Group("Name", nameFade,
                        Pill(Candy.Gold.Lip).Stretched(new Insets(0, -12, 0, 12)),
                        Pill(Palette.Gold).Stretched(),
                        Pill(Palette.Cream).Stretched(new Insets(10)),
                        Caption("", 72).Stretched(new Insets(56, 0)).As(out var name))
                    .Sized(720, 148).Anchored(Alignment.Center, 0, -320).As(out var pill),
                Title("Tap to continue", 60).Anchored(Alignment.Bottom, 0, 330).Holding(hintFade))
            .Inactive()
            .Add(new NewFeatureUI
            {
                root = fade,
                banner = banner.RectTransform,
                itemUnlock = item.RectTransform,
                tapToContinue = hintFade,
                namePill = pill.RectTransform,
                nameGroup = nameFade,
                nameText = name,
                listTools = RewardPictures.ByFirstTool,
            });
        // Hooked up here since the handler belongs to the component, which is built after the
        // wash.
        close.Clicked += popup.OnPopUpClosed;
        return popup;
    }
}
