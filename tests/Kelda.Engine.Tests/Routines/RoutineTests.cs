/*
 * Checks when routines resume and how they end, by stepping an empty game and reading the marks
 * its routines leave. Marking notes "before", yields one wait and notes "after", while its finally
 * block notes "finally" even if the routine is stopped early. A "finally" without an "after"
 * therefore means that it was cut short.
 */
using Kelda.Engine.Routines;

namespace Kelda.Engine.Tests.Routines;

public class RoutineTests
{
    readonly List<string> marks = [];

    /// <summary>
    /// A step lasts a sixtieth of a second, so 0.5 s takes 30 frames. At half scale game time needs
    /// 60, while real time runs on even at scale 0.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 30)]
    [InlineData(false, 0.5f, 60)]
    [InlineData(true, 0f, 30)]
    public void HalfASecondIsCountedOnItsOwnClock(bool realTime, float scale, int frames)
    {
        using var game = EngineRun.Empty();
        Time.Scale = scale;
        game.Add(new Owner()).StartRoutine(Marking(realTime ? Wait.RealSeconds(0.5f) : Wait.Seconds(0.5f)));

        game.Step(frames - 1);
        Assert.Equal(["before"], marks);
        game.Step();
        Assert.Equal(["before", "after", "finally"], marks);
    }

    [Fact]
    public void NestedStepsStartAtOnceAndHandBackInTheSameFrame()
    {
        using var game = EngineRun.Empty();
        game.Add(new Owner()).StartRoutine(Marking(Wait.For(Marking(Wait.EndOfFrame))));
        Assert.Equal(["before", "before"], marks);
        game.Step();
        Assert.Equal(["before", "before", "after", "finally", "after", "finally"], marks);
    }

    [Fact]
    public void DeactivatingTheObjectEndsARoutineButDisablingTheComponentDoesNot()
    {
        using var game = EngineRun.Empty();
        var owner = game.Add(new Owner());
        var routine = owner.StartRoutine(Marking(Wait.Seconds(1)));

        owner.Enabled = false;
        game.Step();
        Assert.True(routine.IsRunning);

        // Switching the object back on does not revive the routine: two seconds outlast its wait
        // of one, yet "after" is missing.
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        game.Advance(2);
        Assert.Equal(["before", "finally"], marks);
    }

    IEnumerator<Wait> Marking(Wait wait)
    {
        try
        {
            marks.Add("before");
            yield return wait;
            marks.Add("after");
        }
        finally
        {
            marks.Add("finally");
        }
    }

    sealed class Owner : Component;
}
