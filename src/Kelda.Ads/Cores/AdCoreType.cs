/*
 * Numbers the cores from 0; reordering them would change what typeMediation selects.
 */
namespace Olvex_Library.NET;

public enum AdCoreType
{
    Core0,
    Core1,
    Core2,
    Core3,
    Core4,
}
