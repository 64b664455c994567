using Kelda.Engine.Diagnostics;
using Kelda.Engine.Rendering;
using Kelda.Engine.Storage;

namespace Kelda.Engine.Platform;

/// <summary>Everything that a <see cref="GameLoop"/> is given from outside: devices, time, chance and content.</summary>
public sealed class GameHost
{
    public required IClock Clock { get; init; }

    /// <summary>Without a device nothing is drawn, and any work on render textures fails.</summary>
    public IGraphicsDevice? Graphics { get; init; }

    /// <summary>Where the C heap can be handed back to the system; without one, it is left as it is.</summary>
    public INativeHeap? NativeHeap { get; init; }

    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>Whether the game was started with its debug tools on; the log file then gets every line.</summary>
    public bool IsDebug { get; init; }

    public Logger Logger { get; init; } = new();

    public ContentLibrary Content { get; init; } = new();

    /// <summary>The host opens it before the loop and disposes it after. Without one, settings stay in memory.</summary>
    public DataFolder? Data { get; init; }
}
