/*
 * Skips the marked facts and theories with a reason on systems other than Linux, while a null
 * reason lets them run.
 */
namespace Kelda.Soak.Tests;

sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}

sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
