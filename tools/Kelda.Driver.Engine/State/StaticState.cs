using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kelda.Driver.State;

/// <summary>
/// Puts the game's statics back as they were at process start, so that the game needs no reset hooks.
/// The engine's and the content's statics stay: every run shares them, as the architecture page tells; but for the traits
/// switched off, which each run sets from its setup.
/// </summary>
public static class StaticState
{
    const BindingFlags DeclaredStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly string[] ResetAssemblies = ["Kelda.Services", "Kelda.Foundation", "Kelda.Ads", "Kelda.Game", "Kelda.DevTools"];

    static ObjectSnapshot? initial;

    /// <summary>Takes the snapshot, once. It must come before any game code has run.</summary>
    public static void Remember() => initial ??= Capture();

    public static void Restore()
    {
        Remember();
        initial!.Restore();
    }

    static ObjectSnapshot Capture()
    {
        // A run of the engine alone has none of the game's projects beside it.
        var reset = ResetAssemblies.Select(Present).OfType<Assembly>().ToHashSet();
        Present("Kelda.Content");

        // A generic base has one set of statics for each subclass, and tests declare subclasses too.
        var types = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetName().Name!.StartsWith("Kelda", StringComparison.Ordinal))
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(ObjectSnapshot.Lineage)
            .Where(type => reset.Contains(type.Assembly) && !type.ContainsGenericParameters && !IsGenerated(type))
            .Distinct();

        var snapshot = new ObjectSnapshot(type => reset.Contains(type.Assembly));
        foreach (var field in types.SelectMany(type => type.GetFields(DeclaredStatics)).Where(field => !field.IsLiteral))
            snapshot.Add(field, owner: null);
        return snapshot;
    }

    static Assembly? Present(string name)
    {
        try
        {
            return Assembly.Load(name);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    static bool IsGenerated(Type? type) =>
        type is not null && (type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false) || IsGenerated(type.DeclaringType));
}
