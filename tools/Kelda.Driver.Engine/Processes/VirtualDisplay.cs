using SkiaSharp;

namespace Kelda.Driver.Processes;

/// <summary>An X server of one's own, whose picture can be read and whose mouse can be moved.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelda-display-");
    readonly ChildProcess server;
    readonly int width;
    readonly int height;

    public VirtualDisplay(int width, int height)
    {
        (this.width, this.height) = (width, height);
        server = new ChildProcess("Xvfb",
            ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.FullName, "-nocursor", "-noreset"]);
        Name = ":" + (server.ReadLine() ?? throw new InvalidOperationException($"Xvfb did not start: {server.Finish().Errors}"));
    }

    public string Name { get; }

    /// <summary>The colours in a rectangle, measured from the top left.</summary>
    public HashSet<SKColor> ColorsIn(SKRectI area) => [.. PixelsIn(area)];

    /// <summary>The pixels of a rectangle, measured from the top left, row by row.</summary>
    public List<SKColor> PixelsIn(SKRectI area)
    {
        // The file ends with the pixels, four bytes each, blue first.
        var pixels = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0")).AsSpan()[^(width * height * 4)..];
        var colors = new List<SKColor>(area.Width * area.Height);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var at = (y * width + area.Left) * 4; at < (y * width + area.Right) * 4; at += 4)
                colors.Add(new SKColor(pixels[at + 2], pixels[at + 1], pixels[at]));
        }
        return colors;
    }

    public void Click(int x, int y) => Xdotool("mousemove", $"{x}", $"{y}", "click", "1");

    /// <summary>Two clicks on one spot, the second so long after the first as xdotool can keep to.</summary>
    public void DoubleClick(int x, int y, TimeSpan apart) =>
        Xdotool("mousemove", $"{x}", $"{y}", "click", "--repeat", "2", "--delay", $"{(int)apart.TotalMilliseconds}", "1");

    /// <summary>Runs xdotool on this display, as a hand on its mouse or a window manager would; returns what it printed.</summary>
    public string Xdotool(params string[] arguments)
    {
        using var tool = new ChildProcess("xdotool", arguments, ("DISPLAY", Name));
        var (exitCode, output, errors) = tool.Finish();
        return exitCode == 0 ? output.Trim() : throw new DriverException($"xdotool {string.Join(' ', arguments)} failed: {errors}");
    }

    public void Dispose()
    {
        server.Terminate();
        server.Finish();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
