namespace Kelda.Services.Device;

/// <summary>What a phone tells about itself.</summary>
public interface IDevice
{
    /// <summary>Sixteen hex digits that stay the same for this installation.</summary>
    string InstallId { get; }

    /// <summary>Screen pixels for each density-independent pixel.</summary>
    float Density { get; }
}
