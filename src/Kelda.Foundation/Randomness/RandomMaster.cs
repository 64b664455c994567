namespace Olvex_Library.Common;

/// <summary>Random picks that answer an empty source with a default value. Rates and weights are in percent.</summary>
public static class RandomMaster
{
    public static T? RandomInList<T>(IReadOnlyList<T> listRandom) =>
        listRandom.Count == 0 ? default : listRandom[GameRandom.Range(0, listRandom.Count)];

    public static bool RandomRate(float rate) => DrawPercent() < rate;

    /// <summary>The index of the weight that was hit; the number of weights when the draw lies beyond their sum.</summary>
    public static int RandomRate(IReadOnlyList<float> listRate)
    {
        var draw = DrawPercent();
        var sum = 0f;
        for (var i = 0; i < listRate.Count; i++)
        {
            if (sum <= draw && draw < sum + listRate[i])
                return i;
            sum += listRate[i];
        }
        return listRate.Count;
    }

    public static int RandomRangeExcept(int start, int end, params IReadOnlyCollection<int> excepts)
    {
        if (excepts.Distinct().Count(value => start <= value && value < end) >= (long)end - start)
            throw new ArgumentException($"No value of [{start}, {end}) is left to pick.", nameof(excepts));

        int pick;
        do
            pick = GameRandom.Range(start, end);
        while (excepts.Contains(pick));
        return pick;
    }

    static float DrawPercent() => GameRandom.Range(0f, 100f);
}
