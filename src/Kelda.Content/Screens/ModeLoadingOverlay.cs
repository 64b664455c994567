/*
 * Builds the full-screen loading picture and passes its logo, phone, bar and caption to
 * SimpleSplashAnim.
 */
using Kelda.Engine.UI;
using Kelda.Game.Screens;

namespace Kelda.Content.Screens;

static class ModeLoadingOverlay
{
    /// <summary>
    /// The sheet is not made inactive as the home screens are, but its canvas group begins at alpha
    /// 0 with raycasts off: it is unseen and lets taps through until the group is changed.
    /// </summary>
    public static SceneObject Build() => Sheet("Mode loading",
        new CanvasGroup { Alpha = 0, BlocksRaycasts = false }.As(out var root),
        PartyBackdrop(),
        Picture(Artwork.Logo, 760, 304).Anchored(Alignment.Center, 0, 640).As(out var logo),
        Phone().Anchored(Alignment.Center, 0, 170).As(out var phone),
        Meter(out var fill, Candy.Gold).Sized(720, 76).Anchored(Alignment.Center, 0, -210),
        Title("Loading", 64).Anchored(Alignment.Center, 0, -310).As(out var caption),
        BannerStrip.Backdrop(),
        new SimpleSplashAnim
        {
            root = root,
            logoGroup = logo.RectTransform,
            phoneWobble = phone.RectTransform,
            barFill = fill,
            loadingText = caption,
        });

    // It rocks one way only, so it rests leaning half as far the other way.
    static SceneObject Phone() => Group("Phone", Picture(Drawings.Load("loading-phone"), 420, 560).Turned(0, 0, -4));
}
