/*
 * Skips a whole theory, with its data rows, anywhere but on Linux.
 */
namespace Kelda.App.Tests.Processes;

sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
