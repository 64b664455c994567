/*
 * Compares the report that AdmobNativeConfigs gives on a unit record with the exact expected text,
 * line breaks included. Each case starts a run whose ad settings know one position, hands over the
 * units and then reads the report and the error log.
 */
using Olvex_Library.NET;

namespace Kelda.Ads.Tests.Configuration;

public class NativeUnitReportTests
{
    /// <summary>
    /// "shelf" is the one known position, which is why "door" is reported as missing.
    /// </summary>
    const string Shelf = """{ "ads_config": { "native": { "posInfos": [{ "pos": "shelf" }] } } }""";

    /// <summary>
    /// A unit with isUseAllPrice set passes with idAllPrice alone; otherwise all three ids are
    /// required. The last record is cut off, so it is also logged as malformed.
    /// </summary>
    [Theory]
    [InlineData("""{ "unitInfos": [{ "pos": "shelf" }] }""", false, """
        ❌ unitInfos[0] (pos = `shelf`): isUseAllPrice = false nhưng thiếu idAllPrice.
        ❌ unitInfos[0] (pos = `shelf`): thiếu idMediumPrice.
        ❌ unitInfos[0] (pos = `shelf`): thiếu idHighPrice.

        """)]
    [InlineData("""
        { "unitInfos": [
          { "pos": "shelf", "isUseAllPrice": true, "idAllPrice": "all" },
          { "pos": "door", "idAllPrice": "all", "idMediumPrice": "medium" } ] }
        """, false, """
        ❌ unitInfos[1] (pos = `door`): thiếu idHighPrice.
        ❌ Pos `door` trong unitInfos không tồn tại trong AdsConfig.Native.PosInfos.

        """)]
    [InlineData("""{ "unitInfos": [{ "pos": "shelf" """, true, "❌ Native Configs chưa được khởi tạo hoặc rỗng.\n")]
    public void Each_unit_is_reported_by_its_index_and_position_and_a_broken_record_as_none(
        string units, bool isBroken, string report)
    {
        using var game = new LibraryRun { Remote = Shelf }.StartFetched();
        AdmobNativeConfigs.Ins!.InitConfigs(units);

        Assert.Equal(report, AdmobNativeConfigs.Ins.DebugRecheckNativeConfigs());
        Assert.Equal(isBroken, game.Log.TakeErrors().Any(error => error.Contains("malformed")));
    }
}
