/*
 * Reads and writes each flag straight through PlayerPrefHelper with nothing cached, so a missing
 * key reads as false or 0. The key strings name the saved data: changing one abandons the value
 * stored under it.
 */
using static _0.SeftoLib.Scripts.Common.PlayerPrefHelper;

namespace _0.MarunLib.Scripts.Common;

/// <summary>Stored flags about the player that belong to no one feature.</summary>
public static class GlobalData
{
    public static bool Reviewed { get => GetBool("Reviewed"); set => SetBool("Reviewed", value); }
    public static int PlayDay { get => GetInt("PlayDay"); set => SetInt("PlayDay", value); }
    public static bool IAP_RemoveAds { get => GetBool("IAP_RemoveAds"); set => SetBool("IAP_RemoveAds", value); }
    public static bool IsRate { get => GetBool("IsRate"); set => SetBool("IsRate", value); }
    public static int PlayerAge { get => GetInt("PlayerAge"); set => SetInt("PlayerAge", value); }
}
