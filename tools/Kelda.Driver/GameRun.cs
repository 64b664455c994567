using Kelda.App;
using Kelda.Content;
using Kelda.Engine.Platform;
using Kelda.Services;

namespace Kelda.Driver;

/// <summary>The real game on a manual clock, composed as the executable composes it, with the services of its setup.</summary>
public sealed class GameRun : EngineRun
{
    GameRun(RunSetup? setup, bool launches)
        : base(setup, launches)
    {
    }

    /// <summary>The engine and the services in an empty scene, one frame in. None of the game's launch steps has run.</summary>
    public static new GameRun Empty(RunSetup? setup = null) => new(setup, launches: false);

    /// <summary>The game as the executable starts it, one frame in.</summary>
    public static new GameRun Launch(RunSetup? setup = null) => new(setup, launches: true);

    protected override ContentLibrary DefaultContent() => Composition.CreateContent();

    protected override GameLoop Assemble(GameHost host, RunSetup setup) =>
        Composition.Assemble(host, ServiceSettings.Parse(KeldaContent.ServiceDefaults, setup.Services ?? "{}"));
}
