namespace Kelda.Engine.Platform;

/// <summary>Everything that a <see cref="GameLoop"/> is given from outside: devices, time, chance and content.</summary>
public sealed class GameHost
{
    public required IClock Clock { get; init; }

    public int Seed { get; init; } = Environment.TickCount;

    public Logger Logger { get; init; } = new();

    public ContentLibrary Content { get; init; } = new();
}
