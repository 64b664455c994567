/*
 * Runs each pulse shape on a bare object and samples its scale frame by frame over four periods.
 * The base scale is 2 and not 1, so a shape that ignored the size it was given would show; sizes
 * are divided by it before they are compared.
 */
using Kelda.Game.Steps;

namespace Kelda.Game.Tests.Steps;

public sealed class PulseShapeTests
{
    /// <summary>
    /// Each shape comes with the seconds one pulse takes. For Pop that is 0.25 * 1.8 + 1.5 = 1.95,
    /// from the same 0.25 and 1.5 that the test passes to it.
    /// </summary>
    public static TheoryData<string, float> Shapes => new()
    {
        { nameof(PulseShapes.Breath), 0.6f },
        { nameof(PulseShapes.Beat), 0.6f },
        { nameof(PulseShapes.Bounce), 0.6f },
        { nameof(PulseShapes.Pop), 0.25f * 1.8f + 1.5f },
    };

    // As the player sees the button: it swells and shrinks back to its size, again and again, never growing beyond the swell.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void ADoneButtonSwellsAndShrinksBackOverAndOver(string name, float period)
    {
        var shape = name switch
        {
            nameof(PulseShapes.Breath) => PulseShapes.Breath,
            nameof(PulseShapes.Beat) => PulseShapes.Beat,
            nameof(PulseShapes.Bounce) => PulseShapes.Bounce,
            _ => PulseShapes.Pop(1.12f, 0.25f, 1.5f),
        };
        using var game = GameRun.Empty();
        var button = game.Add(new SceneObject("Done")).Transform;
        var baseScale = new Vector3(2, 2, 1);
        button.LocalScale = baseScale;
        shape(button, baseScale);

        var sizes = new List<float>();
        var framesPerPeriod = (int)(period / game.FrameSeconds);
        for (var frame = 0; frame < 4 * framesPerPeriod; frame++)
        {
            game.Step();
            sizes.Add(button.LocalScale.X / baseScale.X);
        }

        // Counts the frames at which the size rises through 1.06, once per swell. Four periods
        // should give four, with one more or less allowed for where the sampling starts and ends.
        var swells = sizes.Zip(sizes.Skip(1)).Count(pair => pair.First < 1.06f && pair.Second >= 1.06f);
        Assert.InRange(swells, 3, 5);
        Assert.InRange(sizes.Max(), 1.1f, 1.2f);
        Assert.InRange(sizes.TakeLast(framesPerPeriod).Min(), 0.98f, 1.01f);
        Assert.Equal(button.LocalScale.X, button.LocalScale.Y);
    }
}
