using Kelda.Engine.Inputs;
using Kelda.Engine.UI;

namespace Kelda.Game.Cases;

/// <summary>Lets one finger turn the case about the world's up axis.</summary>
public sealed class FingerSpin
{
    int _activeFingerId = HeldFinger.None;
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

    public void Stop() => _activeFingerId = HeldFinger.None;

    public void Follow(Transform body, Transform pivot)
    {
        if (!dragRotate)
            return;
        if (HeldFinger.Follow(ref _activeFingerId, out var held) == FingerState.Down)
            SpinTo(held.Position, body, pivot);

        // While no finger spins the case, the first touch that begins where it may start a spin takes it.
        foreach (var touch in Input.Touches)
        {
            if (_activeFingerId == HeldFinger.None && touch.Phase == TouchPhase.Began)
                Begin(touch);
        }
    }

    void Begin(Touch touch)
    {
        _activeFingerId = cancelDragWhenOverUI && Pointers.IsOverInterface(touch.FingerId) ? HeldFinger.None : touch.FingerId;
        _lastScreenPos = touch.Position;
    }

    void SpinTo(Vector2 position, Transform body, Transform pivot)
    {
        var angle = yawPerPixel * (position.X - _lastScreenPos.X);
        body.RotateAround(pivot.Position, Vector3.Up, invertDragX ? -angle : angle);
        _lastScreenPos = position;
    }
}
