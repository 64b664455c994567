namespace Kelda.Engine.Rendering;

/// <summary>Pixels on their way back from the graphics device.</summary>
public interface IReadback : IDisposable
{
    /// <summary>
    /// Hands the pixels to the handler, which must not keep them, waiting if they have not arrived; false when they were lost.
    /// </summary>
    bool Read(ReadbackHandler onPixels);
}
