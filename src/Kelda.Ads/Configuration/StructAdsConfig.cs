namespace Olvex_Library.NET;

/// <summary>The remote "ads_config" record. A new one has every format switched off.</summary>
public sealed class StructAdsConfig
{
    /// <summary>The <see cref="AdCoreType"/> number of the core to run.</summary>
    public int typeMediation;

    public bool trackingRevByEvent;
    public InterstitialInfor interstitial = new();
    public RewardedInfor rewarded = new();
    public BannerInfor banner = new();
    public AppOpenInfor openApp = new();
    public MrecInfor mrec = new();
    public NativeInfor native = new();
    public OverlayInfo overlay = new();
    public ImmersiveInfo immersive = new();

    /// <summary>A template with one position in each list.</summary>
    public static StructAdsConfig CreateDefault() => new()
    {
        interstitial = InterstitialInfor.CreateDefault(),
        mrec = MrecInfor.CreateDefault(),
        native = NativeInfor.CreateDefault(),
        overlay = OverlayInfo.CreateDefault(),
        immersive = ImmersiveInfo.CreateDefault(),
    };

    public sealed class ImmersiveInfo : AdFormatInfor
    {
        public AdPosInfo[] posInfos = [];

        public static ImmersiveInfo CreateDefault() => new() { posInfos = [new(TemplatePos)] };
    }
}
