/*
 * Places the banner at top or bottom; BannerInfor starts with BottomCenter.
 */
namespace Olvex_Library.NET;

public enum BannerPosition
{
    TopCenter,
    BottomCenter,
}
