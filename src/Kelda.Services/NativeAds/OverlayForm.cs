namespace Kelda.Services.NativeAds;

enum OverlayForm
{
    Bar,
    Tile,
    Strip,
    Rectangle,
}
