/*
 * Keeps the native ad units read from a JSON text and pairs them by name with the positions of the
 * ads configuration. Until InitConfigs has filled configs, GetNativeInfo gives an empty pair and
 * the check reports a single line. DebugRecheckNativeConfigs compares both ways: Check looks at a
 * unit's ids and its position, and a second loop finds positions that have no unit.
 */
using System.Globalization;

namespace Olvex_Library.NET;

/// <summary>The SDK's native ad units by position. They are read and checked, but no ad is loaded from them.</summary>
public sealed class AdmobNativeConfigs : Component
{
    /// <summary>
    /// Null until InitConfigs has run; a later call replaces the whole set.
    /// </summary>
    Configs? configs;

    public static AdmobNativeConfigs? Ins { get; private set; }

    public bool IsAble { get; init; }

    /// <summary>
    /// Read from the current ads configuration on each use, so a replaced configuration counts at
    /// once.
    /// </summary>
    static NativeInfor.PosInfo[] Positions => AdsManager.Config.native.posInfos;

    public void InitConfigs(string? configSt) => configs = AdsJson.Parse<Configs>(configSt);

    /// <summary>
    /// The two halves are looked up separately, so one can be found without the other. Where a name
    /// occurs twice, the first entry wins.
    /// </summary>
    public (Configs.UnitInfo? Unit, NativeInfor.PosInfo? Position) GetNativeInfo(string pos) => configs is null
        ? default
        : (Array.Find(configs.UnitInfos, unit => unit.Pos == pos), Array.Find(Positions, position => position.pos == pos));

    /// <summary>One line for each fault; empty when there is none.</summary>
    public string DebugRecheckNativeConfigs()
    {
        // Covers both null and an empty list. It returns at once, since otherwise each position
        // would be reported as having no unit.
        if (configs is not { UnitInfos: [_, ..] units })
            return "❌ Native Configs chưa được khởi tạo hoặc rỗng.\n";
        if (Positions.Length == 0)
            return "❌ AdsConfig.Native.PosInfos không tồn tại.\n";

        var report = new CoreConfigReport(AdsManager.Config);
        foreach (var (index, unit) in units.Index())
            Check(unit, index, report);
        // The opposite direction to Check: a position that no unit names would otherwise go
        // unnoticed.
        foreach (var position in Positions)
        {
            report.AddIf(units.All(unit => unit.Pos != position.pos),
                $"❌ Pos `{position.pos}` trong AdsConfig không được cấu hình trong unitInfos.");
        }

        return report.ToString();
    }

    protected override void Wake() => Ins = Ins.OrNull() ?? this;

    static void Check(Configs.UnitInfo unit, int index, CoreConfigReport report)
    {
        // Gives a unit without a position a readable name in the messages, which is also the name
        // compared with the positions below.
        var pos = unit.Pos ?? "(null)";
        // With the flag set, only idAllPrice has to be filled; without it, all three ids do. A new
        // UnitInfo with nothing set thus yields three lines here, and a fourth below unless a
        // position is called "(null)".
        if (unit.IsUseAllPrice)
        {
            report.AddIf(unit.IdAllPrice == "",
                UnitLine("❌ unitInfos[{0}] (pos = `{1}`): isUseAllPrice = true nhưng idAllPrice rỗng."));
        }
        else
        {
            report.AddIf(unit.IdAllPrice == "",
                UnitLine("❌ unitInfos[{0}] (pos = `{1}`): isUseAllPrice = false nhưng thiếu idAllPrice."));
            report.AddIf(unit.IdMediumPrice == "", UnitLine("❌ unitInfos[{0}] (pos = `{1}`): thiếu idMediumPrice."));
            report.AddIf(unit.IdHighPrice == "", UnitLine("❌ unitInfos[{0}] (pos = `{1}`): thiếu idHighPrice."));
        }

        // Made for both kinds of unit, so a unit with complete ids is still reported if its
        // position is unknown.
        report.AddIf(Positions.All(position => position.pos != pos),
            $"❌ Pos `{pos}` trong unitInfos không tồn tại trong AdsConfig.Native.PosInfos.");

        // Fills {0} with the unit's index, counted from 0 as in the JSON array, and {1} with its
        // position.
        string UnitLine(string format) => string.Format(CultureInfo.InvariantCulture, format, index, pos);
    }

    public sealed class Configs
    {
        public UnitInfo[] unitInfos = [];

        public UnitInfo[] UnitInfos => unitInfos;

        /// <summary>
        /// Holds one blank unit without a position, unlike UnitInfo.CreateDefault, which names its
        /// position "test" and sets the all-price flag.
        /// </summary>
        public static Configs GetDefault() => new() { unitInfos = [new()] };

        public sealed class UnitInfo
        {
            public string? pos;
            public bool isUseAllPrice;
            public string idAllPrice = "";
            public string idMediumPrice = "";
            public string idHighPrice = "";

            public string? Pos => pos;
            public bool IsUseAllPrice => isUseAllPrice;
            public string IdAllPrice => idAllPrice;
            public string IdMediumPrice => idMediumPrice;
            public string IdHighPrice => idHighPrice;

            public static UnitInfo CreateDefault() => new() { pos = "test", isUseAllPrice = true };
        }
    }
}
