namespace Kelda.Services.Ads;

/// <summary>Why an ad could not be loaded or opened.</summary>
public sealed record AdError(string Message)
{
    public static readonly AdError NotStarted = new("The ads SDK has not been started.");
    public static readonly AdError NoFill = new("No fill.");
    public static readonly AdError CannotOpen = new("The ad could not be opened.");

    public override string ToString() => Message;
}
