namespace Kelda.Desktop.Windowing;

/// <summary>The largest rectangle of the game's shape in the middle of a window, in real pixels from the bottom left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public Rect Area => new(X, Y, Width, Height);

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var scale = Math.Min(windowWidth / (float)Screen.Width, windowHeight / (float)Screen.Height);
        var height = Math.Max(1, Scalar.RoundToInt(Screen.Height * scale));
        // The engine sizes its frame from the height's scale; any other width would have to be resampled.
        var width = Math.Max(1, Scalar.RoundToInt(Screen.Width * (height / (float)Screen.Height)));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public bool Contains(Vector2 pixel) => pixel == Vector2.Clamp(pixel, Area.Min, Area.Max);

    public Vector2 ToGame(Vector2 pixel) => new((pixel.X - X) * Screen.Width / Width, (pixel.Y - Y) * Screen.Height / Height);
}
