/*
 * Holds two changeable values, which the parameterless constructor sets to their types' defaults,
 * null for reference types.
 */
namespace Kelda.Foundation.Collections;

public sealed class Pair<T, U>(T first, U second)
{
    public Pair() : this(default!, default!) { }

    public T First { get; set; } = first;
    public U Second { get; set; } = second;
}
