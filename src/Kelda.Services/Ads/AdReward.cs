namespace Kelda.Services.Ads;

/// <summary>The prize a rewarded ad reports once it has been watched to its end.</summary>
public sealed record AdReward(string Type, double Amount);
