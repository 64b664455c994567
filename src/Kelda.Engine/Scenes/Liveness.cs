using System.Diagnostics.CodeAnalysis;

namespace Kelda.Engine.Scenes;

/// <summary>The one way to ask whether a reference is empty: a destroyed object counts as none.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? thing) => thing is { IsDestroyed: false };

    /// <summary>The object, or null once it is destroyed; for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : EngineObject => thing.IsAlive() ? thing : null;
}
