/*
 * Moves texts through three tables. Fetch fills the fetched one after the set delay, and Activate
 * then makes it the active one, so new values stay out of sight until both have run. Get looks in
 * the active table first and then in the defaults.
 */
using System.Text.Json;
using Kelda.Engine.Platform;

namespace Kelda.Services.Remote;

/// <summary>A remote configuration whose server is the service settings. It keeps nothing from one run to the next.</summary>
public sealed class LocalRemoteValues(RemoteSettings settings, CallbackScheduler callbacks, IClock clock) : IRemoteValues
{
    static readonly TimeSpan Throttle = TimeSpan.FromMinutes(30);

    Dictionary<string, string> defaults = [];
    Dictionary<string, string> fetched = [];
    Dictionary<string, string> active = [];

    public FetchInfo LastFetch { get; private set; }

    public void CheckDependencies(Action<DependencyStatus> onComplete) =>
        callbacks.OnMain(() => onComplete(settings.Available ? DependencyStatus.Available : DependencyStatus.UnavailableOther));

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => this.defaults = new(defaults);

    public void Fetch(Action<bool> onComplete) => callbacks.OnMain(() =>
    {
        var (outcome, now) = (settings.Fetch, clock.LocalNow);
        LastFetch = new(outcome, now, outcome == FetchOutcome.Throttled ? now + Throttle : default);
        if (outcome == FetchOutcome.Success)
            fetched = Download();
        // Throttled and Error give true as well, so the caller has to look at LastFetch, which is
        // set by now, to learn whether new values came.
        onComplete(outcome is not (FetchOutcome.Canceled or FetchOutcome.Faulted));
    }, settings.FetchSeconds);

    public void Activate(Action onComplete) => callbacks.OnMain(() =>
    {
        active = fetched;
        onComplete();
    });

    public string Get(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key) ?? "";

    /// <summary>
    /// A string comes without its JSON quotes and other values as their JSON text, so the number 5
    /// becomes "5". A null entry is left out, which lets Get fall back to the default.
    /// </summary>
    Dictionary<string, string> Download() => settings.Values.Where(entry => entry.Value is not null).ToDictionary(
        entry => entry.Key,
        entry => entry.Value!.GetValueKind() == JsonValueKind.String ? (string)entry.Value! : entry.Value.ToJsonString());
}
