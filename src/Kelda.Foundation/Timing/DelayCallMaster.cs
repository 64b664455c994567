/*
 * Builds routines that yield waits between calls to an action. They are iterators, so nothing runs
 * until a component steps them, not even the first call of a repeat. All RepeatCall forms share
 * Repeat, and a null action still takes its waits.
 */
using Kelda.Engine.Routines;

namespace Olvex_Library.Common;

/// <summary>Timed routines. The caller starts one on a component of its own, and it ends with that component's object.</summary>
public static class DelayCallMaster
{
    public static IEnumerator<Wait> WaitAndDoIE(float time, Action? OnComplete, bool isUsingUnscaleTime = false)
    {
        yield return Seconds(time, isUsingUnscaleTime);
        OnComplete?.Invoke();
    }

    /// <summary>
    /// With no call count the loop has no end of its own; it runs until its host stops it.
    /// </summary>
    public static IEnumerator<Wait> RepeatCall(float timeRate, Action<int>? action, bool isUsingUnscaleTime = false) =>
        Repeat(timeRate, callTimes: null, action, isUsingUnscaleTime);

    public static IEnumerator<Wait> RepeatCall(float timeRate, Action? action, bool isUsingUnscaleTime = false) =>
        Repeat(timeRate, callTimes: null, _ => action?.Invoke(), isUsingUnscaleTime);

    /// <summary>Ends after the wait that follows the last call.</summary>
    public static IEnumerator<Wait> RepeatCall(
        float timeRate, int callTimes, Action<int>? action, bool isUsingUnscaleTime = false) =>
        Repeat(timeRate, callTimes, action, isUsingUnscaleTime);

    public static IEnumerator<Wait> WaitForEndOfFrame(Action? action)
    {
        yield return Wait.EndOfFrame;
        action?.Invoke();
    }

    /// <summary>
    /// A frame count of 0 or less skips the loop and calls the action at the first step.
    /// </summary>
    public static IEnumerator<Wait> WaitForFrame(Action? action, int frame = 1)
    {
        for (var passed = 0; passed < frame; passed++)
            yield return Wait.Frame;
        action?.Invoke();
    }

    /// <summary>
    /// Calls first and waits afterwards, passing an index from 0. With a rate of 2 and 3 calls, the
    /// action gets 0, 1 and 2 at about 0, 2 and 4 seconds, and the routine ends at about 6.
    /// </summary>
    static IEnumerator<Wait> Repeat(float timeRate, int? callTimes, Action<int>? action, bool realTime)
    {
        for (var call = 0; callTimes is null || call < callTimes; call++)
        {
            action?.Invoke(call);
            yield return Seconds(timeRate, realTime);
        }
    }

    static Wait Seconds(float time, bool realTime) => realTime ? Wait.RealSeconds(time) : Wait.Seconds(time);
}
