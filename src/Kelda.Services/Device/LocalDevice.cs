using System.Security.Cryptography;
using System.Text;

namespace Kelda.Services.Device;

/// <summary>A device whose id is made at random and kept in the game's folder; it says nothing about the machine.</summary>
public sealed class LocalDevice(string folder) : IDevice
{
    const string IdFileName = "install-id";
    const int IdLength = 16;
    const float BaselineDpi = 160;

    public string InstallId => field ??= LoadOrMakeId();

    public float Density => Screen.Dpi / BaselineDpi;

    // The one setting that anything asks for is the install's own id.
    public string ReadSetting(string table, string name) => (table, name) is (IDevice.SecureSettings, IDevice.AndroidId)
        ? InstallId
        : throw new KeyNotFoundException($"No setting {name} in {table}.");

    string LoadOrMakeId()
    {
        var path = Path.Combine(folder, IdFileName);
        var fresh = RandomNumberGenerator.GetHexString(IdLength, lowercase: true);
        try
        {
            if (File.Exists(path) && File.ReadAllText(path) is { Length: IdLength } kept && kept.All(char.IsAsciiHexDigit))
                return kept;
            AtomicFile.Write(path, Encoding.ASCII.GetBytes(fresh));
        }
        catch (Exception error) when (DiskFailure.Is(error))
        {
            Log.DiskTrouble("Cannot keep the install id", error);
        }
        return fresh;
    }
}
