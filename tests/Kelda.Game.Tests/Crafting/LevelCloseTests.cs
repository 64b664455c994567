/*
 * Plays levels up to the end screen and checks what collecting the pay, which closes the level,
 * releases: free room in the managed heap, Skia's caches and pictures that were painted but never
 * drawn. Each test notes the state just before CollectPay and compares it afterwards, so nothing
 * else should run between the two.
 */
using Kelda.Driver.Playing;
using Kelda.Game.Catalogue;
using Kelda.Game.Tests.Screens;
using Kelda.Engine.Rendering;
using SkiaSharp;

namespace Kelda.Game.Tests.Crafting;

public sealed class LevelCloseTests
{
    [Fact]
    public void Closing_a_level_gives_the_room_of_what_it_let_go_back_to_the_system()
    {
        const int Blocks = 64, BlockBytes = 512 * 1024;
        using var game = HomeRun.Launch();
        game.StartMode(GAMEMODE.SPRAY);
        game.RushToEndScreen();
        var garbage = new List<byte[]>();
        // 64 blocks of 512 KB make the heap grow by 32 MB. They are all held until the Clear, so
        // they cannot be collected and their room used again along the way.
        for (var i = 0; i < Blocks; i++)
            garbage.Add(new byte[BlockBytes]);
        garbage.Clear();
        var collected = GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;

        game.CollectPay();

        var last = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        // Committed memory less the heap's own size is the room kept in reserve. It must stay
        // under 2 MB, far less than the 32 MB just let go.
        var kept = last.TotalCommittedBytes - last.HeapSizeBytes;
        Assert.True(last.Index > collected && last.Compacted, "The level's close collects and compacts the heap.");
        Assert.True(kept < 2 << 20, $"The heap keeps {kept >> 10} KB free.");
    }

    [Fact]
    public void Closing_a_level_empties_what_Skia_kept_of_its_drawings()
    {
        using var game = HomeRun.Launch();
        game.StartMode(GAMEMODE.SPRAY);
        game.RushToEndScreen();
        var glyphsBefore = SKGraphics.GetFontCacheUsed();

        game.CollectPay();

        // Without this check the test would also pass if the level had never filled the cache.
        Assert.True(glyphsBefore > 0, "The level drew words.");
        Assert.Equal((0L, 0L), (SKGraphics.GetFontCacheUsed(), SKGraphics.GetResourceCacheTotalBytesUsed()));
    }

    [Fact]
    public void A_picture_painted_ahead_and_not_drawn_through_a_whole_level_is_let_go_at_the_next_close()
    {
        using var game = HomeRun.Launch();
        var ahead = new Texture2D(4, 4, canvas => canvas.Clear(SKColors.Plum));

        game.StartMode(GAMEMODE.SPRAY);
        game.RushToEndScreen();
        game.CollectPay();
        game.DismissRewards();
        // The state is noted between the two levels: the picture outlives the first close and goes
        // at the second, after a whole level in which it was not drawn.
        var afterTheFirst = ahead.IsReady;
        game.StartMode(GAMEMODE.SPRAY);
        game.RushToEndScreen();
        game.CollectPay();

        Assert.Equal((true, false), (afterTheFirst, ahead.IsReady));
    }
}
