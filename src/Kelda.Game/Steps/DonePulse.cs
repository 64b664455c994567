using Kelda.Engine.Tweens;

namespace Kelda.Game.Steps;

/// <summary>Makes a Done button pulse once the player has done something and then left the screen alone.</summary>
public sealed class DonePulse(Transform? button, PulseShape shape, float doneIdleDelay)
{
    readonly Vector3 _btnDoneBaseScale = button?.LocalScale ?? Vector3.One;
    float _lastInteractionTime = Time.RealNow;
    bool _armedIdlePulse;
    Sequence? _donePulseSeq;

    bool _idlePulseActive => _donePulseSeq is not null;

    /// <summary>An interaction after which the pulse will come.</summary>
    public void Arm() => Interact(arms: true);

    /// <summary>An interaction after which it will not.</summary>
    public void Disarm() => Interact(arms: false);

    /// <summary>Starts the idle time anew, and changes nothing else.</summary>
    public void Postpone() => _lastInteractionTime = Time.RealNow;

    public void CheckIdlePulseTick(bool dragging = false)
    {
        if (_armedIdlePulse && !dragging && Time.RealNow - _lastInteractionTime >= doneIdleDelay)
            StartDonePulse();
    }

    public void StartDonePulse()
    {
        if (button.IsAlive() && !_idlePulseActive)
            _donePulseSeq = shape(button, _btnDoneBaseScale);
    }

    public void StopDonePulse()
    {
        _donePulseSeq?.Kill();
        _donePulseSeq = null;
        button.OrNull()?.LocalScale = _btnDoneBaseScale;
    }

    void Interact(bool arms)
    {
        StopDonePulse();
        Postpone();
        _armedIdlePulse = arms;
    }
}
