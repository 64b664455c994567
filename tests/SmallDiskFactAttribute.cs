using Kelda.Driver.Processes;

namespace Kelda.Tests;

/// <summary>A test on a small disk of its own, skipped where the machine cannot mount one.</summary>
sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute() => Skip = SmallDisk.Unavailable;
}
