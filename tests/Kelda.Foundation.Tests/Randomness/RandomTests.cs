/*
 * Checks random picks by drawing many times and looking at shares, rounds or distinct results.
 * Draw supplies the samples for all but the empty and impossible cases.
 */
using _0.SeftoLib.Scripts.Common;
using Olvex_Library.Common;

namespace Kelda.Foundation.Tests.Randomness;

public sealed class RandomTests : IDisposable
{
    /// <summary>
    /// At this count a share strays by about 0.007 as standard deviation, so the tolerance of 0.03
    /// seldom fails by chance.
    /// </summary>
    const int Draws = 5000;

    readonly EngineRun game = EngineRun.Empty();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Weights of 10 and 10 leave 80 percent, which comes out as index 2, one past the end.
    /// </summary>
    [Theory]
    [InlineData(new[] { 30f, 30, 40 }, new[] { 0.3, 0.3, 0.4, 0 })]
    [InlineData(new[] { 10f, 10 }, new[] { 0.1, 0.1, 0.8 })]
    public void WeightsArePercentsAndTheRestFallsPastTheEnd(float[] weights, double[] shares)
    {
        var picks = Draw(() => RandomMaster.RandomRate(weights));
        Assert.All(shares, (share, index) => Assert.Equal(share, picks.Count(pick => pick == index) / (double)Draws, 0.03));
    }

    [Fact]
    public void TheBagEmptiesBeforeAnythingRepeats()
    {
        var bag = new RandomNoRepeat<int>([1, 2, 2, 3]);
        // Each four draws must hold the whole bag, with 2 twice because it was put in twice.
        Assert.All(Draw(bag.Random).Chunk(4), round => Assert.Equal([1, 2, 2, 3], round.Order()));
        Assert.Equal(0, new RandomNoRepeat<int>([]).Random());
    }

    [Fact]
    public void ExcludedValuesNeverComeAndExcludingAllIsAnError()
    {
        // The upper bound is exclusive, so 0 to 2 are possible and only 1 is left. Repeated and
        // out-of-range exclusions do no harm.
        Assert.Equal([1], Draw(() => RandomMaster.RandomRangeExcept(0, 3, 0, 0, 2, 9)).Distinct());
        Assert.Throws<ArgumentException>(() => RandomMaster.RandomRangeExcept(0, 2, 1, 0));
    }

    [Fact]
    public void AShuffleReachesEveryOrder()
    {
        var orders = Draw(() =>
        {
            char[] letters = ['a', 'b', 'c'];
            RandomHelper.Shuffle(letters);
            return new string(letters);
        });
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Distinct().Order());
    }

    static List<T> Draw<T>(Func<T> pick) => [.. Enumerable.Range(0, Draws).Select(_ => pick())];
}
