namespace Kelda.Services.Remote;

/// <summary>How and when the last fetch ended, and until when a throttled one is turned away.</summary>
public readonly record struct FetchInfo(FetchOutcome Outcome, DateTime FetchTime, DateTime ThrottledUntil);
