/*
 * Plays the tween presets on a child object in an engine run whose content holds the preset
 * manager, and checks where the child stands after given stretches of time. The tests start a
 * preset, advance the clock and read the child's transform, so the numbers in them are the
 * presets' visible timing.
 */
using Olvex_Library.Common;

namespace Kelda.Foundation.Tests.Tweening;

public sealed class TweenPresetTests : IDisposable
{
    readonly EngineRun game = EngineRun.Empty(new()
    {
        Content = () => new ContentLibrary().AddAsset(TweenPresetManager.AssetName, () => new TweenPresetManager()),
    });
    readonly Transform child = new SceneObject().Transform;

    /// <summary>
    /// The parent stands at x = 100 so that local and world positions differ; with the parent at
    /// the origin the two spaces could not be told apart.
    /// </summary>
    public TweenPresetTests() => game.Add(new SceneObject().At(100, 0, 0).With(child.SceneObject));

    static TweenPresetManager Presets => TweenPresetManager.Ins;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, 103)]
    [InlineData(false, 3)]
    public void AVelocityIsMeasuredFromTheStartValueInTheChosenSpace(bool isLocal, float worldX)
    {
        Time.Scale = 0;
        var tween = Presets.TweenMoveVelocity(child, new Vector3(0, 4, 0),
            new Vector3(3, 0, 0), 10, isLocal, isUsingUnscaleTime: true);
        // The tween puts the child on its start value at once, hence height 4. From (0, 4, 0) to
        // (3, 0, 0) is a distance of 5, which at a velocity of 10 takes 0.5 seconds.
        Assert.Equal((4, 0.5f), (child.Position.Y, tween.Duration));

        game.Advance(0.5);
        Assert.Equal(new Vector3(worldX, 0, 0), child.Position);
    }

    [Fact]
    public void TheFailureShakeSwingsBothWaysAndComesToRest()
    {
        Presets.ShakeFail(child);
        foreach (var (seconds, angle) in ((double, float)[])[(0.1, 15), (0.2, -15), (0.1, 0)])
        {
            game.Advance(seconds);
            // DeltaAngle folds the reading into a signed turn, so a swing to -15 passes even when
            // the Euler angle reads 345.
            Assert.Equal(angle, Scalar.DeltaAngle(0, child.LocalEulerAngles.Z), 0.01f);
        }
    }

    [Fact]
    public void AShownThingGrowsToItsSizeInFourTenthsOfASecondAndAHiddenOneShrinksAwayAsFast()
    {
        Presets.ScaleToShow(child.SceneObject);
        game.Advance(0.4);
        Assert.Equal(1, child.LocalScale.X, 0.001f);

        Presets.ScaleToHide(child.SceneObject);
        game.Advance(0.4);
        Assert.Equal(0, child.LocalScale.X, 0.001f);
    }

    [Fact]
    public void AKilledTweenStaysWhereItWasAndNeverCompletes()
    {
        var completed = false;
        var tween = Presets.ScaleConfirm(child, () => completed = true);
        game.Advance(0.2);
        Presets.KillTween(tween);
        game.Advance(1);

        // 1.35 is the scale reached at 0.2 seconds. The second that passes after the kill must
        // neither move it nor run the callback.
        Assert.Equal(1.35f, child.LocalScale.X, 0.001f);
        Assert.False(completed);
    }

    [Fact]
    public void LandingTakesOverFromAJumpInProgress()
    {
        Presets.JumpTo(child, Vector3.Zero);
        game.Advance(0.25);
        Presets.FallToGroundAnim(child);
        game.Advance(1);

        // The jump aims at height 0, so coming to rest at 3 shows that the landing, started in
        // mid-jump, had the last word.
        Assert.Equal(3, child.Position.Y, 0.01f);
        Assert.Equal(Vector3.One, child.LocalScale);
    }
}
