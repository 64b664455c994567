using Kelda.Engine.Animation;
using Kelda.Engine.Inputs;
using Kelda.Engine.UI;

namespace Kelda.Game.Steps.Repair;

/// <summary>Follows one finger at a time until one has gone far enough in a direction.</summary>
public sealed class SwipeDetector
{
    const int NoFinger = int.MinValue;
    const float InchesPerCm = 0.3937008f;
    const float UsualDpi = 160;

    int activePointer = NoFinger;
    Vector2 startPos;
    bool fired;

    public bool ignoreUI { get; init; } = true;
    public float minDragCm { get; init; } = 1.5f;
    public float angleToleranceDeg { get; init; } = 25;
    public bool oneShot { get; init; } = true;

    bool IsSpent => fired && oneShot;

    public static float CmToPixels(float cm) => cm * InchesPerCm * (Screen.Dpi > 0 ? Screen.Dpi : UsualDpi);

    public void Reset() => (activePointer, fired) = (NoFinger, false);

    /// <summary>Reads this frame's touches; true when one of them completes the swipe.</summary>
    /// <param name="anyTouchHidesHint">Else only a touch that starts a try hides it.</param>
    public bool Detect(Vector2 direction, Animator? hint, bool anyTouchHidesHint = false)
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
            {
                if (TryBegin(touch.FingerId, touch.Position) || anyTouchHidesHint)
                    hint.HideTutorial();
            }
            else if (touch.FingerId == activePointer)
            {
                if (touch.Phase != TouchPhase.Canceled && CheckDrag(touch.Position, direction))
                    return true;
                if (touch.IsOver)
                    activePointer = NoFinger;
            }
        }
        return false;
    }

    bool TryBegin(int fingerId, Vector2 point)
    {
        if (activePointer != NoFinger || ignoreUI && Pointers.IsOverInterface(fingerId))
            return false;
        (activePointer, startPos) = (fingerId, point);
        return true;
    }

    bool CheckDrag(Vector2 point, Vector2 direction)
    {
        var travel = point - startPos;
        if (IsSpent || travel.Length() < CmToPixels(minDragCm))
            return false;
        if (Vector2.Dot(travel.Normalized, direction) < MathF.Cos(angleToleranceDeg * Scalar.DegreesToRadians))
            return false;
        (activePointer, fired) = (NoFinger, true);
        return true;
    }
}
