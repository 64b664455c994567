/*
 * Sets Skip off Linux, so that xUnit runs the fact there only.
 */
namespace Kelda.App.Tests.Processes;

sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
