using Kelda.Engine.UI;

namespace Kelda.Game.Cases;

/// <summary>Lets one finger turn the case about the world's up axis.</summary>
public sealed class FingerSpin
{
    readonly FingerGrip _grip = new();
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

    /// <summary>The spinning finger, -1 when none.</summary>
    public int _activeFingerId => _grip.HeldId;

    public void Stop() => _grip.LetGo();

    public void Follow(Transform body, Transform pivot)
    {
        if (!dragRotate)
            return;
        _grip.Rules = cancelDragWhenOverUI ? FingerRules.None : FingerRules.OverInterface;
        var finger = _grip.Read();
        if (finger.Phase == FingerPhase.Held)
            SpinTo(finger.Position, body, pivot);
        else if (finger.Phase == FingerPhase.Began)
            _lastScreenPos = finger.Position;
    }

    void SpinTo(Vector2 position, Transform body, Transform pivot)
    {
        var angle = yawPerPixel * (position.X - _lastScreenPos.X);
        body.RotateAround(pivot.Position, Vector3.Up, invertDragX ? -angle : angle);
        _lastScreenPos = position;
    }
}
