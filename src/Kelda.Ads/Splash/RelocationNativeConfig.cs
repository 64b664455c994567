/*
 * Ties an ad position to an id and a switch that starts off.
 */
namespace _0.SeftoLib.Splash;

public sealed class RelocationNativeConfig
{
    public int id;
    public string adsPosition = "";
    public bool active;
}
