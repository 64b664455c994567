using System.Diagnostics;

namespace Kelda.Driver.Processes;

/// <summary>A program that does not outlive whoever started it: disposing it kills it without warning.</summary>
public sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Process process;
    readonly Task<string> errors;

    /// <param name="environment">A null value removes the variable.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public bool HasExited => process.HasExited;

    public string? ReadLine() => process.StandardOutput.ReadLine();

    public (int ExitCode, string Output, string Errors) Finish()
    {
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
            throw new DriverException($"{process.StartInfo.FileName} did not end.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>Asks the program to end, as a logout or a service manager would.</summary>
    public void Terminate()
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -TERM {process.Id}"]);
        kill.Finish();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
