namespace Kelda.Services.Ads;

/// <summary>What one impression paid, in millionths of the currency.</summary>
public sealed record AdValue(long Micros, string CurrencyCode)
{
    /// <summary>In whole units of the currency, to single precision.</summary>
    public float Amount => Micros / 1_000_000f;
}
