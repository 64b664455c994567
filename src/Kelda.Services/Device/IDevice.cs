namespace Kelda.Services.Device;

/// <summary>What a phone tells about itself.</summary>
public interface IDevice
{
    /// <summary>The class whose table holds the settings that only the system may write.</summary>
    const string SecureSettings = "android.provider.Settings$Secure";

    /// <summary>The key of the id that the system gives this installation.</summary>
    const string AndroidId = "android_id";

    /// <summary>Sixteen hex digits that stay the same for this installation.</summary>
    string InstallId { get; }

    /// <summary>Screen pixels for each density-independent pixel.</summary>
    float Density { get; }

    /// <summary>One text of a settings table, by the table's class name and the key.</summary>
    /// <exception cref="KeyNotFoundException">The device has no such setting.</exception>
    string ReadSetting(string table, string name);
}
