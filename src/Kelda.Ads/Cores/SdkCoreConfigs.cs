/*
 * Carries the unit IDs and groups that SdkBackedCore passes to its mediation. An empty ID means
 * that no unit is configured, which CoreConfigReport reports for enabled formats.
 */
namespace Olvex_Library.NET;

/// <summary>The ads SDK's units, as every core's configuration names them.</summary>
public abstract class SdkCoreConfigs
{
    public string admob_idAO = "";
    public string admob_idRW = "";
    public string admob_idBN = "";
    public string admob_idMREC = "";
    /// <summary>
    /// The properties below return these same collections, not copies.
    /// </summary>
    public InterstitialInfo[] interstitialInfos = [];
    public List<ImmersiveInfo> immersiveInfos = [];

    public string Admob_IdAO => admob_idAO;
    public string Admob_IdRW => admob_idRW;
    public string Admob_IdBN => admob_idBN;
    public string Admob_IdMREC => admob_idMREC;
    public InterstitialInfo[] InterstitialInfos => interstitialInfos;
    public List<ImmersiveInfo> ImmersiveInfos => immersiveInfos;
}
