namespace Olvex_Library.NET;

/// <summary>When, and from which JSON, the ads start.</summary>
public enum InitNetType
{
    /// <summary>At the ad manager's wake-up, from the settings asset's defaults.</summary>
    Awake,

    /// <summary>Once the remote values have been read.</summary>
    RemoteConfigs,

    /// <summary>After attribution and the fetch, from the variant made for the user's network.</summary>
    MMP,
}
