/*
 * Shows one of three overlaid panels according to the number of stars picked, then closes, with or
 * without a visit to the store's review sheet. Show resets the popup, StarClick moves the rating
 * and fades to the matching panel, and Submit reports the rating before it hides everything. The
 * fields currentStar and currentCvg carry the choice from one call to the next.
 */
using _0.MarunLib.Scripts.Common;
using _0.SeftoLib.Scripts.Common;
using _0.SeftoLib.Splash;
using Kelda.Engine.UI;
using Olvex_Library.IAR;

namespace _0.SeftoLib.AppReview;

/// <summary>The library's five-star popup. Only a good rating leads on to the store.</summary>
public sealed class IARPopup : Component
{
    const int BestBadRating = 3;
    const float FadeSeconds = 0.2f;

    CanvasGroup? currentCvg;
    int currentStar;

    public required Transform content { get; init; }
    public required CanvasGroup startReview { get; init; }
    public required CanvasGroup badReview { get; init; }
    public required CanvasGroup goodReview { get; init; }
    public required IReadOnlyList<SceneObject> star { get; init; }
    public required Button submitButton { get; init; }

    public void Show()
    {
        // Submit sets this once a good rating goes on to the store, and from then on Show does
        // nothing.
        if (GlobalData.Reviewed)
            return;

        SceneObject.SetActive(true);
        AnimationCommon.ScaleInPopup(content);
        currentCvg = startReview;
        (startReview.Alpha, badReview.Alpha, goodReview.Alpha) = (1, 0, 0);
        // Zero stars empties the row and disables the submit button, without a click sound or a
        // fade.
        StarClick(0);
    }

    public void StarClick(int starRate)
    {
        currentStar = starRate;
        if (starRate != 0)
        {
            AudioController.Instance.PlayClickSound();
            FadeTo(starRate > BestBadRating ? goodReview : badReview);
        }

        for (var i = 0; i < star.Count; i++)
            star[i].SetActive(i < currentStar);
        submitButton.Interactable = currentStar != 0;
    }

    public void Submit()
    {
        SplashTracking.Rating(currentStar);
        // Otherwise the rating is only tracked, and Reviewed stays unset, so the popup can come up
        // again.
        if (CommonRemoteConfig.instance.commonConfig.isProduct && currentStar > BestBadRating)
        {
            GlobalData.Reviewed = true;
            InAppReviewManager.ShowReview();
        }

        Hide();
    }

    public void Hide()
    {
        AudioController.Instance.PlayClickSound();
        SceneObject.SetActive(false);
    }

    void FadeTo(CanvasGroup target)
    {
        // Going from 4 to 5 stars keeps the same panel, which would otherwise be told to fade out
        // and in at once.
        if (target == currentCvg)
            return;

        currentCvg?.TweenFade(0, FadeSeconds);
        target.TweenFade(1, FadeSeconds);
        currentCvg = target;
    }
}
