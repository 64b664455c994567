/*
 * Checks downloads of text, pictures and videos, and the wait for a network, against a real server
 * on this machine. Each test scripts a server, starts a routine through Finish, which steps the
 * game loop until the routine ends, and compares the single outcome reported. Failures go through
 * AssertFailed, which also takes the logged error. The game run is shared within a test and
 * disposed after it.
 */
using Kelda.Engine.Routines;
using Kelda.Engine.UI;
using Kelda.Engine.Web;
using Olvex_Library.Common;
using SkiaSharp;

namespace Kelda.Foundation.Tests.Files;

public sealed class DownloadTests : IDisposable
{
    static readonly byte[] Body = "Xin chào"u8.ToArray();

    readonly EngineRun game = EngineRun.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TextArrivesWithItsProgress()
    {
        // Continuations run elsewhere, so setting the result inside the progress callback does not
        // run the server's next write on the game loop's thread.
        var halfSeen = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var server = new LoopbackServer(async client =>
        {
            // The head promises 18 bytes and the first write carries 9, so progress stands at 0.5
            // until the server is let go on. If that value were never reported, the second half
            // would not be sent and the test would run into its time limit.
            await client.WriteAsync((byte[])[.. LoopbackServer.Head(200, 2 * Body.Length), .. Body]);
            await halfSeen.Task;
            await client.WriteAsync(Body);
        });

        var outcome = Finish<string>(done => FileLib.DownloadText(DDOL.Instance, server.Url, done, progress =>
        {
            if (progress == 0.5f)
                halfSeen.TrySetResult();
        }));
        Assert.Equal((true, "Xin chàoXin chào"), outcome);
    }

    [Theory]
    [InlineData("error status")]
    [InlineData("broken off")]
    [InlineData("no server")]
    [InlineData("no address")]
    public void AFailedRequestIsLoggedAndReported(string fault)
    {
        // Promising 999 bytes but closing after 9 makes the transfer break off. The other cases
        // promise the true length.
        using var server = LoopbackServer.Answering(fault == "error status" ? 404 : 200, Body, fault == "broken off" ? 999 : null);
        // Disposing early frees the port while the address stays well formed, so the connection
        // itself is what fails.
        if (fault == "no server")
            server.Dispose();
        AssertFailed(Finish<string>(done => FileLib.DownloadText(DDOL.Instance, fault == "no address" ? "??" : server.Url, done)));
    }

    [Fact]
    public void AServerThatStallsRunsIntoTheTimeOutThoughGameTimeStandsStill()
    {
        // The answer waits on this task, so the client gets a connection but no bytes until the
        // test completes it at the end.
        var never = new TaskCompletionSource();
        using var server = new LoopbackServer(_ => never.Task);
        // With game time stopped, the request can only time out if its limit is counted in real
        // time.
        Time.Scale = 0;
        using var request = WebRequest.Get(server.Url, timeoutSeconds: 0.1f);
        StepUntil(() => request.IsDone);
        Assert.Equal((WebResult.ConnectionError, "Request timed out"), (request.Result, request.Error));
        never.SetResult();
    }

    [Fact]
    public void APictureBecomesASpriteThatEncodesBackToIt()
    {
        using var picture = new SKBitmap(3, 2);
        picture.Erase(SKColors.Blue);
        // One odd pixel in a corner, in a picture of unequal sides, shows up a flip or a swap of
        // axes when the pixels are compared.
        picture.SetPixel(0, 0, SKColors.Red);
        using var server = LoopbackServer.Answering(200, picture.Encode(SKEncodedImageFormat.Png, 100).ToArray());

        var (succeeded, sprite) = Finish<Sprite>(done => FileLib.DownloadTexture(DDOL.Instance, server.Url, done));
        Assert.True(succeeded);
        Assert.Equal(picture.Pixels, SKBitmap.Decode(FileLib.ConvertSpriteToBytes(sprite!)).Pixels);
        // At one pixel per unit, the 3 by 2 picture must cover 3 by 2 world units.
        var shown = game.Add(new SpriteRenderer { Sprite = sprite, PixelsPerUnit = 1 });
        Assert.Equal(new Bounds(Vector3.Zero, new Vector3(3, 2, 0)), shown.WorldBounds);
    }

    [Fact]
    public void WhatIsNoPictureIsAFailure()
    {
        using var server = LoopbackServer.Answering(200, Body);
        AssertFailed(Finish<Sprite>(done => FileLib.DownloadTexture(DDOL.Instance, server.Url, done)));
    }

    // Looked at as the report comes, and large enough that a write still under way could not have ended by then.
    [Fact]
    public void AVideoIsOnDiskWhenItIsReported()
    {
        var video = new byte[4 << 20];
        new Random(7).NextBytes(video);
        using var server = LoopbackServer.Answering(200, video);
        byte[]? onDiskAtReport = null;

        Assert.Null(FileLib.LoadFileOnDisk("clip.mp4"));
        var outcome = Finish<string>(done => FileLib.DownloadAndSaveVideo(DDOL.Instance, server.Url, "clip.mp4", (succeeded, path) =>
        {
            // The file is read before the outcome is passed on, because reading it after Finish
            // returns would also accept a write that ended late.
            onDiskAtReport = FileLib.LoadFileOnDisk("clip.mp4");
            done(succeeded, path);
        }));

        Assert.Equal((true, Path.Combine(game.Data.Files, "clip.mp4")), outcome);
        // Comparing spans gives a short message with lengths instead of a dump of four megabytes.
        Assert.True(video.AsSpan().SequenceEqual(onDiskAtReport), $"{onDiskAtReport?.Length} bytes of {video.Length} were on disk.");
    }

    [Theory]
    [InlineData("no-such-folder/clip.mp4")]
    [InlineData("../clip.mp4")]
    public void AVideoThatCannotBeWrittenIsAFailure(string shortPath)
    {
        AssertFailed(SaveVideo(shortPath));
        // The search covers the whole data root, not just the files folder, so it would also find
        // a file that "../" had placed one level up.
        Assert.Empty(Directory.GetFiles(game.Data.Root, "clip*", SearchOption.AllDirectories));
    }

    [Fact]
    public void TheWaitForANetworkEndsWhenOneAppears()
    {
        var calls = 0;
        game.Loop.Web.ReachableOverride = false;
        InternetManager.WaitInternet(DDOL.Instance, () => calls++);
        // Several steps without a network must not call back; after the override is lifted,
        // several more must call back exactly once.
        game.Step(5);
        Assert.Equal(0, calls);

        game.Loop.Web.ReachableOverride = null;
        game.Step(5);
        Assert.Equal(1, calls);
    }

    (bool, string?) SaveVideo(string shortPath)
    {
        using var server = LoopbackServer.Answering(200, Body);
        return Finish<string>(done => FileLib.DownloadAndSaveVideo(DDOL.Instance, server.Url, shortPath, done));
    }

    (bool, T?) Finish<T>(Func<Action<bool, T?>, Routine> start)
    {
        // Outcomes are collected in a list so that a routine that ends without reporting, or
        // reports twice, fails the test.
        List<(bool, T?)> outcomes = [];
        var routine = start((succeeded, value) => outcomes.Add((succeeded, value)));
        StepUntil(() => !routine.IsRunning);
        return Assert.Single(outcomes);
    }

    // The network and the disk take real time, which simulated seconds do not measure.
    void StepUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // The loop must be stepped inside the condition, since routines only advance with it.
            // The 30 seconds limit a hang and are not a wait that tests normally reach.
            game.Loop.Step();
            return condition();
        },
        TimeSpan.FromSeconds(30)));

    void AssertFailed<T>((bool, T?) outcome) where T : class
    {
        Assert.Equal((false, null), outcome);
        // Exactly one error must be logged, and taking it removes it from the log.
        Assert.StartsWith("Error: ", Assert.Single(game.Log.TakeErrors()));
    }
}
