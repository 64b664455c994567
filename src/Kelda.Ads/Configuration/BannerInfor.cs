/*
 * Holds banner settings; SdkBackedCore auto-shows only when isEnable and isAutoShow are both set.
 */
namespace Olvex_Library.NET;

public sealed class BannerInfor : AdFormatInfor
{
    public bool isAutoShow;
    public BannerPosition pos = BannerPosition.BottomCenter;
    public bool collapsibleBanner;
}
