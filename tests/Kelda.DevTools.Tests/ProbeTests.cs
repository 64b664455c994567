/*
 * Tests the small diagnostic scenes: the texture dump, the probe that lists cards under a tap, and
 * the sticker stamp. Each test launches its scene, sends taps, touches or wheel turns, and reads
 * the result from the end of the log or from the probe's fields. The stamp is checked through the
 * pixels of its render texture.
 */
using Kelda.App.Debugging;
using Kelda.DevTools.Probes;
using Kelda.Engine.Inputs;
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;

namespace Kelda.DevTools.Tests;

public sealed class ProbeTests
{
    [Fact]
    public void TheDumpListsTheLargestTextureFirst()
    {
        using var game = GameRun.Launch(new() { Scene = DebugScenes.Probes });
        // The small texture is created first, so an order by creation would not pass for an order
        // by size.
        Graphics.Clear(new RenderTexture(512, 512) { Name = "Small", Filter = TextureFilter.Mipmapped }, Color.Clear);
        Graphics.Clear(new RenderTexture(1024, 512) { Name = "Large", Antialiased = true }, Color.Clear);

        game.TapWhenReady("Dump textures");

        // Worked sizes: 1024 * 512 pixels * 4 bytes * 4 samples is 8 MB, and 512 * 512 * 4 bytes
        // is 1 MB, to which the mipmaps add about a third.
        Assert.Equal(
        [
            "Large  1024x512  R8G8B8A8_UNorm  MSAA:4  Mip:False  ~8.0 MB",
            "Small  512x512  R8G8B8A8_UNorm  MSAA:1  Mip:True  ~1.3 MB",
            "TOTAL ~9.3 MB",
        ], game.Log.Messages.TakeLast(3));
    }

    [Fact]
    public void TheRayProbeListsOverlappingCardsFromTheTopDown()
    {
        using var game = GameRun.Launch(new() { Scene = DebugScenes.Probes });
        game.Step(2);
        var cards = SceneManager.FindAll<UIRaycastProbe>().Select(card => card.RectTransform.ScreenRect);

        // Intersecting the rectangles of all cards leaves the area they share, so its centre hits
        // each of them.
        game.Tap(cards.Aggregate((shared, card) => shared.Intersect(card)).Center);

        Assert.Equal(["Top hit: Gold card", " - Gold card (order=5)", " - Pink card (order=0)", " - Violet card (order=0)"],
            game.Log.Messages.TakeLast(4));
    }

    [Fact]
    public void AClickStampsOnlyOnTheCaseAndARightClickClearsIt()
    {
        using var game = GameRun.Launch(new() { Scene = DebugScenes.StickerStamp });
        var probe = game.Find<StickerStampTest>();
        var onCase = game.ScreenPointOf(new Vector3(0.2f, -0.2f, 0));
        // The same call that gives the UV also confirms that the point lies on the case.
        Assert.True(probe.RaycastUV(onCase, out var uv));

        game.Tap(new Vector2(20, 600));
        Assert.True(IsBlank());

        game.Tap(onCase);
        Assert.Equal(255, Picture.Of(probe.stickerRT).AtUV(uv).A);

        game.Send(InputEvent.RightButton(down: true));
        game.Step();
        Assert.True(IsBlank());

        bool IsBlank() => Picture.Of(probe.stickerRT).Pixels.All(pixel => pixel.A == 0);
    }

    [Fact]
    public void APinchAndTheWheelResizeTheStickerWithinItsLimits()
    {
        using var game = GameRun.Launch(new() { Scene = DebugScenes.StickerStamp });
        var probe = game.Find<StickerStampTest>();
        game.Press(new Vector2(50, 500));
        game.Press(new Vector2(150, 500), finger: 1);

        // The fingers start 100 apart and move to 200, then to 450. Growing with that gap, 0.5
        // would become 0.5 * 450 / 200 = 1.125, but the size stops at 0.8.
        foreach (var (x, size) in new[] { (250, 0.5f), (500, 0.8f) })
        {
            game.MoveTo(new Vector2(x, 500), finger: 1);
            Assert.Equal(size, probe.sizeUV);
        }

        game.Release(new Vector2(500, 500), finger: 1);
        game.Step();
        // The pinch has to end before the wheel is tried; the large turn then runs into the lower
        // limit of 0.05.
        game.Wheel(new Vector2(50, 500), -100);
        Assert.Equal(0.05f, probe.sizeUV);
    }
}
