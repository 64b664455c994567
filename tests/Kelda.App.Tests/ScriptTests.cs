/*
 * Runs need_packages from scripts/common.sh in a real bash whose PATH holds a single temporary
 * directory, and checks the exit code, the messages and the commands that were called. The
 * constructor fills that directory with links to a few real tools and with stubs for dpkg-query
 * and apt-get; a test then adds id and, where wanted, sudo before it calls NeedPackages. Stubs and
 * tests talk through files beside the stubs: calls logs commands, installed lists packages, and
 * apt-works lets apt-get succeed.
 */
using Kelda.App.Tests.Processes;
using Kelda.Driver.Processes;

namespace Kelda.App.Tests;

/// <summary>How the scripts get their packages, on a machine whose package tools and sudo are stand-ins.</summary>
public sealed class ScriptTests : IDisposable
{
    const string Font = "fonts-quicksand";
    const string Library = "libgl1";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelda-scripts-");

    public ScriptTests()
    {
        Directory.CreateDirectory(Tools);
        // The script's PATH has nothing but this directory, so a command that is neither linked
        // nor stubbed, such as sudo until PasswordSudo runs, is not found.
        foreach (var tool in (string[])["dirname", "dotnet", "env", "grep"])
            File.CreateSymbolicLink(Path.Combine(Tools, tool), Which(tool));
        // A package counts as installed once its name is in the list.
        Stub("dpkg-query", """grep -qx -- "${@: -1}" "$HERE/installed" 2>/dev/null && echo -n "ii " || exit 1""");
        // The call is logged before the stub may exit with 100, so failed attempts show in Calls
        // too. An install appends each argument to the list, options as well, which does not
        // disturb dpkg-query, as that looks for a whole line.
        Stub("apt-get", """
            echo "apt-get $*" >> "$HERE/calls"
            [ -e "$HERE/apt-works" ] || exit 100
            [[ " $* " != *" install "* ]] || for package in "$@"; do echo "$package" >> "$HERE/installed"; done
            """);
    }

    string Tools => Path.Combine(folder.FullName, "tools");

    /// <summary>
    /// Empty until a stub has logged something, so a test can also check that a command was not
    /// called.
    /// </summary>
    string Calls => File.Exists(Path.Combine(Tools, "calls")) ? File.ReadAllText(Path.Combine(Tools, "calls")) : "";

    public void Dispose() => folder.Delete(recursive: true);

    [LinuxTheory]
    [InlineData("no sudo")]
    [InlineData("a sudo that wants a password")]
    public void WithoutRootAndWithoutATerminalAFontIsDoneWithoutAndNothingAsksForAPassword(string sudo)
    {
        NotRoot();
        if (sudo != "no sudo")
            PasswordSudo();

        var (exitCode, errors) = NeedPackages(Font);

        Assert.Equal(0, exitCode);
        Assert.Equal($"Going on without {Font}: the game writes in the boldest sans that is installed instead.", Assert.Single(errors));
        Assert.DoesNotContain("sudo -v", Calls);
        // The sudo stub logs its arguments, so this rules out apt-get by way of sudo as well.
        Assert.DoesNotContain("apt-get", Calls);
    }

    [LinuxFact]
    public void WhatTheGameCannotRunWithoutIsRefusedInOneLine()
    {
        NotRoot();
        PasswordSudo();

        var (exitCode, errors) = NeedPackages(Library, Font);

        Assert.Equal(2, exitCode);
        Assert.Equal($"Could not install {Library}. As root, run: apt-get install {Library}", errors[^1]);
        Assert.Equal(2, errors.Length);
    }

    [LinuxFact]
    public void ATerminalIsAskedForThePasswordOnceOnly()
    {
        NotRoot();
        PasswordSudo();

        var (exitCode, errors) = NeedPackages(onTerminal: true, Library, Font);

        Assert.Equal(2, exitCode);
        Assert.Equal(1, Calls.Split('\n').Count(call => call == "sudo -v"));
        Assert.Contains($"Installing missing packages: {Library} {Font}", errors[0]);
    }

    [LinuxFact]
    public void AsRootWhatIsMissingIsInstalledAfterSayingSo()
    {
        Stub("id", "echo 0");
        // Only the presence of the file counts; without it the apt-get stub exits with 100.
        File.WriteAllText(Path.Combine(Tools, "apt-works"), "");

        var (exitCode, errors) = NeedPackages(Library, Font);

        Assert.Equal(0, exitCode);
        Assert.Equal([$"Installing missing packages: {Library} {Font}"], errors);
        Assert.Contains($"install -y --no-install-recommends {Library} {Font}", Calls);
    }

    void NotRoot() => Stub("id", "echo 1000");

    // The password is always wrong; "sudo -n" never gets by.
    void PasswordSudo() => Stub("sudo", """
        echo "sudo $*" >> "$HERE/calls"
        [ "$1" != -n ] || { echo "sudo: a password is required" >&2; exit 1; }
        read -r -p "[sudo] password for player: " password < /dev/tty
        exit 1
        """);

    (int ExitCode, string[] Errors) NeedPackages(params string[] packages) => NeedPackages(false, packages);

    (int ExitCode, string[] Errors) NeedPackages(bool onTerminal, params string[] packages)
    {
        var common = Path.Combine(RepositoryRoot(), "scripts", "common.sh");
        // The command keeps to single quotes, because the terminal case below wraps all of it in
        // double quotes.
        var command = $"PATH='{Tools}' HERE='{Tools}' /bin/bash -c 'source {common}; need_packages {string.Join(' ', packages)}'";
        // The script program gives the command a terminal of its own, into which the test types a password.
        using var run = onTerminal
            ? new ChildProcess("/bin/sh", ["-c", $"echo wrong | {Which("script")} -qec \"{command}\" /dev/null"])
            : new ChildProcess("/bin/sh", ["-c", command + " < /dev/null"]);
        var (exitCode, output, errors) = run.Finish();
        // A terminal merges the command's output and errors into one stream with CRLF line ends,
        // and echoes the typed password, which the next line drops.
        var lines = (onTerminal ? output : errors).ReplaceLineEndings("\n").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return (exitCode, [.. lines.Where(line => line.Trim() != "wrong").Select(line => line.Trim())]);
    }

    void Stub(string name, string body)
    {
        var path = Path.Combine(Tools, name);
        File.WriteAllText(path, $"#!/bin/bash\n{body}\n");
        // Bash finds a stub on the PATH but cannot run it without the execute bit.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    static string Which(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Select(dir => Path.Combine(dir, tool)).FirstOrDefault(File.Exists)
        ?? throw new InvalidOperationException($"{tool} is not on the PATH.");

    static string RepositoryRoot()
    {
        // Climbs from the test binaries to the nearest directory that holds the script; Parent is
        // null at the root, which ends the loop.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "scripts", "common.sh")))
                return dir.FullName;
        }
        throw new InvalidOperationException("The tests do not run inside the repository.");
    }
}
