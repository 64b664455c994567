/*
 * Loops a hand and a ripple through press, stroke and lift, driven by one clock in real seconds.
 * OnEnable restarts the clock and Update advances and wraps it; both then call Pose, which works
 * out the whole picture from the clock alone. Path needs at least one point, and StrokeSeconds
 * must be above zero because Pose divides by it.
 */
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;

namespace Kelda.Content.Theme;

/// <summary>Presses, follows a path, lifts, and starts over.</summary>
public sealed class HandGesture : Component
{
    const float PressSeconds = 0.3f;
    const float LiftSeconds = 0.45f;
    const float RippleSeconds = 0.55f;
    const float LiftedScale = 1.18f;

    static readonly Vector2 LiftedOffset = new(22, -26);

    float seconds;

    public required Image Hand { get; init; }

    public required Image Ripple { get; init; }

    public required IReadOnlyList<Vector2> Path { get; init; }

    public required float StrokeSeconds { get; init; }

    protected override void OnEnable()
    {
        seconds = 0;
        Pose();
    }

    protected override void Update()
    {
        // With a stroke of 1.2 the loop lasts 1.95 seconds: press until 0.3, stroke until 1.5,
        // then lift.
        seconds = Scalar.Repeat(seconds + Time.RealDeltaTime, PressSeconds + StrokeSeconds + LiftSeconds);
        Pose();
    }

    void Pose()
    {
        var sincePress = seconds - PressSeconds;
        // Falls from 1 to 0 during the press, stays 0 through the stroke, and climbs back to 1
        // during the lift.
        var lifted = 1 - Scalar.SmoothStep(-PressSeconds, 0, sincePress)
            + Scalar.SmoothStep(0, LiftSeconds, sincePress - StrokeSeconds);
        Hand.RectTransform.AnchoredPosition = PointAt(Scalar.Clamp01(sincePress / StrokeSeconds)) + LiftedOffset * lifted;
        Hand.Transform.LocalScale = new Vector3(Scalar.Lerp(1, LiftedScale, lifted));

        // A hand that has travelled fades out, so that it is not seen jumping back.
        Hand.Alpha = Path.Count > 1 ? 1 - lifted * lifted : 1;

        var spread = Scalar.Clamp01(sincePress / RippleSeconds);
        Ripple.RectTransform.AnchoredPosition = Path[0];
        Ripple.Transform.LocalScale = new Vector3(Ease.OutQuad.Evaluate(spread));
        Ripple.Alpha = sincePress < 0 ? 0 : 1 - spread;
    }

    Vector2 PointAt(float progress)
    {
        var along = progress * (Path.Count - 1);
        var from = (int)along;
        // Easing within each segment slows the hand at corners. With five points, progress 0.6
        // gives 2.4, so it is 0.352 of the way from point 2 to point 3. At progress 1 the Min
        // keeps the index inside the path.
        return Vector2.Lerp(Path[from], Path[Math.Min(from + 1, Path.Count - 1)], Scalar.SmoothStep(0, 1, along - from));
    }
}
