/*
 * Animates coins from one interface element to another, reusing a pool of images. Play rents ten
 * coins, and Launch gives each a random start, bend and duration and tweens it along a curve while
 * it fades and shrinks. When the tween completes, Return takes the coin off the flying list, hides
 * it and queues it for the next flight.
 */
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;

namespace Kelda.Game.Coins;

/// <summary>Flies a handful of coins from a reward to the wallet.</summary>
public sealed class CoinFlyFX : Component
{
    const int CoinsPerFlight = 10;
    const float LandingScale = 0.65f;
    const float ShortestWay = 0.00001f;

    readonly Queue<Image> pool = new();
    readonly List<Image> flying = [];

    public static CoinFlyFX? Instance { get => field.OrNull(); private set; }

    public required Template<Image> coinPrefab { private get; init; }
    /// <summary>
    /// Unless set, it is found on first read, so the component must sit under a canvas.
    /// </summary>
    public RectTransform canvasRoot { private get => field ??= GetInParents<Canvas>()!.RectTransform; init; }
    public int poolSize { private get; init; } = 12;
    public float duration { private get; init; } = 0.6f;
    public Ease moveEase { private get; init; } = Ease.InCubic;
    public Vector2 spawnJitter { private get; init; } = new(20, 20);
    public Vector2 arcRange { private get; init; } = new(48, 90);
    public RectTransform? FromPos { get; init; }
    public RectTransform? ToPos { get; init; }

    public IReadOnlyList<Image> Flying => flying;

    /// <summary>Any amount above zero flies ten coins. Returns the seconds until the last one lands.</summary>
    public float Play(RectTransform? from, RectTransform? to, int amount)
    {
        if (!from.IsAlive() || !to.IsAlive() || amount <= 0)
            return 0;
        // Both ends are worked out once in the canvas's coordinates, so a target that moves during
        // the flight is not followed.
        var (start, end) = (OnCanvas(from), OnCanvas(to));
        var longest = 0f;
        for (var i = 0; i < CoinsPerFlight; i++)
            longest = MathF.Max(longest, Launch(Rent(), start, end));
        return longest;
    }

    public void PlayAnimation() => Play(FromPos, ToPos, CoinsPerFlight);

    protected override void Wake()
    {
        Instance = this;
        for (var i = 0; i < poolSize; i++)
            Return(coinPrefab.Instantiate(canvasRoot));
    }

    float Launch(Image coin, Vector2 start, Vector2 end)
    {
        var rect = coin.RectTransform;
        var jitter = new Vector2(GameRandom.Range(-spawnJitter.X, spawnJitter.X), GameRandom.Range(-spawnJitter.Y, spawnJitter.Y));
        rect.AnchoredPosition = start + jitter;
        rect.LocalScale = new Vector3(GameRandom.Range(0.85f, 1.1f));
        // A coin from the pool has faded out on its last flight and needs its full colour back.
        coin.Color = Color.White;

        var way = end - start;
        // A unit vector at right angles to the way: (300, 400) has length 500 and gives (0.8,
        // -0.6). A way of almost no length has no direction to divide out, so it gets no sideways
        // bend.
        var sideways = way.Length() <= ShortestWay ? Vector2.Zero : new Vector2(way.Y, -way.X) / way.Length();
        var bend = start + way * GameRandom.Range(0.35f, 0.55f) + sideways * GameRandom.Range(arcRange.X, arcRange.Y);
        // The default 0.6 s becomes 0.54 to 0.66 s, so the coins land one after another.
        var seconds = duration * GameRandom.Range(0.9f, 1.1f);

        Tween.Value(0, 1, seconds, t => rect.AnchoredPosition = OnCurve(start, bend, end, Scalar.Clamp01(t)))
            .WithEase(moveEase).WithTarget(coin).OnComplete(() => Return(coin));
        coin.TweenFade(0, seconds).WithEase(Ease.InQuad);
        rect.TweenScale(LandingScale, seconds);
        return seconds;
    }

    /// <summary>
    /// A quadratic Bézier curve, which the bend pulls but does not lie on: from (0, 0) to (100, 0)
    /// with the bend at (50, 40), t = 0.5 gives (50, 20).
    /// </summary>
    static Vector2 OnCurve(Vector2 start, Vector2 bend, Vector2 end, float t) =>
        Vector2.Lerp(Vector2.Lerp(start, bend, t), Vector2.Lerp(bend, end, t), t);

    Vector2 OnCanvas(RectTransform rect) => canvasRoot.ScreenToLocal(rect.LocalToScreenPoint(Vector2.Zero));

    Image Rent()
    {
        // The pool size is no limit: two flights at once need 20 coins, so with 12 pooled, eight
        // more are made and join the pool on landing.
        var coin = pool.TryDequeue(out var idle) ? idle : coinPrefab.Instantiate(canvasRoot);
        coin.SceneObject.SetActive(true);
        coin.Transform.SetAsLastSibling();
        flying.Add(coin);
        return coin;
    }

    void Return(Image coin)
    {
        flying.Remove(coin);
        coin.SceneObject.SetActive(false);
        pool.Enqueue(coin);
    }
}
