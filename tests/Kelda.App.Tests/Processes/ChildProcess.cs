using System.Diagnostics;

namespace Kelda.App.Tests.Processes;

/// <summary>A program started by a test, which does not outlive it.</summary>
sealed class ChildProcess : IDisposable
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
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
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
