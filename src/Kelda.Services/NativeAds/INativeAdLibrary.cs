namespace Kelda.Services.NativeAds;

/// <summary>The native-ad library as a phone offers it: static methods of a class, reached by name. Main thread only.</summary>
public interface INativeAdLibrary
{
    /// <summary>Reads a static field of the platform's player class.</summary>
    /// <exception cref="MissingFieldException">There is no such field.</exception>
    object ReadPlayerField(string field);

    /// <summary>Null for a method without a result. Times are in milliseconds.</summary>
    /// <exception cref="MissingMethodException">The class has no method of that name that takes those arguments.</exception>
    object? CallStatic(string className, string method, params object[] arguments);
}
