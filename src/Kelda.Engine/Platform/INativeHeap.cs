namespace Kelda.Engine.Platform;

/// <summary>The C library's heap, where the driver and Skia keep what they allocate, as the host can hand it back.</summary>
public interface INativeHeap
{
    /// <summary>Hands back in a moment what lies free: much has just been freed, most of which would else stay.</summary>
    void TrimSoon();
}
