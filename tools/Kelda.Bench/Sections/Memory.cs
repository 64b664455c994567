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
        var floorHoldings = Floor.Resident(stage);
        var floor = floorHoldings.ResidentMb;
        figures.FloorRssMb = floor;
        Console.WriteLine($"floor: {floor} MB");
        PrintFloor(floorHoldings);
        PrintCHeap("    ");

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
                PrintWhereItGoes(stage, resident - floor, floorHoldings);
        }
    }

    // The floor holds some of each kind too, so each is told whole and beside what the floor held of it; the rest is what
    // none of them accounts for above the floor.
    static void PrintWhereItGoes(Stage stage, double aboveFloor, Holdings floor)
    {
        var managed = GC.GetGCMemoryInfo();
        var now = Holdings.Now(stage, managed.TotalCommittedBytes);
        Console.WriteLine($"  above the floor {aboveFloor:F1} MB; of each kind all that is held, the floor's in brackets:");
        Console.WriteLine($"    managed heap {Mb(managed.HeapSizeBytes)} MB, {Mb(now.ManagedBytes)} MB committed "
            + $"({Mb(floor.ManagedBytes)}); sound samples {Mb(AudioClip.MadeBytes)} MB of it");
        Console.WriteLine($"    Skia's caches {Mb(now.SkiaBytes)} MB ({Mb(floor.SkiaBytes)}): "
            + $"fonts {Mb(SKGraphics.GetFontCacheUsed())} MB, resources {Mb(SKGraphics.GetResourceCacheTotalBytesUsed())} MB");
        Console.WriteLine($"    the device's objects {Mb(now.DeviceBytes)} MB ({Mb(floor.DeviceBytes)}), the largest kinds:");
        foreach (var (kind, (count, bytes)) in stage.Device.Memory.Largest.Take(LargestKinds))
            Console.WriteLine($"      {count,4} x {kind,-44} {Mb(bytes),7:F1} MB");
        PrintCHeap("    ");
        var accounted =
            now.ManagedBytes - floor.ManagedBytes + now.SkiaBytes - floor.SkiaBytes + now.DeviceBytes - floor.DeviceBytes;
        Console.WriteLine($"    the rest, native code and heaps: {aboveFloor - Mb(accounted):F1} MB");
    }

    static void PrintFloor(Holdings floor) =>
        Console.WriteLine($"    managed heap {Mb(floor.ManagedBytes)} MB, Skia's caches {Mb(floor.SkiaBytes)} MB, "
            + $"the device's objects {Mb(floor.DeviceBytes)} MB");

    /// <summary>What the managed heap, Skia's caches and the device's objects hold.</summary>
    public readonly record struct Holdings(double ResidentMb, long ManagedBytes, long SkiaBytes, long DeviceBytes)
    {
        public static Holdings Now(Stage stage, long managedBytes) => new(
            Memory.ResidentMb, managedBytes, SKGraphics.GetFontCacheUsed() + SKGraphics.GetResourceCacheTotalBytesUsed(),
            stage.Device.Memory.TotalBytes);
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
