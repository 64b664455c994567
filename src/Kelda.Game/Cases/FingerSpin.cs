using Kelda.Engine.Inputs;
using Kelda.Engine.UI;

namespace Kelda.Game.Cases;

/// <summary>Lets one finger turn the case about the world's up axis.</summary>
public sealed class FingerSpin
{
    const int NoFinger = -1;

    int _activeFingerId = NoFinger;
    Vector2 _lastScreenPos;

    public float yawPerPixel { get; init; } = 0.25f;
    public bool invertDragX { get; init; }
    public bool cancelDragWhenOverUI { get; init; } = true;

    public bool dragRotate
    {
        get;
        set
        {
            field = value;
            // A spin left open would jerk the case by the distance to wherever the finger next lands.
            if (!value)
                Stop();
        }
    }

    public void Stop() => _activeFingerId = NoFinger;

    public void Follow(Transform body, Transform pivot)
    {
        if (!dragRotate)
            return;
        foreach (var touch in Input.Touches)
        {
            var mayStart = _activeFingerId == NoFinger || touch.FingerId == _activeFingerId;
            if (touch.Phase == TouchPhase.Began && mayStart)
                Begin(touch);
            else if (touch.FingerId == _activeFingerId && touch.IsOver)
                Stop();
            else if (touch.FingerId == _activeFingerId)
                SpinTo(touch.Position, body, pivot);
        }
    }

    void Begin(Touch touch)
    {
        _activeFingerId = cancelDragWhenOverUI && Pointers.IsOverInterface(touch.FingerId) ? NoFinger : touch.FingerId;
        _lastScreenPos = touch.Position;
    }

    void SpinTo(Vector2 position, Transform body, Transform pivot)
    {
        var angle = yawPerPixel * (position.X - _lastScreenPos.X);
        body.RotateAround(pivot.Position, Vector3.Up, invertDragX ? -angle : angle);
        _lastScreenPos = position;
    }
}
