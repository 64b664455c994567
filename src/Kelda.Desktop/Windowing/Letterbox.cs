namespace Kelda.Desktop.Windowing;

/// <summary>The largest rectangle of the game's shape in the middle of a window, in real pixels from the bottom left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var scale = Math.Min(windowWidth / (float)Screen.Width, windowHeight / (float)Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public bool Contains(Vector2 pixel) => pixel.X >= X && pixel.X <= X + Width && pixel.Y >= Y && pixel.Y <= Y + Height;

    public Vector2 ToGame(Vector2 pixel) => new((pixel.X - X) * Screen.Width / Width, (pixel.Y - Y) * Screen.Height / Height);
}
