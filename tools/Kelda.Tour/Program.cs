/*
 * Runs the tour from the command line: the first argument is the picture directory and the rest
 * name chapters. Without names, all chapters share one game; otherwise each gets its own launch,
 * setup and catch-up. The exit code is 0 for success, 1 for a driver or start-up failure and 2 for
 * bad usage.
 */
using Kelda.Engine.Platform;
using Kelda.Tour;

var all = Chapter.All();
// An unknown name becomes null here, and one null is enough to print the usage text.
var named = args.Skip(1)
    .Select(name => all.Find(chapter => chapter.Name.Equals(name, StringComparison.OrdinalIgnoreCase))).ToList();
if (args.Length == 0 || args[0].StartsWith('-') || named.Contains(null))
{
    var names = string.Join(", ", all.Select(chapter => chapter.Name));
    Console.Error.WriteLine($"Usage: tour DIR [CHAPTER...], the chapters being {names}.");
    return 2;
}

var album = new Album(args[0]);
try
{
    if (named.Count == 0)
        Play(new RunSetup(), all, catchUp: null);
    foreach (var chapter in named.OfType<Chapter>())
        Play(chapter.SetupWhenAlone, [chapter], chapter.CatchUp);
}
catch (Exception failure) when (failure is DriverException or StartupException)
{
    Console.Error.WriteLine($"The tour failed. {failure.Message}");
    return 1;
}

Console.WriteLine($"The tour is complete: {album.Count} picture(s) in {args[0]}");
return 0;

void Play(RunSetup setup, List<Chapter> chapters, Action<GameRun>? catchUp)
{
    using var game = GameRun.Launch(setup);
    try
    {
        catchUp?.Invoke(game);
        foreach (var chapter in chapters)
        {
            Console.WriteLine(chapter.Name);
            chapter.Play(game, album);
            game.Log.FailOnUnexpectedErrors();
        }
    }
    catch (DriverException)
    {
        // Taken before the rethrow, while the game is still open to be pictured.
        album.Snap(game, "stuck");
        throw;
    }
}
