using Kelda.Engine.Platform;
using Kelda.Engine.Rendering;
using SkiaSharp;

namespace Kelda.Engine.Tests;

public class ResidencyTests
{
    [Fact]
    public void AFrameThatFreesMuchOnTheDeviceHasTheCHeapTrimmedAtItsEndAsAQuietMomentDoesAndOnlyThen()
    {
        var heap = new CountedHeap();
        using var game = EngineRun.Empty(new RunSetup { NativeHeap = heap });
        var large = new RenderTexture(1024, 1024);
        var small = new RenderTexture(1024, 1023);
        Graphics.Blit(Texture2D.White, large);
        Graphics.Blit(Texture2D.White, small);
        game.Step();
        heap.Trims = 0;

        small.Destroy();
        game.Step();
        Assert.Equal(0, heap.Trims);

        large.Destroy();
        Assert.Equal(0, heap.Trims);
        game.Step();
        Assert.Equal(1, heap.Trims);
        game.Step(2);
        Assert.Equal(1, heap.Trims);

        // A quiet moment frees what no frame counts, in Skia and the collector, so it trims whatever a frame freed.
        game.Loop.Residency.LetGoAtQuietMoment();
        Assert.Equal(2, heap.Trims);
    }

    [Fact]
    public void APaintedPictureThatNoFrameDrawsForAMinuteLetsGoUnlessAPassThatKeepsItsPictureDrewIt()
    {
        using var game = EngineRun.Empty();
        // A multisampled target that is drawn afresh each time does not keep what it shows.
        var (flat, kept) = (new RenderTexture(16, 16) { Antialiased = true }, new RenderTexture(16, 16) { KeepsPicture = true });
        var idle = new Texture2D(8, 8, canvas => canvas.Clear(SKColors.Plum));
        var seenInKept = new Texture2D(8, 8, canvas => canvas.Clear(SKColors.Teal));
        var givenPixels = new Texture2D(8, 8, [.. Enumerable.Repeat(Color32.White, 64)]);
        var whole = new Rect(0, 0, 16, 16);
        Graphics.DrawTexture(flat, whole, idle);
        var shown = Picture.Of(flat).Pixels;
        Graphics.DrawTexture(flat, whole, givenPixels);
        // Once drawn where the picture is kept, it may still be seen there, wherever it was drawn since.
        Graphics.DrawTexture(kept, whole, seenInKept);
        Graphics.DrawTexture(flat, whole, seenInKept);

        game.Step(Residency.IdlePictureFrames / 2);
        Assert.Equal((true, true), (idle.IsReady, seenInKept.IsReady));
        game.Step(Residency.IdlePictureFrames);
        Assert.Equal((false, true, true), (idle.IsReady, seenInKept.IsReady, givenPixels.DeviceCopy is not null));

        Graphics.Clear(flat, Color.Black);
        Graphics.DrawTexture(flat, whole, idle);
        Assert.Equal(shown, Picture.Of(flat).Pixels);
    }

    sealed class CountedHeap : INativeHeap
    {
        public int Trims { get; set; }

        public void TrimSoon() => Trims++;
    }
}
