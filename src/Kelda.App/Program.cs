/*
 * Parses the arguments and applies the switched-off measures before it either prints the help or
 * plays the game; a StartupException becomes a single line on standard error and exit code 2.
 */
using Kelda.App;
using Kelda.Engine.Platform;

const int CannotStart = 2;

try
{
    var options = Options.Parse(args);
    Traits.SwitchedOff = options.Without;
    if (options.Help)
        Console.WriteLine(Options.Usage(Composition.CreateContent().Scenes.Select(scene => scene.Name)));
    else
        DesktopGame.Play(options);
    return 0;
}
catch (StartupException failure)
{
    Console.Error.WriteLine(failure.Message.ReplaceLineEndings(" "));
    return CannotStart;
}
