using Kelda.Engine.Platform;

namespace Kelda.Driver;

/// <summary>How a run differs from a fresh install.</summary>
public sealed record RunSetup
{
    /// <summary>Where a launched game starts; null is where it starts for a player.</summary>
    public string? Scene { get; init; }

    /// <summary>Stored settings that are there before the first launch: whole numbers, floats and texts.</summary>
    public Dictionary<string, object> Settings { get; init; } = [];

    /// <summary>JSON laid over the services' settings, as <c>--services</c> would, for a run of the game.</summary>
    public string? Services { get; init; }

    /// <summary>Makes the content, for a run that adds to the game's own or replaces it; none is the run's own.</summary>
    public Func<ContentLibrary>? Content { get; init; }

    /// <summary>As <c>--debug</c>.</summary>
    public bool Debug { get; init; }

    /// <summary>Unless set, the screen is drawn for screenshots only. Off-screen cameras and blits always run.</summary>
    public bool DrawsEveryFrame { get; init; }

    /// <summary>Drawn pixels for each game pixel, as in a larger or smaller window.</summary>
    public float PixelScale { get; init; } = 1;

    /// <summary>As <c>--without</c>: the measures for speed and memory that the run switches off.</summary>
    public IReadOnlyList<Trait> Without { get; init; } = [];

    /// <summary>Where the C heap is handed back, as the executable has it; none leaves it as it is.</summary>
    public INativeHeap? NativeHeap { get; init; }

    public int Seed { get; init; } = 1;

    public int FramesPerSecond { get; init; } = 60;
}
