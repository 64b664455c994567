/*
 * Checks typed values kept as text in the preferences: how they are written, what malformed or
 * missing entries give, and which reads also store. The tests often read the raw string beside the
 * typed value, since both forms matter.
 */
using System.Globalization;
using static _0.SeftoLib.Scripts.Common.PlayerPrefHelper;

namespace Kelda.Foundation.Tests.Storage;

public sealed class PlayerPrefHelperTests : IDisposable
{
    readonly EngineRun game = EngineRun.Empty();

    sealed class Record
    {
        public int level = 3;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void NumbersSurviveADecimalCommaAndARestart()
    {
        var usual = CultureInfo.CurrentCulture;
        // With a decimal comma, 1.5 and 2 would be written as "1,5,2", which cannot be split back
        // into two numbers.
        CultureInfo.CurrentCulture =
            new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            SetVector2("size", new Vector2(1.5f, 2));
            SetColor("tint", new Color(0.25f, 0.5f, 1, 0.1f));
            // The restart makes the values come from what was stored.
            game.Restart();
            Assert.Equal("1.5,2", GetString("size"));
            Assert.Equal(new Vector2(1.5f, 2), GetVector2("size", default));
            Assert.Equal(new Color(0.25f, 0.5f, 1, 0.1f), GetColor("tint", Color.White));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    /// <summary>
    /// Letters, a trailing comma and empty text all count as malformed. Vectors, quaternions and
    /// lists then give the caller's default, but a colour gives clear; its default serves only a
    /// missing key.
    /// </summary>
    [Theory]
    [InlineData("a,b,c,d")]
    [InlineData("1,2,3,4,")]
    [InlineData("")]
    public void MalformedTextGivesTheDefaultButAClearColour(string text)
    {
        SetString("key", text);
        Assert.Equal(Vector3.One, GetVector3("key", Vector3.One));
        Assert.Equal(Quaternion.Identity, GetQuaternion("key", Quaternion.Identity));
        Assert.Equal([7], GetList<int>("key", [7]));
        Assert.Equal(Color.Clear, GetColor("key", Color.White));
        Assert.Equal(Color.White, GetColor("missing", Color.White));
    }

    /// <summary>
    /// A stored 2 reads as false even with a default of true, which applies only when the key is
    /// missing.
    /// </summary>
    [Fact]
    public void OnlyOneIsTrue()
    {
        SetInt("two", 2);
        Assert.Equal((false, true), (GetBool("two", true), GetBool("missing", true)));
    }

    [Fact]
    public void AMissingListOrRecordIsStoredOnFirstRead()
    {
        Assert.Empty(GetList<int>("list"));
        Assert.Equal(3, LoadObject<Record>("record").level);
        // The reads above wrote their results: an empty list, and a new record with its initial
        // level of 3.
        Assert.Equal(("[]", "{\"level\":3}"), (GetString("list"), GetString("record")));

        SetList("list", [new Record { level = 8 }]);
        Assert.Equal(8, Assert.Single(GetList<Record>("list")).level);
    }
}
