namespace Kelda.Engine;

/// <summary>The screen as the game sees it: the same size in any window, with the origin at the bottom left.</summary>
public static class Screen
{
    public const int Width = 540;
    public const int Height = 960;

    /// <summary>Dots per inch; the screen is about as large as a phone's.</summary>
    public const float Dpi = 200;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>The part that no notch or system bar covers: in a window, all of it.</summary>
    public static Rect SafeArea => Bounds;

    /// <summary>Real pixels drawn for each pixel that the game sees.</summary>
    public static float PixelScale => GameLoop.Current.PixelScale;
}
