/*
 * Runs the consent flow and passes its outcome on. GatherConsent updates the consent information
 * first and opens the form only if ads still may not be requested, while ShowPrivacyOptionsForm
 * opens the options form directly. Both finish by calling the caller's completion and then
 * UpdateErrorPopup.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Services;
using Kelda.Services.Consent;
using Olvex_Library.Common;
using Olvex_Library.NET;

namespace Olvex_Library.UMP;

/// <summary>Asks for the player's consent where it is needed. Completions receive an error text, or null on success.</summary>
public sealed class GoogleMobileAdsConsentController
{
    public bool CanRequestAds => Consent.CanRequestAds;
    public ConsentStatus Status => Consent.Status;

    static IConsent Consent => OutsideServices.Current.Consent;

    public void GatherConsent(Action<string?>? onComplete)
    {
        Log.Info("Gathering consent.");
        var geography = Olvex_SETUP.Ins.UseAdmobTestID ? DebugGeography.EEA : DebugGeography.Disabled;
        var request = new ConsentRequest(UnderAgeOfConsent: false, geography, TestDeviceIds: [AdmobMediation.GetDeviceId()]);
        // Adding the handler also makes the delegate non-null, so the callbacks can invoke it even
        // when the caller passed null. The caller's own action runs first.
        onComplete += UpdateErrorPopup;
        Consent.Update(request, updateError =>
        {
            UpdatePrivacyButton();
            // An error ends the flow with its text, and permission ends it with null. In the
            // remaining case the form step calls onComplete, so each path completes through one
            // call.
            if (updateError is not null || CanRequestAds)
                onComplete(updateError);
            else
                Consent.ShowFormIfRequired(showError => OnFormClosed(showError, onComplete));
        });
    }

    public void ShowPrivacyOptionsForm(Action<string?>? onComplete)
    {
        Log.Info("Showing privacy options form.");
        onComplete += UpdateErrorPopup;
        Consent.ShowPrivacyOptions(showError => OnFormClosed(showError, onComplete));
    }

    public void ResetConsentInformation()
    {
        Consent.Reset();
        UpdatePrivacyButton();
    }

    public void UpdatePrivacyButton() => Log.Info("[Admob UMP] Update Privacy Button: " + Consent.PrivacyOptionsRequired);

    public void UpdateErrorPopup(string? message)
    {
        if (!string.IsNullOrEmpty(message))
            Log.Error("[Admob UMP] Error with message: " + message);
    }

    void OnFormClosed(string? showError, Action<string?> onComplete)
    {
        UpdatePrivacyButton();
        onComplete(showError);
    }
}
