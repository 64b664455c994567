namespace Kelda.Engine.Platform;

/// <summary>Holds, by type, the objects that layers above the engine keep for one run of the game.</summary>
public sealed class ServiceLocator : IDisposable
{
    readonly Dictionary<Type, object> services = [];

    /// <summary>Registers a service; a disposable one is disposed with the loop.</summary>
    public T Add<T>(T service) where T : class
    {
        services.Add(typeof(T), service);
        return service;
    }

    public T Get<T>() where T : class =>
        services.TryGetValue(typeof(T), out var service)
            ? (T)service
            : throw new InvalidOperationException($"No {typeof(T).Name} was registered.");

    public void Dispose()
    {
        foreach (var service in services.Values.OfType<IDisposable>().Reverse())
            service.Dispose();
    }
}
