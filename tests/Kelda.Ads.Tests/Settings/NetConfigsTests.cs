/*
 * Checks the text report of NetConfigsSO, in which null, empty and overlong records must each be
 * recognisable.
 */
using Olvex_Library.NET;

namespace Kelda.Ads.Tests.Settings;

public class NetConfigsTests
{
    [Fact]
    public void The_report_shortens_long_records_and_tells_missing_from_empty()
    {
        // A text of 200 characters is the longest printed whole; one of 201 is cut to 200 and its
        // full length added.
        var (whole, tooLong) = (new string('a', 200), new string('b', 201));
        var lines = new NetConfigsSO { adsConfigsAndroid = whole, adsConfigsIOS = tooLong, customConfigsIOS = null }
            .ReportAllInfo_Manual().Split('\n');

        Assert.Contains(" - Ads Configs (Android): " + whole, lines);
        Assert.Contains($" - Ads Configs (iOS): {tooLong[..200]} … (len=201)", lines);
        Assert.Contains(" - Custom Configs (iOS): (null)", lines);
        Assert.Contains("  - (null AdCoreConfigs)", lines);
        Assert.Contains("    - AdmobNative: (empty)", lines);
    }
}
