namespace Kelda.Engine.Rendering;

/// <summary>Something of which the graphics device keeps a copy, made on first use. Any thread may construct one.</summary>
public abstract class GpuResource : EngineObject
{
    /// <summary>The device's copy; only the device touches it.</summary>
    public IDisposable? DeviceCopy { get; set; }

    /// <summary>Frees the device's copy now rather than when the collector finds it.</summary>
    public virtual void Destroy()
    {
        IsDestroyed = true;
        DeviceCopy?.Dispose();
        DeviceCopy = null;
    }
}
