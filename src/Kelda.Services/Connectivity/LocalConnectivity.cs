using System.Net;
using System.Net.Sockets;
using System.Text;
using Kelda.Engine.Web;

namespace Kelda.Services.Connectivity;

/// <summary>
/// Unless the settings name another endpoint, listens on the loopback address from the first time it is asked for.
/// </summary>
public sealed class LocalConnectivity : IConnectivity, IDisposable
{
    const int LongestRequest = 4096;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    readonly TcpListener listener = new(IPAddress.Loopback, port: 0);
    readonly WebAccess web;

    public LocalConnectivity(ConnectivitySettings settings, WebAccess web)
    {
        this.web = web;
        Settings = settings;
    }

    /// <summary>May be replaced while the game runs, as a connection comes and goes.</summary>
    public ConnectivitySettings Settings
    {
        get;
        set
        {
            field = value;
            web.ReachableOverride = value.Reachable ? null : false;
        }
    }

    public string Address => Settings.Address != "" ? Settings.Address : field ??= Listen();

    public void Dispose() => listener.Dispose();

    string Listen()
    {
        listener.Start();
        _ = Task.Run(AcceptAll);
        return $"http://{listener.LocalEndpoint}/";
    }

    async Task AcceptAll()
    {
        try
        {
            while (true)
                _ = Answer(await listener.AcceptSocketAsync());
        }
        catch (Exception ended) when (ended is SocketException or InvalidOperationException)
        {
            // The listener was closed: the game is ending.
        }
    }

    async Task Answer(Socket caller)
    {
        using var patience = new CancellationTokenSource(Patience);
        using (caller)
        {
            try
            {
                await caller.ReceiveAsync(new byte[LongestRequest], patience.Token);
                var answer = $"HTTP/1.1 {Settings.Status} \r\nContent-Length: 0\r\nConnection: close\r\n\r\n";
                await caller.SendAsync(Encoding.ASCII.GetBytes(answer), patience.Token);
            }
            catch (Exception gone) when (gone is SocketException or OperationCanceledException)
            {
                // A caller that has hung up needs no answer.
            }
        }
    }
}
