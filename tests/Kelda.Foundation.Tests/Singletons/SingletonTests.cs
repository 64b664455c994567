/*
 * Checks how singletons are found, made, kept and removed across scene loads, and what the lasting
 * holder object reports. Start launches a game whose only scene is built by the test's function,
 * and Reload loads that scene again, which builds fresh copies. The small components count their
 * initialisations or record what they saw, so that a second or missing one shows.
 */
using Kelda.Foundation.Singletons;
using Olvex_Library.Common;

namespace Kelda.Foundation.Tests.Singletons;

public class SingletonTests
{
    sealed class Keeper : SceneSingleton<Keeper>
    {
        public int Inits { get; private set; }

        /// <summary>
        /// The count tells a copy that was set up from one that was thrown away first.
        /// </summary>
        protected override void Init() => Inits++;
    }

    sealed class EarlyReader : Component
    {
        public Keeper? Seen { get; private set; }

        /// <summary>
        /// Reading the instance while waking makes the search happen before a Keeper later in the
        /// scene has woken.
        /// </summary>
        protected override void Wake() => Seen = Keeper.instance;
    }

    sealed class Gadget : ResourceSingleton<Gadget>;

    [Fact]
    public void WithNoActiveCopyOneIsMadeThatEndsWithItsScene()
    {
        // An inactive copy does not count as the instance, so the first read makes a new object
        // named after the type.
        using var game = Start(() => [new SceneObject("Hidden").With(new Keeper()).Inactive()]);
        Assert.True(Keeper.IsNull);

        var made = Keeper.instance;
        Assert.Same(made, Keeper.instance);
        Assert.Equal(("Keeper", 1), (made.Name, made.Inits));

        Reload(game);
        Assert.True(Keeper.IsNull);
    }

    [Fact]
    public void AKeptSingletonRemovesItsLaterCopies()
    {
        List<Keeper> built = [];
        using var game = Start(() =>
        {
            // The function runs once per load, so built[0] comes from the launch and built[1] from
            // the reload.
            built.Add(new Keeper { _dontDestroyOnLoad = true });
            return [new SceneObject().With(built[^1])];
        });
        Reload(game);

        Assert.Same(built[0], Keeper.instance);
        // The later copy must be gone without ever having been initialised.
        Assert.Equal((false, 0), (built[1].IsAlive(), built[1].Inits));
        Assert.True(game.Log.Contains("Keeper is already exists."));
    }

    [Fact]
    public void BeingFoundBeforeItWakesDoesNotMakeItItsOwnDuplicate()
    {
        using var game = Start(() => [new SceneObject().With(new EarlyReader()), new SceneObject().With(new Keeper())]);
        var keeper = game.Find<EarlyReader>().Seen!;
        // The keeper is already the known instance when it wakes. It must recognise itself, stay
        // alive and initialise just once.
        Assert.Equal((true, 1), (keeper.IsAlive(), keeper.Inits));
    }

    [Fact]
    public void AResourceSingletonLivesUnderTheHolder()
    {
        using var game = Start(() => []);
        var gadget = Gadget.instance;
        Reload(game);
        // The same gadget survives the reload because its parent is the holder, which is not part
        // of the scene.
        Assert.Same(gadget, Gadget.instance);
        Assert.Same(DDOL.Instance.Transform, gadget.Transform.Parent);
    }

    [Fact]
    public void TheHolderTellsLaunchFromReturn()
    {
        List<string> heard = [];
        using var game = Start(() =>
        {
            // Listeners are added while the scene is being built, early enough to hear the launch.
            var holder = DDOL.Instance;
            holder.OnBackToTheGame += () => heard.Add("launch");
            holder.OnAppPause += () => heard.Add("pause");
            holder.OnAppResume += () => heard.Add("resume");
            holder.OnApplicationPauseE += paused => heard.Add($"{paused}");
            holder.OnApplicationQuitE += () => heard.Add("quit");
            return [];
        });
        game.Pause();
        game.Resume();
        game.Quit();
        // The launch is told once, and coming back later is a resume instead. In each pair the
        // named event comes before the one that carries the paused flag.
        Assert.Equal(["launch", "False", "pause", "True", "resume", "False", "quit"], heard);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheStartUpFlagsDecideOnDebugObjectsAndTheConsole(bool hack, bool debug)
    {
        var consoleStarted = false;
        using var game = Start(() =>
        [
            new SceneObject()
                .With(new Olvex_SETUP { isHack = hack, isDebugRunTime = debug, startDebugConsole = () => consoleStarted = true }),
            new SceneObject().With(new DebugToggle()),
        ]);
        // The two flags act apart: isHack keeps the debug object in the scene, and isDebugRunTime
        // starts the console.
        Assert.Equal((hack, debug), (SceneManager.Find<DebugToggle>() is not null, consoleStarted));
    }

    /// <summary>
    /// The scene is passed as a function because objects destroyed by a reload cannot be used
    /// again.
    /// </summary>
    static EngineRun Start(Func<IEnumerable<SceneObject>> scene) => EngineRun.Launch(new RunSetup
    {
        Content = () =>
            new ContentLibrary().AddScene("Only", scene).AddTemplate("Gadget", () => new SceneObject().Add(new Gadget())),
    });

    static void Reload(EngineRun game)
    {
        SceneManager.Load("Only");
        // The step carries out the requested load.
        game.Step();
    }
}
