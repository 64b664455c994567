/*
 * Names the values that a splash record's completeAdsType can take.
 */
namespace _0.SeftoLib.Splash;

public enum CompleteAdsType
{
    Inter,
    NA,
    InterImage,
    InterVideo,
    Appopen,
}
