/*
 * Wraps a list of position entries; the default has ids 0 and 1, both inactive.
 */
namespace _0.SeftoLib.Splash;

public sealed class RelocationNativeValue
{
    public List<RelocationNativeConfig> config = [];

    public static RelocationNativeValue CreateDefault() =>
        new() { config = [new() { id = 0, adsPosition = "temp" }, new() { id = 1, adsPosition = "temp" }] };
}
