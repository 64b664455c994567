namespace Kelda.Services.Consent;

/// <summary>The player's consent to ads. Completions run on the main thread, with an error text or with null.</summary>
public interface IConsent
{
    /// <summary>As an earlier run left it, until <see cref="Update"/> has answered.</summary>
    ConsentStatus Status { get; }

    bool CanRequestAds { get; }
    bool PrivacyOptionsRequired { get; }

    void Update(ConsentRequest request, Action<string?> onComplete);
    void ShowFormIfRequired(Action<string?> onComplete);
    void ShowPrivacyOptions(Action<string?> onComplete);
    void Reset();
}
