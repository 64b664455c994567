using Kelda.Engine.Diagnostics;
using Kelda.Engine.Routines;
using Kelda.Services;
using Kelda.Services.Review;
using Olvex_Library.Common;

namespace Olvex_Library.IAR;

/// <summary>Runs the store's two steps: ask for leave, then show the sheet.</summary>
public static class AppReviewAndroid
{
    static IStoreReview? _reviewManager;
    static ReviewTicket? _playReviewInfo;

    public static void ShowReview()
    {
        // The sheet pauses the game, and the return from it must not bring an app-open ad.
        Olvex_SETUP.OpenAdAction = EOAAction.RATE;
        DDOL.Instance.StartRoutine(RequestReview());
    }

    static IEnumerator<Wait> RequestReview()
    {
        ReviewErrorCode? answer = null;
        ReviewTicket? granted = null;
        _reviewManager = OutsideServices.Current.Review;
        _reviewManager.Request((error, ticket) => (answer, granted) = (error, ticket));
        yield return Wait.Until(() => answer is not null);
        if (granted is null)
        {
            Log.Error(answer);
            yield break;
        }

        (answer, _playReviewInfo) = (null, granted);
        _reviewManager.Launch(_playReviewInfo, error => answer = error);
        yield return Wait.Until(() => answer is not null);
        _playReviewInfo = null;
        if (answer == ReviewErrorCode.NoError)
            Log.Info("Complete review!");
        else
            Log.Error(answer);
    }
}
