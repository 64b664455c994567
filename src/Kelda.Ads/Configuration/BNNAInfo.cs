namespace Olvex_Library.NET;

/// <summary>The collapsible native banner. Its layout must contain "bn".</summary>
public sealed class BNNAInfo
{
    public bool isEnable;
    public string id = "";
    public string layout = "";
    public int reloadTime;
    public int closeableTime;
}
