namespace _0.SeftoLib.Scripts.Common;

public enum BannerType
{
    /// <summary>The native-ad library's banner.</summary>
    Android,

    /// <summary>The ads SDK's banner.</summary>
    Admob,

    /// <summary>The SDK's banner on menus and the native one in play.</summary>
    Mix,
}
