using System.Text;
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Storage;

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
        var fresh = MadeAtRandom();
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

    // A new guid's digits come from the system's secure random source, like the cryptography library's, which would be
    // loaded for this alone and kept for the whole run. Its version digit and the digit that holds its variant are not random.
    static string MadeAtRandom() => Guid.NewGuid().ToString("N").Remove(16, 1).Remove(12, 1)[..IdLength];
}
