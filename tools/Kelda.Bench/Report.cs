/*
 * Writes the figures to the console, each judged against a limit. Scene times are judged as
 * multiples of the measured floor, so their limits move with the speed of the machine; the other
 * limits are fixed. A figure that is null prints no line, so a run of a few sections gives a
 * shorter report.
 */
namespace Kelda.Bench;

/// <summary>Prints each figure beside its limit.</summary>
static class Report
{
    const double MedianFloors = 2;
    const double P99Floors = 3;
    const double BytesPerFrame = 256;
    const double WorstFrameMs = 100;
    const double StartMs = 500;
    const double MenuBuildMs = 1500;
    const double AboveFloorMb = 130;
    const double GrowthPercent = 2;

    public static void Print(Figures figures)
    {
        Console.WriteLine();
        if (figures.FloorMs is { } floor)
            PrintScenes(figures, floor);
        PrintLine("Process start to first frame", figures.FirstFrameMs, StartMs, "ms");
        PrintLine("Building the menu scene", figures.MenuBuildMs, MenuBuildMs, "ms");
        PrintLine("Worst frame of a level", figures.WorstLevelFrameMs, WorstFrameMs, "ms");
        if (figures.FloorRssMb is { } memoryFloor)
            Console.WriteLine($"The memory floor is {memoryFloor:F1} MB.");
        PrintLine("Resident after 10 levels", figures.RssMb10 - figures.FloorRssMb, AboveFloorMb, "MB above the floor");
        // With 200 MB after 10 levels and 205 MB after 100, this is 100 * (1.025 - 1) = 2.5 %,
        // which misses the limit of 2. If either figure is null, so is the result, and the line is
        // left out.
        PrintLine("Growth to 100 levels", 100 * (figures.RssMb100 / figures.RssMb10 - 1), GrowthPercent, "%");
    }

    /// <summary>
    /// With a floor of 4 ms, a median of 6 ms is 1.5 floors and passes, while a 99th percentile of
    /// 14 ms is 3.5 floors and misses. The verdict takes the unrounded ratio: 2.01 floors print as
    /// 2.0 and still miss.
    /// </summary>
    static void PrintScenes(Figures figures, double floor)
    {
        Console.WriteLine($"The floor is {floor:F2} ms. Limits: median {MedianFloors} floors, 99th percentile {P99Floors} floors, "
            + $"{BytesPerFrame} bytes a frame.");
        foreach (var (name, (p50, p99, bytes, mainThreadBytes)) in figures.Scenes)
        {
            Console.WriteLine($"  {name,-9}"
                + $"median {p50,6:F2} ms ={p50 / floor,5:F1} {Verdict(p50 / floor, MedianFloors)}  "
                + $"p99 {p99,6:F2} ms ={p99 / floor,5:F1} {Verdict(p99 / floor, P99Floors)}  "
                + $"{bytes,6} bytes {Verdict(bytes, BytesPerFrame)}"
                + (mainThreadBytes is { } own ? $"  of which the main thread {own,6}" : ""));
        }
    }

    static void PrintLine(string name, double? value, double limit, string unit)
    {
        if (value is { } measured)
            Console.WriteLine($"{name,-30}{measured,8:F1} {unit}  at most {limit,4}  {Verdict(measured, limit)}");
    }

    /// <summary>
    /// A value equal to its limit passes. Both words are six characters wide, which keeps the
    /// columns after them in line.
    /// </summary>
    static string Verdict(double value, double limit) => value <= limit ? "ok    " : "MISSED";
}
