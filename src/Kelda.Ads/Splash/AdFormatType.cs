/*
 * Tells apart the ad formats by name, full-screen and embedded alike.
 */
namespace _0.SeftoLib.Splash;

public enum AdFormatType
{
    Native,
    MREC,
    Inter,
    Banner,
    AppOpen,
}
