/*
 * Plays 120 seconds at random from each of four fixed seeds and requires that the session lists at
 * least one level.
 */
using Kelda.Soak.RandomPlay;

namespace Kelda.Soak.Tests;

public sealed class RandomPlayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(13)]
    public void Two_minutes_of_random_play_break_nothing(int seed) =>
        Assert.NotEmpty(RandomSession.Play(seed, seconds: 120).Levels);
}
