/*
 * Describes one overlay group and converts it to the full-screen group shape through AsGroup.
 */
namespace Olvex_Library.NET;

/// <summary>A group of placements that one overlay native unit serves.</summary>
public sealed class OverlayNAInfo
{
    public string groupName = "";
    public string[] pos = [];
    public string id = "";
    public string layout = "";
    public int closeableTime;
    public bool reloadAfterShow;
    public int closeAdsTime;

    public static OverlayNAInfo CreateDefault() => new() { pos = ["test"], closeableTime = 5, reloadAfterShow = true };

    /// <summary>
    /// Wraps the single values in one-element arrays, so closeableTime 5 becomes adTimes [5]; the
    /// pos array is shared with the result, not copied.
    /// </summary>
    internal FSNAInfo AsGroup() => new()
    {
        groupName = groupName,
        pos = pos,
        ids = [id],
        layout = layout,
        adTimes = [closeableTime],
        reloadAfterShow = reloadAfterShow,
        closeAdsTime = closeAdsTime,
    };
}
