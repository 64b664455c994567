namespace Kelda.Game.Startup;

/// <summary>The game's remote switches. The field names are the keys of the remote record.</summary>
public sealed class InGameConfig
{
    /// <summary>Whether choosing a mode first plays the mode-loading overlay.</summary>
    public bool loadingGameMode;

    public bool adStep2Enable;
    public bool enableImmersiveAd;
}
