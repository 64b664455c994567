namespace Olvex_Library.NET;

/// <summary>A group of full-screen native ads: its units, and the placements that it serves in place of interstitials.</summary>
public sealed class FSNAInfo
{
    public string groupName = "";
    public string[] pos = [];
    public string[] ids = [];
    public string layout = "";

    /// <summary>A sequence uses them all, any other layout the first.</summary>
    public int[] adTimes = [];

    public bool reloadAfterShow;
    public int closeAdsTime;

    public static FSNAInfo CreateDefault() => new() { pos = ["test"], ids = [""], adTimes = [5], reloadAfterShow = true };
}
