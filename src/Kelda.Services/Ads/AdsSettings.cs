namespace Kelda.Services.Ads;

/// <summary>The "ads" section of the service settings.</summary>
public sealed record AdsSettings
{
    /// <summary>In a list of ad units, stands for all of them.</summary>
    public const string EveryUnit = "*";

    public required float StartSeconds { get; init; }
    public required bool StartFails { get; init; }
    public required float LoadSeconds { get; init; }

    /// <summary>How long a full-screen ad runs; a rewarded one pays only when it has.</summary>
    public required float RunSeconds { get; init; }

    /// <summary>Whether a full-screen ad that has run closes without a tap.</summary>
    public required bool ClosesItself { get; init; }

    /// <summary>What one impression pays, in millionths of the currency.</summary>
    public required long PaidMicros { get; init; }

    public required string Currency { get; init; }

    /// <summary>The ad units whose loads find no ad.</summary>
    public required string[] NoFill { get; init; }

    /// <summary>The ad units whose full-screen ads load and then fail to open.</summary>
    public required string[] FailsToOpen { get; init; }

    public bool Fills(string unitId) => !Names(NoFill, unitId);

    public bool Opens(string unitId) => !Names(FailsToOpen, unitId);

    static bool Names(string[] units, string unitId) => units.Contains(unitId) || units.Contains(EveryUnit);
}
