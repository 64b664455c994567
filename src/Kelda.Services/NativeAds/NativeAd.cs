using Kelda.Services.HouseAds;

namespace Kelda.Services.NativeAds;

/// <summary>One loaded ad. It pays the first time that it is seen.</summary>
sealed class NativeAd(string unit, HouseProduct product)
{
    public string Unit => unit;
    public HouseProduct Product => product;
    public bool WasSeen { get; set; }
}
