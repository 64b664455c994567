/*
 * Holds the state of the player's consent in memory and backs it with one small file. The
 * constructor derives the first status from that file, Update settles whether the region needs the
 * form, and the form's answer is stored through Remember. Completions are queued on the
 * scheduler's main-thread side, so they come with a later delivery and not inside the call that
 * asked.
 */
using System.Text;

namespace Kelda.Services.Consent;

/// <summary>Asks in the window where the region needs it, and keeps the answer. Either answer allows house ads.</summary>
public sealed class LocalConsent : IConsent
{
    const string FileName = "consent";
    const string NotAsked = "not required";
    const string Accepted = "accepted";
    const string Declined = "declined";

    readonly string path;
    readonly ConsentSettings settings;
    readonly CallbackScheduler callbacks;

    public LocalConsent(string folder, ConsentSettings settings, CallbackScheduler callbacks)
    {
        (path, this.settings, this.callbacks) = (Path.Combine(folder, FileName), settings, callbacks);
        // Required is stored as empty text, so it comes back as Unknown, like a missing or
        // unreadable file, and Update has to establish it again.
        Status = Recall() switch
        {
            NotAsked => ConsentStatus.NotRequired,
            Accepted or Declined => ConsentStatus.Obtained,
            _ => ConsentStatus.Unknown,
        };
    }

    public ConsentStatus Status { get; private set; }
    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;
    public bool PrivacyOptionsRequired => Status is ConsentStatus.Required or ConsentStatus.Obtained;

    /// <summary>
    /// The region is looked up when the callback falls due, so Status stays as it was for
    /// UpdateSeconds and changes just before onComplete runs.
    /// </summary>
    public void Update(ConsentRequest request, Action<string?> onComplete) =>
        callbacks.OnMain(() => onComplete(LookUpRegion(request)), settings.UpdateSeconds);

    public void ShowFormIfRequired(Action<string?> onComplete)
    {
        if (Status == ConsentStatus.Required)
            ShowForm(onComplete);
        else
            callbacks.OnMain(() => onComplete(null));
    }

    public void ShowPrivacyOptions(Action<string?> onComplete)
    {
        if (PrivacyOptionsRequired)
            ShowForm(onComplete);
        else
            callbacks.OnMain(() => onComplete("This region has no privacy options."));
    }

    public void Reset() => Remember(ConsentStatus.Unknown, "");

    string? LookUpRegion(ConsentRequest request)
    {
        if (settings.UpdateFails)
            return "The consent service cannot be reached.";

        var required = settings.Required || request.DebugGeography == DebugGeography.EEA;
        // An answer already obtained is kept whatever the region says, while a NotRequired from an
        // earlier run turns into Required once the form is needed.
        if (required && Status != ConsentStatus.Obtained)
            Remember(ConsentStatus.Required, "");
        else if (Status == ConsentStatus.Unknown)
            Remember(ConsentStatus.NotRequired, NotAsked);
        return null;
    }

    void ShowForm(Action<string?> onComplete) => new ConsentForm(accepted =>
    {
        Remember(ConsentStatus.Obtained, accepted ? Accepted : Declined);
        callbacks.OnMain(() => onComplete(null));
    }).Open();

    string Recall()
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : "";
        }
        catch (Exception failure) when (DiskFailure.Is(failure))
        {
            return "";
        }
    }

    void Remember(ConsentStatus status, string answer)
    {
        // The status is set before the write, so after a disk failure the answer still holds for
        // the rest of this run.
        Status = status;
        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(answer));
        }
        catch (Exception failure) when (DiskFailure.Is(failure))
        {
            Log.DiskTrouble("Cannot keep the consent answer", failure);
        }
    }
}
