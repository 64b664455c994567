namespace Kelda.Services.Ads;

/// <summary>Whom the ads are asked for. A tag that is null is left unspecified.</summary>
public sealed record AdAudience(
    IReadOnlyList<string> TestDeviceIds, string MaxContentRating, bool? ChildDirected, bool? UnderAgeOfConsent);
