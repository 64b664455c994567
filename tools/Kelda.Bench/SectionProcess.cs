using Kelda.Driver.Processes;

namespace Kelda.Bench;

/// <summary>Runs a section in a process of its own, in which nothing has been compiled, cached or allocated yet.</summary>
static class SectionProcess
{
    public const string Switch = "--in-this-process";

    /// <returns>The figures so far, with those of the section.</returns>
    /// <param name="without">The measures that the section's game switches off, as <c>--without</c> names them.</param>
    public static Figures Run(string section, VirtualDisplay display, Figures soFar, string without)
    {
        Console.WriteLine($"Measuring {section}{(without.Length > 0 ? $" without {without}" : "")}");
        var file = Path.GetTempFileName();
        try
        {
            soFar.Save(file);
            using var process = Start(typeof(SectionProcess).Assembly.Location, display, Switch, section, file, without);
            while (process.ReadLine() is { } line)
                Console.WriteLine($"  {line}");
            return process.Finish() is { ExitCode: not 0 } failed ? throw new DriverException(failed.Errors) : Figures.Load(file);
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>Starts a program on software OpenGL, without the shaders that earlier runs have compiled.</summary>
    public static ChildProcess Start(string assembly, VirtualDisplay display, params string[] arguments) => new(
        "dotnet", [assembly, .. arguments],
        ("DISPLAY", display.Name), ("WAYLAND_DISPLAY", null), ("SDL_VIDEO_DRIVER", null), ("SDL_AUDIO_DRIVER", "dummy"),
        ("LIBGL_ALWAYS_SOFTWARE", "1"), ("MESA_SHADER_CACHE_DISABLE", "true"));
}
