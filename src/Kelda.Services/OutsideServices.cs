using Kelda.Services.Ads;
using Kelda.Services.Analytics;
using Kelda.Services.Consent;
using Kelda.Services.Device;

namespace Kelda.Services;

/// <summary>Everything that stands in for a phone's outside services, for one run of the game.</summary>
public sealed class OutsideServices : IDisposable
{
    OutsideServices(GameLoop loop, string folder, ServiceSettings settings)
    {
        Settings = settings;
        Callbacks = new CallbackScheduler(loop.Host.Clock);
        Analytics = new LocalAnalytics(folder, settings.Analytics, loop.Host.Clock);
        Device = new LocalDevice(folder);
        Vibrator = new RecordingVibrator();
    }

    public static OutsideServices Current => GameLoop.Current.Services.Get<OutsideServices>();

    public ServiceSettings Settings { get; }
    public CallbackScheduler Callbacks { get; }
    public IAnalytics Analytics { get; }
    public IDevice Device { get; }
    public IVibrator Vibrator { get; }
    public IAdsSdk Ads => GameLoop.Current.Services.Get<IAdsSdk>();
    public IConsent Consent => GameLoop.Current.Services.Get<IConsent>();

    /// <summary>Gives a loop its services. They keep their files in its data folder and end with it.</summary>
    public static OutsideServices Install(GameLoop loop, ServiceSettings settings)
    {
        var data = loop.Host.Data ?? throw new ArgumentException("The services need a data folder.", nameof(loop));
        var services = loop.Services.Add(new OutsideServices(loop, data.Root, settings));
        loop.Turning += services.Callbacks.DeliverDue;
        return services;
    }

    public void Dispose() => Callbacks.Dispose();
}
