namespace Kelda.Services.Review;

/// <summary>Shows the review sheet in the window. There is no store behind it, so the stars go nowhere.</summary>
public sealed class LocalStoreReview(ReviewSettings settings, CallbackScheduler callbacks) : IStoreReview
{
    public void Request(Action<ReviewErrorCode, ReviewTicket?> onComplete) => callbacks.OnMain(() =>
    {
        if (settings.RequestFails)
            onComplete(ReviewErrorCode.RequestFailed, null);
        else
            onComplete(ReviewErrorCode.NoError, new ReviewTicket());
    }, settings.RequestSeconds);

    public void Launch(ReviewTicket ticket, Action<ReviewErrorCode> onComplete)
    {
        if (settings.LaunchFails || ticket.IsSpent)
            callbacks.OnMain(() => onComplete(ReviewErrorCode.LaunchFailed));
        else
            new ReviewSheet(onClosed: () => callbacks.OnMain(() => onComplete(ReviewErrorCode.NoError))).Open();
        ticket.IsSpent = true;
    }
}
