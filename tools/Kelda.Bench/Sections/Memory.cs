using Kelda.Content.Catalogue;
using Kelda.Engine.Audio;
using SkiaSharp;

namespace Kelda.Bench.Sections;

/// <summary>
/// The resident memory, the driver's included and with no collection forced, as the modes are played in turn; beside it the
/// floor of an empty window in the same process, and where the difference goes.
/// </summary>
static class Memory
{
    const int EarlyLevel = 10;
    const int LastLevel = 100;
    const int LargestKinds = 12;
    const double Megabyte = 1024 * 1024;

    // Drawing every frame of a hundred levels would take half an hour, and what a picture allocates stays for many frames.
    const int FramesPerPicture = 20;

    public static double ResidentMb => Math.Round(Environment.WorkingSet / Megabyte, 1);

    public static void Measure(Figures figures)
    {
        using var stage = new Stage();
        var floor = Floor.Resident(stage);
        figures.FloorRssMb = floor;
        Console.WriteLine($"floor: {floor} MB");
        PrintCHeap("  ");

        stage.Launch(Regular.SavedGame());
        var game = stage.Game;
        var frame = 0;
        game.Stepping += () => game.Loop.DrawsScreen = ++frame % FramesPerPicture == 0;
        game.PassStartUp();
        Console.WriteLine($"past the start-up, at the menu: {ResidentMb} MB");

        for (var level = 1; level <= LastLevel; level++)
        {
            game.PlayToEndScreen(Modes.Playable[level % Modes.Playable.Count].gameMode);
            game.GoHome();
            if (level % EarlyLevel != 0)
                continue;

            var resident = ResidentMb;
            Console.WriteLine($"{level} levels: {resident} MB");
            figures.RssMb10 ??= resident;
            figures.RssMb100 = resident;
            if (level is EarlyLevel or LastLevel)
                PrintWhereItGoes(stage, resident - floor);
        }
    }

    static void PrintWhereItGoes(Stage stage, double aboveFloor)
    {
        var managed = GC.GetGCMemoryInfo();
        var device = stage.Device.Memory;
        var skia = SKGraphics.GetFontCacheUsed() + SKGraphics.GetResourceCacheTotalBytesUsed();
        Console.WriteLine($"  above the floor {aboveFloor:F1} MB, of which");
        Console.WriteLine($"    managed heap {Mb(managed.HeapSizeBytes)} MB, {Mb(managed.TotalCommittedBytes)} MB committed; "
            + $"sound samples {Mb(AudioClip.MadeBytes)} MB of it");
        Console.WriteLine($"    Skia's caches {Mb(skia)} MB: fonts {Mb(SKGraphics.GetFontCacheUsed())} MB, "
            + $"resources {Mb(SKGraphics.GetResourceCacheTotalBytesUsed())} MB");
        Console.WriteLine($"    the device's objects {Mb(device.TotalBytes)} MB, the largest kinds:");
        foreach (var (kind, (count, bytes)) in device.Largest.Take(LargestKinds))
            Console.WriteLine($"      {count,4} x {kind,-44} {Mb(bytes),7:F1} MB");
        PrintCHeap("    ");
        Console.WriteLine($"    the rest, native code and heaps: "
            + $"{aboveFloor - Mb(managed.TotalCommittedBytes) - Mb(skia) - Mb(device.TotalBytes):F1} MB");
    }

    // The driver keeps the device's objects there, so the two overlap.
    static void PrintCHeap(string indent)
    {
        if (CHeap.Read() is { } heap)
            Console.WriteLine($"{indent}the C heap holds {Mb(heap.InUse)} MB in use and {Mb(heap.Free)} MB free, "
                + $"and {Mb(heap.Mapped)} MB in blocks of their own");
    }

    static double Mb(long bytes) => Math.Round(bytes / Megabyte, 1);
}
