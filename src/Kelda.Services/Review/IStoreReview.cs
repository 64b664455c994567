namespace Kelda.Services.Review;

/// <summary>The store's review flow, in two steps. Completions run on the main thread.</summary>
public interface IStoreReview
{
    /// <summary>Completes with a ticket unless there is an error.</summary>
    void Request(Action<ReviewErrorCode, ReviewTicket?> onComplete);

    /// <summary>Completes once the sheet has gone, and never tells what the player did with it.</summary>
    void Launch(ReviewTicket ticket, Action<ReviewErrorCode> onComplete);
}
