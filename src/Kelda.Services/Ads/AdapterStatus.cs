namespace Kelda.Services.Ads;

/// <summary>How the start of one ad network went.</summary>
public sealed record AdapterStatus(string Name, string State);
