namespace Kelda.Content.Startup;

/// <summary>What the debug tools put into the first scene. The executable supplies them: the game's content does not know them.</summary>
public sealed class DebugTools
{
    public const string AssetName = "Debug tools";

    /// <summary>Builds the overlay, which joins the start-up flags under <c>--debug</c>.</summary>
    public required Func<SceneObject> BuildOverlay { get; init; }

    public required Action StartConsole { get; init; }
}
