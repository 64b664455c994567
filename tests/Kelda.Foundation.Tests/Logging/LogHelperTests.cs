/*
 * Checks that a check point logs its caller's name in red when given none, and the given name in
 * yellow.
 */
using _0.MarunLib.Scripts.Common;

namespace Kelda.Foundation.Tests.Logging;

public class LogHelperTests
{
    [Fact]
    public void CheckPointsNameTheirCallerUnlessGivenAName()
    {
        using var game = EngineRun.Empty();
        LogHelper.LogError();
        LogHelper.CheckPoint("ShowBanner");
        // Only the last two messages count, as others may precede them.
        Assert.Equal(
            [
                $"<color=red>[CHECK POINT]-[{nameof(CheckPointsNameTheirCallerUnlessGivenAName)}]</color>",
                "<color=yellow>[CHECK POINT]-[ShowBanner]</color>",
            ],
            game.Log.Messages.TakeLast(2));
    }
}
