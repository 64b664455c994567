namespace Kelda.Content.Theme;

/// <summary>
/// A hand that repeats a gesture while its object is active, and never takes a touch. Place the hint where the gesture
/// starts; distances count from there.
/// </summary>
public static class Hints
{
    const float HandSize = 190;

    static readonly Vector2 Fingertip = new(0.37f, 0.94f);

    public static SceneObject TapHint() => Hint(0.15f, Vector2.Zero);

    public static SceneObject SwipeHint(Vector2 distance) => Hint(0.55f, Vector2.Zero, distance);

    public static SceneObject DragHint(Vector2 distance) => Hint(1.2f, Vector2.Zero, distance);

    /// <summary>To and fro down an area that is centred on the hint, as when spraying or drying.</summary>
    public static SceneObject ScrubHint(float width, float height)
    {
        const int Strokes = 4;
        var corners = Enumerable.Range(0, Strokes + 1)
            .Select(i => new Vector2((i % 2 - 0.5f) * width, (0.5f - (float)i / Strokes) * height));
        return Hint(1.9f, [.. corners]);
    }

    static SceneObject Hint(float strokeSeconds, params Vector2[] path)
    {
        var hand = Picture(Icons.Hand, HandSize).Turned(0, 0, 24);
        hand.RectTransform.Pivot = Fingertip;
        var ripple = Picture(Skin.Ring, 150);
        return Group("Hint", ripple, hand,
            new HandGesture { Hand = hand, Ripple = ripple, Path = path, StrokeSeconds = strokeSeconds });
    }
}
