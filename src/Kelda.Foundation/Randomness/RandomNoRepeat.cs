namespace Olvex_Library.Common;

/// <summary>A shuffle bag: every value is drawn once before any comes again.</summary>
public class RandomNoRepeat<T>
{
    protected readonly IReadOnlyList<T> listRandom;

    public RandomNoRepeat(IEnumerable<T> values)
    {
        listRandom = [.. values];
        ListTemp = [.. listRandom];
    }

    /// <summary>The values not yet drawn in this round.</summary>
    public List<T> ListTemp { get; }

    public virtual T? Random()
    {
        if (ListTemp.Count == 0)
            ListTemp.AddRange(listRandom);
        var pick = RandomMaster.RandomInList(ListTemp);
        ListTemp.Remove(pick!);
        return pick;
    }
}
