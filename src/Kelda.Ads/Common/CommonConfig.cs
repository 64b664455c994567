namespace _0.SeftoLib.Scripts.Common;

/// <summary>The remote "common_config" record: settings that several screens share. Times are in seconds.</summary>
public sealed class CommonConfig
{
    public BannerType bannerType;
    public bool expandBanner;
    public float timeExpandBanner;
    public bool isProduct;
    public int testSegment;
    public int interstitialsBeforeMRECCount = 1;
    public float splashTime = 12;

    public static CommonConfig CreateDefault() => new();
}
