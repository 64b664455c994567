using System.Text.RegularExpressions;

namespace Kelda.App.Tests;

public sealed partial class ArchitectureTests
{
    // The window layer feeds the engine's input, and the sticker probe of the debug tools reads a pinch of two fingers and
    // the right button, which no finger grip gives.
    static readonly string[] MayReadDevices =
    [
        "src/Kelda.Desktop/",
        "src/Kelda.DevTools/Probes/StickerStampTest.cs",
    ];

    [Fact]
    public void Only_the_engine_reads_the_touches_and_the_mouse_and_the_rest_takes_its_fingers_from_it()
    {
        var readers = Directory.EnumerateFiles(Root, "*.cs", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace(Path.DirectorySeparatorChar, '/'))
            .Where(file => (file.StartsWith("src/", StringComparison.Ordinal) || file.StartsWith("tools/", StringComparison.Ordinal))
                && !file.StartsWith("src/Kelda.Engine/", StringComparison.Ordinal) && !file.Contains("/obj/", StringComparison.Ordinal))
            .Where(file => !MayReadDevices.Any(allowed => file.StartsWith(allowed, StringComparison.Ordinal)))
            .Where(file => DeviceRead().IsMatch(File.ReadAllText(Path.Combine(Root, file))))
            .Order()
            .ToList();

        Assert.Empty(readers);
        Assert.All(MayReadDevices, allowed => Assert.True(Path.Exists(Path.Combine(Root, allowed)), $"{allowed} is gone."));
    }

    [GeneratedRegex(@"\b(?:Touches|MousePosition|MouseButton|TryGetTouch)\b")]
    private static partial Regex DeviceRead();
}
