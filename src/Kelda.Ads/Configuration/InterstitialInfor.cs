namespace Olvex_Library.NET;

/// <summary>Which placements show interstitials, and how many seconds apart.</summary>
public sealed class InterstitialInfor : AdFormatInfor
{
    public float minTimeInterstitialShow;
    public float decreaseInterTPI;
    public PosInfo[] posInfos = [];
    public BreakAdsFA breakAd = new();

    public static InterstitialInfor CreateDefault() => new() { posInfos = [new(TemplatePos)] };

    /// <summary>The seconds that must have passed since the last full-screen ad; null when the placement never shows.</summary>
    public float? IntervalOf(string pos, int interstitialCount) =>
        Array.Find(posInfos, entry => entry.pos == pos) is { isShow: true } placement
            ? Math.Max(minTimeInterstitialShow, placement.timeShow - decreaseInterTPI * interstitialCount)
            : null;

    public sealed class PosInfo
    {
        public string pos = "";
        public bool isShow;
        public float timeShow;

        public PosInfo() { }

        public PosInfo(string pos, bool isShow = true, float timeShow = 10) =>
            (this.pos, this.isShow, this.timeShow) = (pos, isShow, timeShow);
    }

    public sealed class BreakAdsFA
    {
        public bool isUse;
        public int notiTimeBeforeBreakAd;
        public int breakTime;
    }
}
