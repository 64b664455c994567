using Kelda.Engine.UI;

namespace Olvex_Library.Common;

/// <summary>Watches for three quick taps in the top right corner of the screen.</summary>
public sealed class TripleTapDetector : Component
{
    const float CornerStart = 0.8f;
    const int TapsNeeded = 3;

    readonly FingerGrip corner = new(FingerRules.FirstTouchOnly | FingerRules.OverInterface) { BeginsAt = IsInCorner };

    int tapCount;
    float lastTapTime;

    public Action? onTripleTap { get; init; }

    /// <summary>The longest pause between two taps, in seconds of game time.</summary>
    public float tapThreshold { get; init; } = 0.5f;

    protected override void Update()
    {
        if (corner.Read().Phase == FingerPhase.Began)
            CountTap();
    }

    static bool IsInCorner(Vector2 point) => point.X > Screen.Width * CornerStart && point.Y > Screen.Height * CornerStart;

    void CountTap()
    {
        tapCount = Time.Now - lastTapTime > tapThreshold ? 1 : tapCount + 1;
        lastTapTime = Time.Now;
        if (tapCount < TapsNeeded)
            return;
        tapCount = 0;
        onTripleTap?.Invoke();
    }
}
