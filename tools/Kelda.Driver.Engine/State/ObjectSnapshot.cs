/*
 * Records field values and array contents so that they can be written back later into the same
 * objects. Add stores a field and hands its value to Follow, which copies arrays and calls Add
 * again for the fields of containers and chosen types. Restore then undoes changes without
 * replacing the arrays themselves.
 */
using System.Reflection;

namespace Kelda.Driver.State;

/// <summary>Some fields, with the arrays, collections and chosen objects they lead to, restorable in place.</summary>
public sealed class ObjectSnapshot(Func<Type, bool> looksInside)
{
    const BindingFlags DeclaredFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly List<(FieldInfo Field, object? Owner, object? Value)> fields = [];
    readonly List<(Array Live, Array Copy)> arrays = [];
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    public static IEnumerable<Type> Lineage(Type type)
    {
        for (var current = type; current is not null; current = current.BaseType)
            yield return current;
    }

    public void Add(FieldInfo field, object? owner)
    {
        var value = field.GetValue(owner);
        // A struct is restored whole by whatever holds it.
        if (!field.IsInitOnly && owner is not ValueType)
            fields.Add((field, owner, value));
        // A readonly field is followed too, since the object it holds can still change.
        Follow(value);
    }

    public void Restore()
    {
        foreach (var (field, owner, value) in fields)
            field.SetValue(owner, value);
        foreach (var (live, copy) in arrays)
            Array.Copy(copy, live, copy.Length);
    }

    void Follow(object? value)
    {
        // Comparing by reference ends cycles and records a shared object once.
        if (value is null || !seen.Add(value))
            return;

        if (value is Array array)
        {
            // The clone is shallow, so the elements are followed on their own.
            arrays.Add((array, (Array)array.Clone()));
            foreach (var element in array)
                Follow(element);
        }
        else if (looksInside(value.GetType()) || IsContainer(value.GetType()))
        {
            foreach (var field in Lineage(value.GetType()).SelectMany(type => type.GetFields(DeclaredFields)))
                Add(field, value);
        }
    }

    /// <summary>
    /// Containers are restored through their private fields. A list of 3 that grew into a larger
    /// array gets back its old array, its contents and its count of 3.
    /// </summary>
    static bool IsContainer(Type type) =>
        type.Namespace is "System.Collections.Generic" or "System.Collections.Concurrent"
        || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Lazy<>));
}
