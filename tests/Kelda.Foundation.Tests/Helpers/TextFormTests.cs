/*
 * Checks how numbers, colours, times and names are turned into text, and some of them back again.
 * Group and decimal signs depend on the culture, so the constructor sets the invariant one and
 * Dispose restores the usual one.
 */
using System.Globalization;
using _0.MarunLib.Scripts.Common;
using Olvex_Library.Common;

namespace Kelda.Foundation.Tests.Helpers;

public sealed class TextFormTests : IDisposable
{
    readonly CultureInfo usual = CultureInfo.CurrentCulture;

    public TextFormTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public void Dispose() => CultureInfo.CurrentCulture = usual;

    /// <summary>
    /// Numbers below the target are written in full, so 1500 stays "1,500" for a target of 10000. E
    /// is the largest suffix here, so 3e21 becomes 3000E. Each text must also expand to the same
    /// number.
    /// </summary>
    [Theory]
    [InlineData(999, 1000, "999")]
    [InlineData(1500, 1000, "1.5k")]
    [InlineData(1500, 10000, "1,500")]
    [InlineData(2e6, 1000, "2M")]
    [InlineData(3e21, 1000, "3000E")]
    public void NumbersAreAbbreviatedAndExpanded(double number, double target, string text)
    {
        Assert.Equal(text, CommonHelper.AbbreviateNumber(number, target));
        Assert.Equal(number, CommonHelper.ExpandAbbreviatedNumber(text));
    }

    /// <summary>
    /// The last character is taken as the suffix and checked apart from the number, so "2?k" fails
    /// on "2?".
    /// </summary>
    [Theory]
    [InlineData("", typeof(ArgumentException), "Input cannot be null or empty.")]
    [InlineData("2.5X", typeof(ArgumentException), "Invalid suffix: X")]
    [InlineData("2?k", typeof(FormatException), "Invalid number format: 2?")]
    public void WhatIsNoAbbreviationIsAnError(string text, Type error, string message) =>
        Assert.Equal(message, Assert.Throws(error, () => CommonHelper.ExpandAbbreviatedNumber(text)).Message);

    /// <summary>
    /// Three digits are doubled (f80 to FF8800) and a missing alpha becomes FF. A wrong digit count
    /// or a missing # gives opaque black, not an exception.
    /// </summary>
    [Theory]
    [InlineData("#f80", "#FF8800FF")]
    [InlineData("#3b2a5c", "#3B2A5CFF")]
    [InlineData("#3B2A5C80", "#3B2A5C80")]
    [InlineData("orange", "#FFA500FF")]
    [InlineData("#12345", "#000000FF")]
    [InlineData("ff8800", "#000000FF")]
    public void ColoursAreReadAsHtmlOrElseBlack(string text, string hex) =>
        Assert.Equal(hex, CommonHelper.ColorToHex(CommonHelper.HexToColor(text)));

    /// <summary>
    /// 90000 is 86400 + 3600, one day and one hour. The second form shows only minutes and seconds
    /// within the hour, so it gives 00:00.
    /// </summary>
    [Theory]
    [InlineData(5, "05", "00:05", "5s")]
    [InlineData(61, "01:01", "01:01", "01m 01s")]
    [InlineData(86399, "23:59:59", "59:59", "23h 59m 59s")]
    [InlineData(90000, "1d 01:00:00", "00:00", "> 2 days")]
    public void SecondsHaveThreeForms(int seconds, string clock, string minutesOnly, string withUnits) => Assert.Equal(
        (clock, minutesOnly, withUnits),
        (Master.ConvertSecond(seconds), Master.ConvertSecond2(seconds), Master.ConvertSecondWithPara(seconds)));

    /// <summary>
    /// 1441 is 1440 + 1, so the zero hours are left out; zero itself still gives "0m".
    /// </summary>
    [Theory]
    [InlineData(0, "0m")]
    [InlineData(61, "1h 1m")]
    [InlineData(1500, "1d 1h")]
    [InlineData(1441, "1d 1m")]
    public void MinutesLeaveOutEmptyUnits(int minutes, string text) => Assert.Equal(text, Master.ConvertMinute(minutes));

    /// <summary>
    /// One leading digit goes, so "12é" keeps its 2. Spaces become underscores, hyphens and
    /// accented letters are dropped, and the result is cut at 30 characters.
    /// </summary>
    [Theory]
    [InlineData("1st Network-Name", "st_networkname")]
    [InlineData("12é", "2")]
    [InlineData("--abcdefghij abcdefghij abcdefghij", "abcdefghij_abcdefghij_abcdefgh")]
    [InlineData(null, "")]
    public void NamesAreNormalised(string? name, string normal) => Assert.Equal(normal, Master.ConvertString(name));
}
