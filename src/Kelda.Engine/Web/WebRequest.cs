using System.Text;
using Kelda.Engine.Routines;

namespace Kelda.Engine.Web;

/// <summary>A GET that runs in the background while a routine polls it or waits for it.</summary>
public sealed class WebRequest : IDisposable
{
    const int ChunkSize = 16 * 1024;

    readonly CancellationTokenSource abort;
    volatile WebResult result;
    volatile float progress;

    internal WebRequest(HttpClient client, string url, float timeoutSeconds, CancellationToken shutdown)
    {
        abort = CancellationTokenSource.CreateLinkedTokenSource(shutdown);
        if (timeoutSeconds > 0)
            abort.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds));
        var token = abort.Token;

        // The result is published last, so whoever sees it also sees the body or the error.
        Completion = Task.Run(async () => result = await Fetch(client, url, token), CancellationToken.None);
    }

    public WebResult Result => result;
    public bool IsDone => result != WebResult.InProgress;

    /// <summary>The share of the body received, 0 to 1; it stays 0 to the end when the server gives no length.</summary>
    public float Progress => progress;

    /// <summary>The HTTP status; 0 when none came.</summary>
    public int StatusCode { get; private set; }

    public string? Error { get; private set; }
    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    internal Task Completion { get; }

    /// <summary>Starts a request. The time-out runs on the wall clock, like the network itself; 0 means none.</summary>
    public static WebRequest Get(string url, float timeoutSeconds = 0) => GameLoop.Current.Web.Get(url, timeoutSeconds);

    /// <summary>What a routine yields to go on once the request is done.</summary>
    public Wait UntilDone() => Wait.Until(() => IsDone);

    /// <summary>Gives up a request that is still running.</summary>
    public void Dispose()
    {
        if (!abort.IsCancellationRequested)
            abort.Cancel();
        abort.Dispose();
    }

    async Task<WebResult> Fetch(HttpClient client, string url, CancellationToken token)
    {
        try
        {
            using var response = await client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, token);
            StatusCode = (int)response.StatusCode;
            if (!response.IsSuccessStatusCode)
            {
                Error = $"HTTP {StatusCode} {response.ReasonPhrase}";
                return WebResult.ProtocolError;
            }

            Bytes = await ReadBody(response.Content, token);
            progress = 1;
            return WebResult.Success;
        }
        catch (Exception error)
        {
            // Whatever went wrong, the routine that waits must hear of it.
            Error = token.IsCancellationRequested ? "Request timed out" : error.Message;
            return WebResult.ConnectionError;
        }
    }

    async Task<byte[]> ReadBody(HttpContent content, CancellationToken token)
    {
        await using var source = await content.ReadAsStreamAsync(token);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await source.ReadAsync(chunk, token) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            if (content.Headers.ContentLength is > 0 and var length)
                progress = (float)body.Length / length;
        }
        return body.ToArray();
    }
}
