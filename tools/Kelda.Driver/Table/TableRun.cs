using Kelda.Ads.Facade;
using Kelda.App;
using Kelda.Content.Cases;
using Kelda.Content.Screens;
using Kelda.Content.Startup;
using Kelda.Content.Steps;
using Kelda.Content.Tools;
using Kelda.Content.Workshop;
using Kelda.Driver.Playing;
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;
using Kelda.Game.Crafting;
using Kelda.Game.Steps;
using Kelda.Game.Steps.Stickers;
using static Kelda.Content.Theme.Layouts;

namespace Kelda.Driver.Table;

/// <summary>
/// One step on its own: a case flat on the mat under the table's camera, and the step as the game's content builds it, open
/// on that case. The level, the shop and the menu are not there. The run stands in for the level in what a step needs of
/// it: it lays the case down and starts the sequencer, and the customer's order bubble, the row of step icons and the
/// cheer are the game's own.
/// </summary>
public static class TableRun
{
    public const string SceneName = "Table";

    /// <param name="step">Builds the step, given the camera that looks at the table.</param>
    /// <param name="design">The case, the classic one unless given.</param>
    /// <param name="setup">How the run differs from a player past the tutorial; its scene and content are the table's.</param>
    public static GameRun Open(Func<Camera, StepBase> step, CaseDesign? design = null, RunSetup? setup = null)
    {
        setup ??= new RunSetup { Settings = SavedGames.Veteran() };
        var game = GameRun.Launch(setup with
        {
            Scene = SceneName,
            Content = () => Composition.CreateContent().AddScene(SceneName, () => Build(step)),
        });
        game.WaitForScene(SceneName);
        var flow = StepFlow.instance;
        var flat = SceneManager.Find<FlatPlace>()!.Transform;
        var phoneCase = (design ?? CaseDesigns.Classic).Build();
        phoneCase.SetupStartFlatPosition(flat, null, null, null);
        (phoneCase.Transform.Position, phoneCase.Transform.Rotation) = (flat.Position, flat.Rotation);
        game.Add(phoneCase.SceneObject);
        flow.PhoneCase = phoneCase;
        flow.JumpTo(0);
        game.WaitUntil($"the {flow.Steps[0].step} step to open", () => game.OpenStep is not null, 5);
        return game;
    }

    static IEnumerable<SceneObject> Build(Func<Camera, StepBase> make)
    {
        // Started directly, like the menu, the table brings its own flags and an ad manager without the library.
        foreach (var flags in StartupScenes.Flags())
            yield return flags;
        yield return new SceneObject("Ads").With(new CallAdsManager());

        var camera = Workbench.WorldCamera();
        yield return Workbench.TableView().With(new SceneObject("Main camera").With(camera));
        yield return WorkTable.Build();
        yield return Workbench.FlatAnchor().With(new FlatPlace());

        var step = make(camera).Inactive();
        StepBase[] steps = [step];
        // The customer's order bubble offers a glue tube, which must have a glue step to go to; it is never opened here.
        var glue = new GlueSteps(camera).OnCase().Inactive();
        var flow = new SceneObject("Steps").With(step.SceneObject, glue.SceneObject)
            .Add(new StepFlow { allsteps = steps, Steps = [.. steps], emojiEndStep = CheerPopup.Build().As(out var cheer) });
        var levelTouches = new Raycaster();
        if (step is StickerManager3D stickers)
            stickers.raycastersToDisable = [levelTouches];
        yield return flow.SceneObject;
        yield return ScreenCanvas("Level interface", 10,
            levelTouches, StepRow.Build(), OrderWidgets.Build(glue, GlueTube.Offers), cheer);
    }

    /// <summary>Marks where the case lies.</summary>
    sealed class FlatPlace : Component;
}
