using Kelda.Foundation.Singletons;
using Olvex_Library.NET;

namespace Kelda.Game.Startup;

/// <summary>Holds the game's switches for the whole run: the scene's own until remote ones arrive.</summary>
public sealed class GameConfig : SceneSingleton<GameConfig>
{
    public static Action? FetchDone { get; set; }

    public InGameConfig InGameConfig { get; set; } = new();
    public bool fetchComplete { get; set; }

    protected override void Wake() => SceneManager.KeepAcrossLoads(SceneObject);

    protected override void Start() =>
        StartRoutine(RemoteRecord.Await<InGameConfig>("game_config", read => (InGameConfig, fetchComplete) = (read, true)));
}
