namespace Kelda.Engine.Platform;

/// <summary>The source of real time. It may be read from any thread.</summary>
public interface IClock
{
    /// <summary>Seconds since the game was launched.</summary>
    double Seconds { get; }

    /// <summary>The date and time on the player's wall.</summary>
    DateTime LocalNow { get; }
}
