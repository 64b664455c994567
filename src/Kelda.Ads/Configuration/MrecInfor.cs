/*
 * Lists the MREC placements, none until configured; CreateDefault supplies one template entry.
 */
namespace Olvex_Library.NET;

public sealed class MrecInfor : AdFormatInfor
{
    public AdPosInfo[] posInfos = [];

    public static MrecInfor CreateDefault() => new() { posInfos = [new(TemplatePos)] };
}
