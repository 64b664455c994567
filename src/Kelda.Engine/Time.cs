namespace Kelda.Engine;

/// <summary>The two clocks, in seconds: game time, which can be scaled or stopped, and real time, which cannot.</summary>
public static class Time
{
    public static float Now => (float)Clock.GameSeconds;
    public static float RealNow => (float)Clock.RealSeconds;
    public static float DeltaTime => Clock.GameStep;
    public static float RealDeltaTime => Clock.RealStep;
    public static int FrameCount => Clock.Frame;

    /// <summary><see cref="RealDeltaTime"/> with stalls and pauses cut short.</summary>
    public static float SteadyRealDeltaTime => Clock.SteadyRealStep;

    /// <summary>The date and time on the player's wall.</summary>
    public static DateTime LocalNow => GameLoop.Current.Host.Clock.LocalNow;

    /// <summary>The speed of game time, from the next frame on; 0 stops it.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(0, value);
    }

    static FrameClock Clock => GameLoop.Current.Clock;
}
