/*
 * Holds the load states whose names AdUnitView prints as they stand.
 */
namespace Olvex_Library.Common;

public enum AdStatus
{
    None,
    Loading,
    Ready,
}
