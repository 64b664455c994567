/*
 * Lists the overlay placements that TarrowCore2 consults before it serves an overlay.
 */
namespace Olvex_Library.NET;

public sealed class OverlayInfo : AdFormatInfor
{
    public AdPosInfo[] posInfos = [];

    public static OverlayInfo CreateDefault() => new() { posInfos = [new(TemplatePos)] };
}
