namespace Olvex_Library.NET;

/// <summary>One paid impression of a native ad.</summary>
public sealed class NativeAdsInfo
{
    public string adUnit = "";

    /// <summary>In millionths of the currency.</summary>
    public long adValue;

    public string currencyCode = "";
    public int precisionType;
    public string mediationAdapterName = "";
}
