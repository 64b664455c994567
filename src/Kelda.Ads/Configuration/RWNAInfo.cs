namespace Olvex_Library.NET;

/// <summary>The rewarded native ad, which takes the place of the SDK's while it is enabled.</summary>
public sealed class RWNAInfo
{
    public bool isEnable;
    public string[] ids = [];
    public string layout = "";
    public int[] adTimes = [];

    internal FSNAInfo AsGroup() => new()
    {
        groupName = "rewarded_native",
        pos = ["rewarded"],
        ids = ids,
        layout = layout,
        adTimes = adTimes,
        reloadAfterShow = true,
    };
}
