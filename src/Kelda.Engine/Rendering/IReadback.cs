namespace Kelda.Engine.Rendering;

/// <summary>Pixels on their way back from the graphics device.</summary>
public interface IReadback : IDisposable
{
    /// <summary>Copies the pixels out, waiting if they have not arrived; false when they were lost.</summary>
    bool Collect(Span<Color32> pixels);
}
