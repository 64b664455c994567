namespace Kelda.Services.Consent;

/// <summary>What the game tells the consent service when it asks whether consent is needed.</summary>
public sealed record ConsentRequest(bool UnderAgeOfConsent, DebugGeography DebugGeography, IReadOnlyList<string> TestDeviceIds);
