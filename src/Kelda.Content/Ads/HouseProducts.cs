/*
 * Keeps a fixed table of products and registers each as an asset, under a key made of the
 * rotation's folder and the product's name. Names must therefore differ, and renaming a product
 * changes its key.
 */
using Kelda.Engine.UI;
using Kelda.Services.HouseAds;

namespace Kelda.Content.Ads;

/// <summary>The made-up products that the house ads praise.</summary>
public static class HouseProducts
{
    static readonly HouseProduct[] All =
    [
        new("Slurpaloo", "Bubble tea with a smile", "Take a sip", new(0xffffc9a8), new(0xffff5fa2), Art("tea")),
        new("Zoomkin Rockets", "Hop across the stars", "Lift off", new(0xff9fe0ff), new(0xff5a6ee8), Art("rocket")),
        new("Sproutabout", "Grow a pocket garden", "Plant one", new(0xffd4f7c0), new(0xff2fb59c), Art("sprout")),
        new("Snoozewhisk", "Purrs to fall asleep to", "Curl up", new(0xffd3c2ff), new(0xff7355d6), Art("cat")),
        new("Glazeberry", "Sprinkles on everything", "Try a bite", new(0xffffeb99), new(0xffff8a3c), Art("doughnut")),
    ];

    public static void AddHouseProducts(this ContentLibrary library)
    {
        foreach (var product in All)
            library.AddAsset($"{HouseAdRotation.Folder}/{product.Name}", () => product);
    }

    /// <summary>
    /// The name serves both the sprite and its file, so "tea" reads Art/HouseAds/tea.svg. The read
    /// sits in a lambda, so a missing file throws only when that runs.
    /// </summary>
    static Sprite Art(string name) => Sprite.FromSvg(name, () => AssetFiles.ReadText($"Art/HouseAds/{name}.svg"));
}
