/*
 * Converts a share of the screen's height, clamped to between 0 and 1, into pixels, world units or
 * a rectangle's height.
 */
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;

namespace Kelda.Game.Widgets;

/// <summary>A share of the screen's height, in pixels, in world units or as the height of a rectangle.</summary>
public static class ScreenHeight10
{
    public const float Tenth = 0.1f;

    public static float H10px => Px(Tenth);

    public static float Px(float p) => Scalar.Clamp01(p) * Screen.Height;

    /// <summary>
    /// The orthographic size is half the visible height, hence the 2: a size of 5 and a share of
    /// 0.1 give 1 unit.
    /// </summary>
    public static float WorldOrtho(Camera? camera, float p) => Scalar.Clamp01(p) * 2 * (camera ?? Camera.Main!).OrthographicSize;

    public static float WorldPerspective(Camera camera, float zDist, float p) =>
        MathF.Abs(camera.ScreenToWorldPoint(new Vector3(0, Px(p), zDist)).Y
            - camera.ScreenToWorldPoint(new Vector3(0, 0, zDist)).Y);

    public static void SetRectAnchors(RectTransform? rect, float p)
    {
        if (!rect.IsAlive())
            return;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1, Scalar.Clamp01(p));
        // With zero offsets the edges sit on the anchors, filling the parent's width from its
        // bottom up.
        rect.SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    public static void SetRectPixelHeight(RectTransform? rect, float p) => rect.OrNull()?.SetSize(Axis.Vertical, Px(p));
}
