namespace Kelda.Services.NativeAds;

/// <summary>An object of the game's that the library calls by method name, on a worker thread.</summary>
public interface INativeAdListener
{
    /// <summary>The library's interface that it stands for.</summary>
    string InterfaceName { get; }

    /// <summary>A record among the arguments comes as a dictionary of its fields.</summary>
    void Receive(string method, params object?[] arguments);
}
