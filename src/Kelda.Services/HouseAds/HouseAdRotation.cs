namespace Kelda.Services.HouseAds;

/// <summary>Deals out the content's products in turn, so that no two ads in a row are alike.</summary>
public sealed class HouseAdRotation
{
    public const string Folder = "House ads";

    readonly Lazy<HouseProduct[]> products = new(() => Resources.LoadAll<HouseProduct>(Folder));
    int dealt = -1;

    /// <summary>Null when the content has no products. May be called from any thread.</summary>
    public HouseProduct? Next() => products.Value is [_, ..] all ? all[Interlocked.Increment(ref dealt) % all.Length] : null;
}
