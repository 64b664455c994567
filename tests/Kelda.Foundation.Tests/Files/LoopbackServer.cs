/*
 * Listens on a local port, reads one request up to the end of its headers and hands the raw stream
 * to the test's answer. The connection closes when that answer completes.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kelda.Foundation.Tests.Files;

/// <summary>Answers one request as a test scripts it, byte by byte, so that it can also stall or break off.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, which is known only after Start, so Url is built
    /// after that.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(Func<Stream, Task> answer)
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}/file";
        _ = Task.Run(() => Serve(answer));
    }

    public string Url { get; }

    /// <summary>
    /// A promised length above the body's makes the client see a transfer cut short.
    /// </summary>
    public static LoopbackServer Answering(int status, byte[] body, int? promisedLength = null) =>
        new(async client => await client.WriteAsync((byte[])[.. Head(status, promisedLength ?? body.Length), .. body]));

    public static byte[] Head(int status, int length) =>
        Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Test\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n");

    public void Dispose() => listener.Dispose();

    async Task Serve(Func<Stream, Task> answer)
    {
        using var client = await listener.AcceptTcpClientAsync();
        using var request = new StreamReader(client.GetStream());
        // An empty line ends the headers; null means the client has closed.
        while (!string.IsNullOrEmpty(await request.ReadLineAsync()))
            continue;
        await answer(client.GetStream());
    }
}
