/*
 * Draws its values from GameRandom, apart from the percent check, which RandomMaster answers.
 */
using Olvex_Library.Common;

namespace _0.SeftoLib.Scripts.Common;

/// <summary>Random values and shuffling; unlike <see cref="RandomMaster"/> it refuses to pick from nothing.</summary>
public static class RandomHelper
{
    public static bool RandomBool() => GameRandom.Value < 0.5f;

    public static bool RandomByPercent(float percent) => RandomMaster.RandomRate(percent);

    /// <summary>
    /// The upper bound is exclusive, which lets RandomElement pass the list's count.
    /// </summary>
    public static int RandomInt(int min, int max) => GameRandom.Range(min, max);

    public static float RandomFloat(float min, float max) => GameRandom.Range(min, max);

    public static T RandomElement<T>(IReadOnlyList<T>? list) =>
        list is { Count: > 0 } ? list[RandomInt(0, list.Count)] : throw new ArgumentException("List is null or empty");

    public static void Shuffle<T>(IList<T> list)
    {
        for (var n = list.Count - 1; n > 0; n--)
        {
            // Picks among positions 0 to n, n included, so an element may also stay put. Positions
            // above n are already settled.
            var k = RandomInt(0, n + 1);
            (list[k], list[n]) = (list[n], list[k]);
        }
    }
}
