namespace Olvex_Library.NET;

/// <summary>The switch of one named position.</summary>
public class AdPosInfo
{
    public bool isEnable;
    public string pos = "";

    public AdPosInfo() { }

    public AdPosInfo(string pos) => this.pos = pos;
}
