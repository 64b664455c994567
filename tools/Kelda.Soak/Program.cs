/*
 * Runs soak trials over a range of seeds and turns the result into an exit code: 0 when no trial
 * failed, 1 when at least one did, 2 when the arguments can't be read. Play trials run one after
 * another, kill trials up to four at a time, and both go through Try, which prints the outcome and
 * counts a DriverException as a failure.
 */
using System.Collections.Concurrent;
using Kelda.Soak.Kills;
using Kelda.Soak.RandomPlay;

const int PlaySeeds = 20, KillSeeds = 50, KillsAtOnce = 4;
const double SecondsOfPlay = 600;

var failures = 0;
switch (args)
{
    case []:
        Play(1, PlaySeeds);
        Kill(1, KillSeeds);
        break;
    case ["play"]:
        Play(1, PlaySeeds);
        break;
    case ["kill"]:
        Kill(1, KillSeeds);
        break;
    // Parsing as ushort refuses negative seeds and keeps last + 1 in Kill from overflowing. Both
    // ends are included, so "play 3 5" runs seeds 3, 4 and 5.
    case ["play" or "kill", var from, var to] when ushort.TryParse(from, out var first) && ushort.TryParse(to, out var last):
        (args[0] == "play" ? (Action<int, int>)Play : Kill)(first, last);
        break;
    default:
        Console.Error.WriteLine("Usage: soak [play|kill [FIRST LAST]], the numbers being seeds.");
        return 2;
}

Console.WriteLine(failures == 0 ? "Nothing broke." : $"{failures} seed(s) failed.");
return failures == 0 ? 0 : 1;

void Play(int first, int last)
{
    List<Outcome> outcomes = [];
    for (var seed = first; seed <= last; seed++)
    {
        var picture = Path.Combine(Path.GetTempPath(), $"kelda-soak-{seed}.png");
        Try($"Play {seed}", () => RandomSession.Play(seed, SecondsOfPlay, picture), outcomes.Add);
    }
    Console.WriteLine($"In all: {Outcome.Sum(outcomes)}");
}

void Kill(int first, int last)
{
    var buttons = Landmarks.Rehearse();
    ConcurrentBag<string> outcomes = [];
    Parallel.For(first, last + 1, new() { MaxDegreeOfParallelism = KillsAtOnce }, seed =>
        Try($"Kill {seed}", new HardKill(seed, buttons).Run, outcomes.Add));
    foreach (var (outcome, count) in outcomes.Order().CountBy(outcome => outcome))
        Console.WriteLine($"{count,3} killed {outcome}");
}

void Try<T>(string name, Func<T> trial, Action<T> keep)
{
    try
    {
        var outcome = trial();
        keep(outcome);
        Console.WriteLine($"{name}: {outcome}");
    }
    catch (DriverException failure)
    {
        // Kill trials can fail on several threads at once, where a plain increment could lose a
        // count.
        Interlocked.Increment(ref failures);
        Console.WriteLine($"{name} FAILED: {failure.Message}");
    }
}
