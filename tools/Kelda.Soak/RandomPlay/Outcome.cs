/*
 * Holds the counts of one seed, or of many once Sum has added the numbers and joined the level
 * lists; the text form sorts the levels first, so that the modes are listed in enum order.
 */
using Kelda.Game.Catalogue;

namespace Kelda.Soak.RandomPlay;

/// <summary>What one seed got through.</summary>
public sealed record Outcome(int RandomMoves, IReadOnlyList<GAMEMODE> Levels, int DoubledPays, int Purchases)
{
    public static Outcome Sum(IReadOnlyList<Outcome> all) => new(
        all.Sum(each => each.RandomMoves),
        [.. all.SelectMany(each => each.Levels)],
        all.Sum(each => each.DoubledPays),
        all.Sum(each => each.Purchases));

    public override string ToString() =>
        $"{RandomMoves} random moves, {Purchases} purchases, {DoubledPays} doubled pays, {Levels.Count} levels: "
        + string.Join(", ", Levels.Order().CountBy(mode => mode).Select(count => $"{count.Key} {count.Value}"));
}
