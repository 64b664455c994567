namespace Kelda.Driver.Processes;

/// <summary>
/// A filesystem of a few hundred kilobytes of memory mounted over a folder, to be filled to the brim or made read-only,
/// as a real disk would be. Mounting needs Linux and root; <see cref="Unavailable"/> says when this machine cannot.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    const int Kilobytes = 512;

    readonly string folder;

    /// <summary>Covers whatever is in the folder, which it makes when it is missing, until disposed.</summary>
    public SmallDisk(string folder)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        Run("mount", "-t", "tmpfs", "-o", $"size={Kilobytes}k,mode=755", "tmpfs", this.folder);
    }

    /// <summary>Why no disk can be mounted here, or null when one can.</summary>
    public static string? Unavailable { get; } = Probe();

    string Filler => Path.Combine(folder, "filler");

    /// <summary>Takes up every byte that is left.</summary>
    public void Fill()
    {
        var block = new byte[4096];
        using var filler = new FileStream(Filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
            // A block that did not fit whole may still leave a few bytes; take them too.
            for (var size = block.Length / 2; size > 0; size /= 2)
            {
                try
                {
                    filler.Write(block, 0, size);
                }
                catch (IOException)
                {
                }
            }
        }
    }

    /// <summary>Gives back what <see cref="Fill"/> took.</summary>
    public void Free() => File.Delete(Filler);

    /// <summary>Refuses every write from now on, also to files that were open.</summary>
    public void MakeReadOnly() => Run("mount", "-o", "remount,ro", folder);

    public void Dispose() => Run("umount", "--lazy", folder);

    static void Run(string program, params string[] arguments)
    {
        using var process = new ChildProcess(program, arguments);
        if (process.Finish() is { ExitCode: not 0 } failed)
            throw new DriverException($"{program} {string.Join(' ', arguments)} failed: {failed.Errors.Trim()}");
    }

    static string? Probe()
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
            return "Mounting a small disk needs root on Linux.";
        var trial = Directory.CreateTempSubdirectory("kelda-disk-");
        try
        {
            using (new SmallDisk(trial.FullName))
                return null;
        }
        catch (DriverException failure)
        {
            return $"This machine cannot mount a small disk: {failure.Message}";
        }
        finally
        {
            trial.Delete();
        }
    }
}
