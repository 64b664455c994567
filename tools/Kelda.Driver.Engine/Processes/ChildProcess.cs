using System.Diagnostics;
using System.Text;

namespace Kelda.Driver.Processes;

/// <summary>A program that does not outlive whoever started it: disposing it kills it without warning.</summary>
public sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Process process;
    readonly StringBuilder errorText = new();
    readonly Task errors;

    /// <param name="environment">A null value removes the variable.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = Task.Run(ReadErrors);
    }

    /// <summary>What the program has written to its standard error so far.</summary>
    public string ErrorsSoFar
    {
        get
        {
            lock (errorText)
                return errorText.ToString();
        }
    }

    public bool HasExited => process.HasExited;

    public int Id => process.Id;

    public string? ReadLine() => process.StandardOutput.ReadLine();

    public (int ExitCode, string Output, string Errors) Finish()
    {
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
            throw new DriverException($"{process.StartInfo.FileName} did not end.");
        errors.Wait();
        return (process.ExitCode, output.Result, ErrorsSoFar);
    }

    /// <summary>Asks the program to end, as a logout or a service manager would.</summary>
    public void Terminate()
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -TERM {process.Id}"]);
        kill.Finish();
    }

    void ReadErrors()
    {
        var buffer = new char[1024];
        int read;
        while ((read = process.StandardError.Read(buffer, 0, buffer.Length)) > 0)
        {
            lock (errorText)
                errorText.Append(buffer, 0, read);
        }
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
