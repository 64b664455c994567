/*
 * Checks the JSON form of plain classes: fields are written without spaces, inherited ones first,
 * and reading keeps a class's own defaults wherever the text offers nothing usable.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Kelda.Engine.Storage;

namespace Kelda.Engine.Tests.Storage;

public class PlainJsonTests
{
    class Format
    {
        public bool isEnable = true;
    }

    class Banner : Format
    {
        public DayOfWeek day = DayOfWeek.Tuesday;
        public string? name = null;
        public List<int>? sizes = null;
        public Format inner = new();
        /// <summary>
        /// Private, so it takes part through the attribute alone. Its "+" and "ê" must come out
        /// unescaped.
        /// </summary>
        [JsonInclude] string[] ids = ["a/b+ê"];

        public string FirstId => ids[0];
    }

    /// <summary>
    /// A null string is written as "" and a null list as [], while an enum becomes its number.
    /// </summary>
    [Fact]
    public void WritesFieldsOnlyCompactAndInheritedFirst() => Assert.Equal(
        """{"isEnable":true,"day":2,"name":"","sizes":[],"inner":{"isEnable":true},"ids":["a/b+ê"]}""",
        PlainJson.Write(new Banner()));

    /// <summary>
    /// A null for inner keeps the object made by the initializer, and day 5 is Friday.
    /// </summary>
    [Fact]
    public void MissingNullAndUnknownMembersLeaveTheDefaults()
    {
        var banner = PlainJson.Read<Banner>("""{"day":5,"inner":null,"ids":["z"],"other":{"x":1}}""");
        Assert.Equal((true, DayOfWeek.Friday, true, "z"), (banner.isEnable, banner.day, banner.inner.isEnable, banner.FirstId));
    }

    [Theory]
    [InlineData("{\"day\":")]
    [InlineData("[]")]
    [InlineData("null")]
    public void MalformedTextIsAnError(string text) => Assert.ThrowsAny<JsonException>(() => PlainJson.Read<Banner>(text));
}
