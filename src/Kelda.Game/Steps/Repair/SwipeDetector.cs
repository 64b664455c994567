/*
 * Measures a drag from where the finger went down and reports the frame in which it is both long
 * enough and close enough to the wanted direction. Call Detect once a frame; a try that falls
 * short stays open, so a later frame of the same touch can still succeed. With oneShot, a success
 * blocks further ones until Reset.
 */
using Kelda.Engine.Animation;
using Kelda.Engine.UI;

namespace Kelda.Game.Steps.Repair;

/// <summary>Follows one finger at a time until one has gone far enough in a direction.</summary>
public sealed class SwipeDetector
{
    const float InchesPerCm = 0.3937008f;
    const float UsualDpi = 160;

    readonly FingerGrip grip = new();
    Vector2 startPos;
    bool fired;

    public bool ignoreUI { get; init; } = true;
    public float minDragCm { get; init; } = 1.5f;
    public float angleToleranceDeg { get; init; } = 25;
    public bool oneShot { get; init; } = true;

    bool IsSpent => fired && oneShot;

    /// <summary>
    /// At 160 dots per inch, 1.5 cm becomes 1.5 * 0.3937 * 160, about 94 pixels.
    /// </summary>
    public static float CmToPixels(float cm) => cm * InchesPerCm * (Screen.Dpi > 0 ? Screen.Dpi : UsualDpi);

    public void Reset()
    {
        grip.LetGo();
        fired = false;
    }

    /// <summary>Reads this frame's finger; true when it completes the swipe.</summary>
    /// <param name="anyTouchHidesHint">Else only a touch that starts a try hides it.</param>
    public bool Detect(Vector2 direction, Animator? hint, bool anyTouchHidesHint = false)
    {
        grip.Rules = ignoreUI ? FingerRules.None : FingerRules.OverInterface;
        var finger = grip.Read();
        if (anyTouchHidesHint && !Pointers.Presses.IsEmpty)
            hint.HideTutorial();
        return finger.Phase switch
        {
            FingerPhase.Began => TryBegin(finger.Position, hint),
            FingerPhase.Held or FingerPhase.Lifted => CheckDrag(finger.Position, direction),
            _ => false,
        };
    }

    bool TryBegin(Vector2 point, Animator? hint)
    {
        startPos = point;
        hint.HideTutorial();
        return false;
    }

    bool CheckDrag(Vector2 point, Vector2 direction)
    {
        // The length test comes first, so with a positive minDragCm a travel of zero is never
        // normalised.
        var travel = point - startPos;
        if (IsSpent || travel.Length() < CmToPixels(minDragCm))
            return false;
        // Needs a direction of unit length. At 25 degrees the limit is about 0.906: a drag 20
        // degrees off gives 0.940 and passes, one 30 degrees off gives 0.866 and fails.
        if (Vector2.Dot(travel.Normalized, direction) < MathF.Cos(angleToleranceDeg * Scalar.DegreesToRadians))
            return false;
        grip.LetGo();
        fired = true;
        return true;
    }
}
