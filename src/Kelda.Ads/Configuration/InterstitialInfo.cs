namespace Olvex_Library.NET;

/// <summary>An SDK interstitial group: one ad unit that serves a list of placements.</summary>
public sealed class InterstitialInfo
{
    public string groupName = "";
    public string[] pos = [];
    public string id = "";
    public bool reloadAfterShow;

    public string GroupName => groupName;
    public string[] Pos => pos;
    public string Id => id;
    public bool ReloadAfterShow => reloadAfterShow;

    public static InterstitialInfo CreateDefault() => new() { pos = ["test", "test1"] };
}
