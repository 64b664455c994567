/*
 * Skips a theory for the reason that SmallDisk gives, while null lets it run.
 */
using Kelda.Driver.Processes;

namespace Kelda.Tests;

/// <inheritdoc cref="SmallDiskFactAttribute"/>
sealed class SmallDiskTheoryAttribute : TheoryAttribute
{
    public SmallDiskTheoryAttribute() => Skip = SmallDisk.Unavailable;
}
