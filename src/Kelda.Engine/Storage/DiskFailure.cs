namespace Kelda.Engine.Storage;

/// <summary>Tells a full, read-only or missing disk from a fault in the code.</summary>
public static class DiskFailure
{
    public static bool Is(Exception error) => error is IOException or UnauthorizedAccessException;
}
