/*
 * Draws a house ad into a texture, shows it on a quad and calls onClick for presses that land on
 * it. The quad is no part of the UI, so each press is turned into a camera ray and tested against
 * the sheet by hand.
 */
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;
using Kelda.Services.HouseAds;
using SkiaSharp;

namespace Kelda.Services.Ads.Local;

/// <summary>A house ad on a sheet in the world, one unit high, that notices taps through the SDK's camera.</summary>
sealed class AdPoster(IAdsSdk sdk, HouseProduct product, float aspect, Action onClick) : Component
{
    const int PixelsHigh = 512;

    Texture2D? picture;

    protected override void Wake()
    {
        var area = SKRect.Create(PixelsHigh * aspect, PixelsHigh);
        picture = new Texture2D((int)area.Width, PixelsHigh, canvas => canvas.AdCard(product, area))
        {
            Filter = TextureFilter.Mipmapped,
        };
        Transform.LocalScale = new Vector3(aspect, 1, 1);
        SceneObject.Add(new MeshRenderer(Mesh.Quad, Material.Unlit(picture)));
    }

    protected override void Update()
    {
        foreach (var point in Pointers.Presses)
        {
            // A press that already hits something in the UI, or is withheld, does not count for
            // the poster behind it.
            if (Pointers.HitAt(point) is null && !Pointers.IsWithheld(point) && IsUnder(point))
                onClick();
        }
    }

    protected override void OnDestroy() => picture?.Destroy();

    bool IsUnder(Vector2 screenPoint)
    {
        if (sdk.ImmersiveCamera?.ScreenPointToRay(screenPoint) is not { } ray)
            return false;

        var eye = Transform.InverseTransformPoint(ray.Origin);
        var step = Transform.InverseTransformPoint(ray.Origin + ray.Direction) - eye;
        // Follows the ray to local Z = 0. From eye (0, 0, -2) with step (0.1, 0, 0.5) it arrives
        // at X = 0.4, inside the half unit that bounds the sheet whatever its aspect. A step.Z of
        // 0 is turned down by the next line.
        var onSheet = eye - step * (eye.Z / step.Z);
        return eye.Z < 0 && step.Z > 0 && Math.Max(Math.Abs(onSheet.X), Math.Abs(onSheet.Y)) <= 0.5f;
    }
}
