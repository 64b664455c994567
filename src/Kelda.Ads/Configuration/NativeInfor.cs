/*
 * Lists the native ad placements, each entry adding a reload time of its own to the shared
 * AdPosInfo settings.
 */
namespace Olvex_Library.NET;

public sealed class NativeInfor : AdFormatInfor
{
    public PosInfo[] posInfos = [];

    public static NativeInfor CreateDefault() => new() { posInfos = [new(TemplatePos)] };

    public sealed class PosInfo : AdPosInfo
    {
        public float reloadTime;

        public PosInfo() { }

        public PosInfo(string pos) : base(pos) { }
    }
}
