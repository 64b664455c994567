/*
 * Runs the benchmark in two roles, told apart by the arguments. As the parent it opens one virtual
 * display, passes the figures through a child process for each chosen section, and then prints
 * them. With SectionProcess.Switch it is that child: it loads the figures so far from a file, lets
 * one section add its own, and saves them back.
 */
using System.Globalization;
using Kelda.Bench;
using Kelda.Bench.Sections;
using Kelda.Driver.Processes;
using Kelda.Engine.Platform;
using Kelda.Engine.Storage;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
var sections = new Dictionary<string, Action<Figures>>
{
    ["start"] = FirstFrame.Measure,
    ["stalls"] = Stalls.Measure,
    ["scenes"] = Scenes.Measure,
    ["memory"] = Memory.Measure,
};

try
{
    if (args is [SectionProcess.Switch, var section, var file, var switchedOff])
    {
        // The stages read this as they start a game, so it is set before the section runs. The
        // parent has already turned away a list that Traits.Parse answers with null.
        Stage.Without = Traits.Parse(switchedOff)!;
        var measured = Figures.Load(file);
        sections[section](measured);
        measured.Save(file);
        return 0;
    }

    var names = args.ToList();
    var jsonFile = TakeValue(names, "--json");
    var without = TakeValue(names, "--without") ?? "";
    if (!names.All(sections.ContainsKey) || Traits.Parse(without) is null)
    {
        Console.Error.WriteLine($"Usage: bench [--json FILE] [--without MEASURE,...] [SECTION...], the sections being "
            + $"{string.Join(", ", sections.Keys)} and the measures {string.Join(", ", Traits.AllNames)}.");
        return 2;
    }

    using var display = new VirtualDisplay(Screen.Width, Screen.Height);
    var figures = new Figures();
    // The loop walks the table and not the arguments, so a section named twice runs once, and no
    // names at all select every section.
    foreach (var name in sections.Keys.Where(name => names.Count == 0 || names.Contains(name)))
        figures = SectionProcess.Run(name, display, figures, without);
    Report.Print(figures);
    if (jsonFile is not null)
        figures.Save(jsonFile);
    return 0;
}
catch (Exception failure) when (failure is DriverException or StartupException || DiskFailure.Is(failure))
{
    Console.Error.WriteLine($"The benchmark failed. {failure.Message}");
    return 1;
}

// Takes the option and its value out of the list, so that only section names remain. An option
// that stands last has no value and stays in the list, where the check of the names then rejects
// it.
static string? TakeValue(List<string> arguments, string option)
{
    var at = arguments.IndexOf(option);
    if (at < 0 || at + 1 == arguments.Count)
        return null;
    var file = arguments[at + 1];
    arguments.RemoveRange(at, 2);
    return file;
}
