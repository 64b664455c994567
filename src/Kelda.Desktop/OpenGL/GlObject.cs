using Silk.NET.OpenGL;

namespace Kelda.Desktop.OpenGL;

/// <summary>Owns OpenGL names. Disposed or collected on any thread, it is deleted by the device on the drawing thread.</summary>
abstract class GlObject(GlDevice device) : IDisposable
{
    string? kind;
    long bytes;

    ~GlObject() => Device.Retire(this);

    protected GlDevice Device { get; } = device;
    protected GL Gl => Device.Gl;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Device.Retire(this);
    }

    /// <summary>Deletes the names, on the drawing thread.</summary>
    public void Free()
    {
        Hold(null, 0);
        Delete();
    }

    protected abstract void Delete();

    /// <summary>Tells the device's reckoning what the object holds now, in place of what it held before.</summary>
    protected void Hold(string? newKind, long newBytes)
    {
        if (kind is not null)
            Device.Memory.Change(kind, -1, -bytes);
        (kind, bytes) = (newKind, newBytes);
        if (kind is not null)
            Device.Memory.Change(kind, 1, bytes);
    }
}
