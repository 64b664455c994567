/*
 * Builds the local services for one game loop and offers them as properties. Install is the way
 * in: it constructs the set, registers it with the loop, where Current looks it up, and ties the
 * delivery of callbacks to the loop's turns. The services that answer later share the one
 * scheduler in Callbacks.
 */
using Kelda.Services.Ads;
using Kelda.Services.Ads.Local;
using Kelda.Services.Analytics;
using Kelda.Services.Attribution;
using Kelda.Services.Connectivity;
using Kelda.Services.Consent;
using Kelda.Services.Device;
using Kelda.Services.HouseAds;
using Kelda.Services.NativeAds;
using Kelda.Services.Remote;
using Kelda.Services.Review;

namespace Kelda.Services;

/// <summary>Everything that stands in for a phone's outside services, for one run of the game.</summary>
public sealed class OutsideServices : IDisposable
{
    readonly LocalConnectivity connectivity;

    OutsideServices(GameLoop loop, string folder, ServiceSettings settings)
    {
        Settings = settings;
        // Has to come before the ad, consent, remote, attribution and review services, which take
        // it in their constructors.
        Callbacks = new CallbackScheduler(loop.Host.Clock);
        Analytics = new LocalAnalytics(folder, settings.Analytics, loop.Host.Clock);
        Device = new LocalDevice(folder);
        Vibrator = new RecordingVibrator();
        // The native library below gets this same network and the same HouseAds, so both kinds of
        // ads follow one set of settings and draw from one rotation. HouseAds is already there, as
        // property initialisers run before the constructor's body.
        var network = new LocalAdsSdk(settings.Ads, Callbacks, HouseAds, Device);
        Ads = network;
        NativeAds = new LocalNativeAdLibrary(network, HouseAds);
        Consent = new LocalConsent(folder, settings.Consent, Callbacks);
        RemoteValues = new LocalRemoteValues(settings.RemoteConfig, Callbacks, loop.Host.Clock);
        Attribution = new LocalAttribution(settings.Attribution, Callbacks);
        Review = new LocalStoreReview(settings.Review, Callbacks);
        connectivity = new LocalConnectivity(settings.Connectivity, loop.Web);
    }

    public static OutsideServices Current => GameLoop.Current.Services.Get<OutsideServices>();

    public ServiceSettings Settings { get; }
    public CallbackScheduler Callbacks { get; }
    public IAnalytics Analytics { get; }
    public IDevice Device { get; }
    public IVibrator Vibrator { get; }
    public HouseAdRotation HouseAds { get; } = new();
    public IAdsSdk Ads { get; }
    public INativeAdLibrary NativeAds { get; }
    public IConsent Consent { get; }
    public IRemoteValues RemoteValues { get; }
    public IAttribution Attribution { get; }
    public IStoreReview Review { get; }
    public IConnectivity Connectivity => connectivity;

    /// <summary>Gives a loop its services. They keep their files in its data folder and end with it.</summary>
    public static OutsideServices Install(GameLoop loop, ServiceSettings settings)
    {
        // Checked before anything is built, so a loop without a data folder is refused with
        // nothing registered or subscribed.
        var data = loop.Host.Data ?? throw new ArgumentException("The services need a data folder.", nameof(loop));
        var services = loop.Services.Add(new OutsideServices(loop, data.Root, settings));
        // Without this subscription nothing here would make the scheduler deliver what is due.
        loop.Turning += services.Callbacks.DeliverDue;
        return services;
    }

    public void Dispose()
    {
        connectivity.Dispose();
        Callbacks.Dispose();
    }
}
