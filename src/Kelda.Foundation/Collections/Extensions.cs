/*
 * Runs an action on the elements of a sequence in order, at once rather than lazily.
 */
namespace Kelda.Foundation.Collections;

public static class Extensions
{
    public static void ForEach<T>(this IEnumerable<T> ie, Action<T> action)
    {
        foreach (var element in ie)
            action(element);
    }
}
