namespace Olvex_Library.NET;

/// <summary>The JSON configuration of each ad core, and of the native ad units.</summary>
public sealed class AdCoreConfigs(
    string? adConfigCore0, string? adConfigCore1, string? adConfigCore2, string? adConfigCore3, string? adConfigCore4,
    string? admobNative)
{
    public string? AdConfigCore0 => adConfigCore0;
    public string? AdConfigCore1 => adConfigCore1;
    public string? AdConfigCore2 => adConfigCore2;
    public string? AdConfigCore3 => adConfigCore3;
    public string? AdConfigCore4 => adConfigCore4;
    public string? AdmobNative => admobNative;

    /// <summary>The text of the core with this number; empty when there is none.</summary>
    public string For(AdCoreType type) => type switch
    {
        AdCoreType.Core0 => adConfigCore0,
        AdCoreType.Core1 => adConfigCore1,
        AdCoreType.Core2 => adConfigCore2,
        AdCoreType.Core3 => adConfigCore3,
        AdCoreType.Core4 => adConfigCore4,
        _ => null,
    } ?? "";
}
