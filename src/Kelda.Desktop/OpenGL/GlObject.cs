using Silk.NET.OpenGL;

namespace Kelda.Desktop.OpenGL;

/// <summary>Owns OpenGL names. Disposed or collected on any thread, it is deleted by the device on the drawing thread.</summary>
abstract class GlObject(GlDevice device) : IDisposable
{
    ~GlObject() => Device.Retire(this);

    protected GlDevice Device { get; } = device;
    protected GL Gl => Device.Gl;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Device.Retire(this);
    }

    public abstract void Delete();
}
