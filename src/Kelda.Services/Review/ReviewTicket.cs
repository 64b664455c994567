namespace Kelda.Services.Review;

/// <summary>The store's leave to show its sheet once.</summary>
public sealed class ReviewTicket
{
    internal bool IsSpent { get; set; }
}
