/*
 * Names the shapes that decide an overlay's size, painting and close square.
 */
namespace Kelda.Services.NativeAds;

enum OverlayForm
{
    Bar,
    Strip,
    Rectangle,
}
