using Kelda.Engine.Platform;

namespace Kelda.Engine;

/// <summary>Turns the host's clock into game time and real time, frame by frame.</summary>
sealed class FrameClock(IClock source)
{
    // A stall, or an ad that held the game, must not make everything in motion jump.
    const double LongestGameStep = 0.1;

    double previousFrame = source.Seconds;

    public double GameSeconds { get; private set; }
    public double RealSeconds { get; private set; } = source.Seconds;
    public float GameStep { get; private set; }
    public float RealStep { get; private set; }

    /// <summary>The real step with stalls cut short, for motion that goes on while game time stands still.</summary>
    public float SteadyRealStep => (float)Math.Min(RealStep, LongestGameStep);

    public int Frame { get; private set; }
    public float Scale { get; set; } = 1;

    /// <summary>Real time runs on even while the game gets no frames.</summary>
    public void ReadRealTime() => RealSeconds = source.Seconds;

    public void BeginFrame()
    {
        var elapsed = RealSeconds - previousFrame;
        var scaled = Math.Min(elapsed, LongestGameStep) * Scale;
        previousFrame = RealSeconds;
        RealStep = (float)elapsed;
        GameStep = (float)scaled;
        GameSeconds += scaled;
        Frame++;
    }
}
