/*
 * Plays the game with random gestures, pauses, stalls and changes of the ad network. Move picks a
 * weighted habit, runs it and remembers its description, so that a failure can be reported with
 * the moves that led to it. Gestures take their starting points from Target, which mixes known
 * controls with arbitrary places on the screen. The choices and durations come from the one
 * Random, so a seed repeats its moves as long as the game behaves the same and the order of draws
 * is kept.
 */
using Kelda.Engine.Inputs;

namespace Kelda.Soak.RandomPlay;

/// <summary>Does whatever hands and a moody ad network can do. Every finger is up again between moves.</summary>
sealed class RandomPlayer
{
    const int MovesRemembered = 12;
    const int SecondFinger = 1;

    readonly GameRun game;
    readonly Random random;
    readonly Func<string>[] moves;
    readonly Queue<string> lastMoves = new();

    public RandomPlayer(GameRun game, Random random)
    {
        (this.game, this.random) = (game, random);
        (int Weight, Func<string> Move)[] habits =
        [
            (30, Tap), (14, DoubleTap), (14, Drag), (16, TapWithTwoFingers), (8, TapWhileHolding), (4, Pinch),
            (3, Minimise), (3, Stall), (4, Idle), (2, ChangeAdNetwork),
        ];
        // Each move is repeated by its weight, so an even pick from the array follows the weights.
        // They add up to 98: a tap comes up 30 times in 98, a change of the ad network twice.
        moves = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Move, habit.Weight))];
    }

    public int MovesMade { get; private set; }

    public IEnumerable<string> LastMoves => lastMoves;

    public void Move()
    {
        // Ads would hardly ever run to their end otherwise.
        var move = game.Loop.SystemLayer.SuspendsGame && random.Next(3) > 0 ? Idle : random.GetItems(moves, 1)[0];
        // The clock is read before move() runs, so the time is that of the move's start.
        lastMoves.Enqueue($"{game.Clock.Seconds:0.00} s: {move()}");
        if (++MovesMade > MovesRemembered)
            lastMoves.Dequeue();
        game.Advance(Seconds(0.3) * random.Next(2));
    }

    string Tap()
    {
        var (name, point) = Target();
        game.Tap(point);
        return $"tap {name}";
    }

    string DoubleTap()
    {
        var (name, point) = Target();
        game.Tap(point);
        game.Advance(Seconds(0.25));
        game.Tap(point);
        return $"double tap {name}";
    }

    string Drag()
    {
        var (name, from) = Target();
        game.Stroke([from, .. Enumerable.Range(0, random.Next(1, 5)).Select(_ => Anywhere())], Seconds(0.8));
        return $"drag from {name}";
    }

    string TapWithTwoFingers()
    {
        var (first, second) = (Target(), Target());
        game.Send(InputEvent.FingerDown(0, first.Point), InputEvent.FingerDown(SecondFinger, second.Point));
        game.Loop.Input.Push(InputEvent.FingerUp(0, first.Point));
        // The second finger stays down for zero to two more frames, which varies the gap between
        // the two lifts.
        game.Step(random.Next(3));
        game.Release(second.Point, SecondFinger);
        return $"tap {first.Name} and {second.Name}";
    }

    string TapWhileHolding()
    {
        var (name, from) = Target();
        var to = random.Next(2) == 0 ? from : Anywhere();
        game.Press(from);
        game.Slide([from, to], Seconds(0.4));
        // Picked only after the press and the slide, since these may have changed what is on the
        // screen.
        var tapped = Target();
        game.Tap(tapped.Point, SecondFinger);
        game.Advance(random.Next(4) == 0 ? Seconds(3) : 0);
        game.Release(to);
        return $"hold {name} and tap {tapped.Name}";
    }

    string Pinch()
    {
        const int Frames = 10;
        var (first, second) = (Target(), Target());
        var (firstEnd, secondEnd) = (Anywhere(), Anywhere());
        game.Press(first.Point);
        game.Press(second.Point, SecondFinger);
        // The float counter keeps the division fractional: frame 3 lies 0.3 of the way along,
        // frame 10 at the end.
        for (var frame = 1f; frame <= Frames; frame++)
        {
            game.Send(
                InputEvent.FingerMove(0, Vector2.Lerp(first.Point, firstEnd, frame / Frames)),
                InputEvent.FingerMove(SecondFinger, Vector2.Lerp(second.Point, secondEnd, frame / Frames)));
        }
        game.Send(InputEvent.FingerUp(0, firstEnd), InputEvent.FingerCancel(SecondFinger));
        return $"drag from {first.Name} and {second.Name}";
    }

    string Minimise()
    {
        var (name, point) = Target();
        game.Press(point);
        game.Pause();
        // The finger lifts while the game is paused, so the game has to cope with a press whose
        // end falls outside normal play.
        game.Release(point);
        game.StepBy(Seconds(4));
        game.Resume();
        return $"minimise while pressing {name}";
    }

    string Stall()
    {
        game.StepBy(Seconds(2));
        return "one long frame";
    }

    string Idle()
    {
        game.Advance(Seconds(2));
        return "wait";
    }

    string ChangeAdNetwork()
    {
        // One draw in four brings trouble. The two kinds are drawn separately, so in 9 cases out
        // of 16 neither occurs.
        string[] Troubled() => random.Next(4) == 0 ? ["*"] : [];
        var (noFill, failsToOpen) = (Troubled(), Troubled());
        game.ChangeSdk(sdk => sdk with { NoFill = noFill, FailsToOpen = failsToOpen });
        return $"ads fill: {noFill is []}, open: {failsToOpen is []}";
    }

    (string Name, Vector2 Point) Target()
    {
        var targets = game.Targets();
        // The banner is often the only thing to tap, and each tap on it would hold the game for seconds.
        if (random.Next(10) > 0)
            targets.RemoveAll(target => target.Name.EndsWith("/Visit", StringComparison.Ordinal));
        // Even with targets left, one pick in four goes anywhere; with none, each pick does.
        if (targets.Count > 0 && random.Next(4) > 0)
            return targets[random.Next(targets.Count)];
        var point = Anywhere();
        return ($"({point.X:0}; {point.Y:0})", point);
    }

    // Half of the time in the middle of the screen, where the case lies.
    Vector2 Anywhere() =>
        Screen.Size / 2 + Screen.Size * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) / random.Next(1, 3);

    double Seconds(double most) => most * random.NextDouble();
}
