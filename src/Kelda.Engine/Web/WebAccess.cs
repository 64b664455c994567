using System.Net.NetworkInformation;

namespace Kelda.Engine.Web;

/// <summary>One game's way onto the network; its requests end with it.</summary>
public sealed class WebAccess : IDisposable
{
    const long ReachabilityLifeMs = 1000;

    readonly Lazy<HttpClient> local = new(() => NewClient(useProxy: false));
    readonly Lazy<HttpClient> remote = new(() => NewClient(useProxy: true));
    readonly CancellationTokenSource shutdown = new();
    readonly List<Task> running = [];
    bool reachable;
    long nextProbe;

    /// <summary>Set to report this in place of what the machine says.</summary>
    public bool? ReachableOverride { get; set; }

    /// <summary>Whether any network interface is up; loopback counts.</summary>
    public bool IsReachable => ReachableOverride ?? Probe();

    public WebRequest Get(string url, float timeoutSeconds = 0)
    {
        // A proxy cannot reach this machine's loopback address.
        var client = Uri.TryCreate(url, UriKind.Absolute, out var address) && address.IsLoopback ? local : remote;
        var request = new WebRequest(client.Value, url, timeoutSeconds, shutdown.Token);
        running.RemoveAll(task => task.IsCompleted);
        running.Add(request.Completion);
        return request;
    }

    /// <summary>
    /// Blocks until no request is running or the time is up, so that a manual clock does not outrun the network.
    /// </summary>
    public void WaitForRequests(TimeSpan atMost)
    {
        if (running.Count > 0 && Task.WaitAll([.. running], atMost))
            running.Clear();
    }

    public void Dispose()
    {
        shutdown.Cancel();
        if (local.IsValueCreated)
            local.Value.Dispose();
        if (remote.IsValueCreated)
            remote.Value.Dispose();
    }

    static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy }) { Timeout = Timeout.InfiniteTimeSpan };

    // Listing the interfaces is too slow for a caller that asks every frame.
    bool Probe()
    {
        if (Environment.TickCount64 >= nextProbe)
        {
            nextProbe = Environment.TickCount64 + ReachabilityLifeMs;
            reachable = AnyInterfaceIsUp();
        }
        return reachable;
    }

    static bool AnyInterfaceIsUp()
    {
        try
        {
            return NetworkInterface.GetAllNetworkInterfaces().Any(adapter =>
                adapter.OperationalStatus == OperationalStatus.Up
                    || adapter.NetworkInterfaceType == NetworkInterfaceType.Loopback);
        }
        catch (NetworkInformationException)
        {
            // A sandbox may hide its interfaces; a request will then find out.
            return true;
        }
    }
}
