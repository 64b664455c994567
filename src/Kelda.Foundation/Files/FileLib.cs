/*
 * Downloads text, pictures and videos within routines, and reads and writes files under the
 * persistent data folder. The download methods differ only in the finish step they hand to
 * Download, which polls the request frame by frame, runs that step and reports through onComplete.
 * Short paths go through ConvertShortPathToFullPath before the disk is touched. The async file
 * methods do their disk work on the thread pool, the others on the caller's thread.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Rendering;
using Kelda.Engine.Routines;
using Kelda.Engine.Storage;
using Kelda.Engine.UI;
using Kelda.Engine.Web;

namespace Olvex_Library.Common;

/// <summary>Downloads, and files by their short path: the one relative to the persistent data folder.</summary>
public static class FileLib
{
    public static Routine DownloadText(
        Component host, string URL, Action<bool, string?>? onComplete, Action<float>? onProgress = null) =>
        host.StartRoutine(DownloadTextIE(URL, onComplete, onProgress));

    /// <summary>
    /// Only builds the iterator; the request starts when a routine first advances it.
    /// </summary>
    public static IEnumerator<Wait> DownloadTextIE(
        string URL, Action<bool, string?>? onComplete, Action<float>? onProgress = null) =>
        Download(URL, request => Task.FromResult(request.Text), onComplete, onProgress);

    public static Routine DownloadTexture(
        Component host, string imageURL, Action<bool, Sprite?>? onComplete, Action<float>? onProgress = null) =>
        host.StartRoutine(DownloadTextureIE(imageURL, onComplete, onProgress));

    /// <summary>
    /// Decoding happens on the thread that advances the routine, so a large picture can hold up
    /// that frame. Bytes that are no picture end in onComplete(false, null).
    /// </summary>
    public static IEnumerator<Wait> DownloadTextureIE(
        string imageURL, Action<bool, Sprite?>? onComplete, Action<float>? onProgress = null) =>
        Download(imageURL, request => Task.FromResult(ConvertBytesToSprite(request.Bytes)), onComplete, onProgress);

    public static Routine DownloadAndSaveVideo(
        Component host, string videoURL, string shortPath, Action<bool, string?>? onComplete, Action<float>? onProgress = null) =>
        host.StartRoutine(DownloadAndSaveVideoIE(videoURL, shortPath, onComplete, onProgress));

    /// <summary>Completes with the full path of the saved file.</summary>
    public static IEnumerator<Wait> DownloadAndSaveVideoIE(
        string videoURL, string shortPath, Action<bool, string?>? onComplete, Action<float>? onProgress = null) =>
        Download(videoURL, request => Write(ConvertShortPathToFullPath(shortPath), request.Bytes), onComplete, onProgress);

    /// <summary>
    /// A texture that is not a Texture2D becomes null in the cast and ends in the exception too.
    /// </summary>
    public static byte[] ConvertSpriteToBytes(Sprite sp) =>
        (sp.Texture as Texture2D)?.EncodePng()
            ?? throw new ArgumentException("The sprite's pixels are not in memory.", nameof(sp));

    /// <exception cref="InvalidDataException">The bytes are no picture.</exception>
    public static Sprite ConvertBytesToSprite(byte[] bytes) =>
        Texture2D.Decode(bytes, TextureFilter.Mipmapped) is { } picture
            ? Sprite.FromTexture(picture, pivot: Vector2.Zero)
            : throw new InvalidDataException("The data is not a picture.");

    public static void SaveFileOnDisk(string shortPath, byte[] bytes) =>
        AtomicFile.Write(ConvertShortPathToFullPath(shortPath), bytes);

    /// <summary>
    /// The path is resolved before the task starts, so a bad path throws from the call itself,
    /// while a failed write shows up in the task. The array is handed over as it is and must not
    /// change until the task is done.
    /// </summary>
    public static Task SaveFileOnDiskAsync(string shortPath, byte[] bytes) => Write(ConvertShortPathToFullPath(shortPath), bytes);

    /// <summary>Null when there is no such file.</summary>
    public static byte[]? LoadFileOnDisk(string shortPath) => Read(ConvertShortPathToFullPath(shortPath));

    public static Task<byte[]?> LoadFileOnDiskAsync(string shortPath)
    {
        // Resolved outside the task, so a path that leaves the folder throws here and not on
        // await.
        var path = ConvertShortPathToFullPath(shortPath);
        return Task.Run(() => Read(path));
    }

    /// <exception cref="ArgumentException">The path leaves the persistent data folder.</exception>
    public static string ConvertShortPathToFullPath(string shortPath) => DataFolder.Inside(GameFolders.Persistent, shortPath);

    /// <summary>
    /// File.Exists is also false for a folder, which therefore gives null; a file that exists but
    /// cannot be read throws.
    /// </summary>
    static byte[]? Read(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    static Task<string> Write(string path, byte[] bytes) => Task.Run(() =>
    {
        AtomicFile.Write(path, bytes);
        // The path is handed back so that a video download can complete with it.
        return path;
    });

    static IEnumerator<Wait> Download<T>(
        string url, Func<WebRequest, Task<T>> finish, Action<bool, T?>? onComplete, Action<float>? onProgress) where T : class
    {
        // Held until the finish step is over, because that step reads the body. If the iterator is
        // disposed early, this cancels the running request.
        using var request = WebRequest.Get(url);
        while (!request.IsDone)
        {
            // Called once a frame while the request runs, so a fast download may report nothing
            // and a final 1 is not certain; only onComplete marks the end.
            onProgress?.Invoke(request.Progress);
            yield return Wait.Frame;
        }

        // The finish step may go on in the background, so the routine polls its task instead of
        // blocking the frame on it.
        var outcome = Conclude(request, finish);
        while (!outcome.IsCompleted)
            yield return Wait.Frame;

        // A task wraps its failure in an AggregateException, and the inner one carries the useful
        // message. Reading Result is left to the other branch, since it would throw for a faulted
        // task.
        if (outcome.Exception?.InnerException is { } failure)
        {
            Log.Error("Error: " + failure.Message);
            onComplete?.Invoke(false, null);
        }
        else
        {
            onComplete?.Invoke(true, outcome.Result);
        }
    }

    // Being async, it gathers a failed request, decode or write into one faulted task.
    static async Task<T> Conclude<T>(WebRequest request, Func<WebRequest, Task<T>> finish) =>
        request.Result == WebResult.Success ? await finish(request).ConfigureAwait(false) : throw new IOException(request.Error);
}
