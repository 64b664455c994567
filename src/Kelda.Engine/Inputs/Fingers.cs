/*
 * Keeps a list of touches that lives across frames. NextFrame comes first in a frame: it drops the
 * touches that were over and makes the rest Stationary, so that Begin, Follow and CancelAll record
 * only what the new frame brings. IsBusy is to be asked before Follow, which would overwrite a
 * Began phase.
 */
using System.Runtime.InteropServices;

namespace Kelda.Engine.Inputs;

/// <summary>The touches of one audience, followed from frame to frame in the order in which they began.</summary>
sealed class Fingers
{
    readonly List<Touch> touches = [];

    /// <summary>
    /// Looks straight into the list's storage, so it must not be kept across Begin or NextFrame.
    /// </summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    public void NextFrame()
    {
        // Runs backwards because RemoveAt shifts later touches down, and a forward loop would skip
        // one.
        for (var i = touches.Count - 1; i >= 0; i--)
        {
            if (touches[i].IsOver)
                touches.RemoveAt(i);
            else
                touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = default };
        }
    }

    /// <summary>A touch's first and last frames each show one thing only, however fast the finger was.</summary>
    public bool IsBusy(int finger) =>
        IndexOf(finger) is >= 0 and var i && (touches[i].Phase == TouchPhase.Began || touches[i].IsOver);

    public bool Has(int finger) => IndexOf(finger) >= 0;

    public void Begin(int finger, Vector2 position) => touches.Add(new Touch(finger, TouchPhase.Began, position));

    public void Follow(InputEvent report)
    {
        var i = IndexOf(report.Code);
        if (i < 0)
            return;
        var touch = touches[i];
        // The delta adds up over a frame's reports: going from 10 to 14 and then to 20 gives 4,
        // then 4 + 20 - 14 = 10.
        var moved = touch with { Position = report.Value, Delta = touch.Delta + report.Value - touch.Position };
        touches[i] = report.Kind switch
        {
            InputEventKind.FingerCancel => touch with { Phase = TouchPhase.Canceled },
            InputEventKind.FingerUp => moved with { Phase = TouchPhase.Ended },
            _ => report.Value == touch.Position ? touch : moved with { Phase = TouchPhase.Moved },
        };
    }

    public void CancelAll()
    {
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Canceled };
    }

    int IndexOf(int finger)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].FingerId == finger)
                return i;
        }
        return -1;
    }
}
