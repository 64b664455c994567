/*
 * Holds a callback back until Network.IsReachable turns true. There is no time limit, so it may
 * wait for as long as its routine lives.
 */
using Kelda.Engine.Routines;
using Kelda.Engine.Web;

namespace Olvex_Library.Common;

public static class InternetManager
{
    /// <summary>
    /// The condition is a lambda that reads the present state each time, so one shared Wait can
    /// serve several routines.
    /// </summary>
    static readonly Wait ieWaitInternet = Wait.Until(() => IsInternetAvailable);

    public static bool IsInternetAvailable => Network.IsReachable;

    public static Routine WaitInternet(Component host, Action? callback) => host.StartRoutine(IEWaitInternet(callback));

    public static IEnumerator<Wait> IEWaitInternet(Action? callback)
    {
        yield return ieWaitInternet;
        callback?.Invoke();
    }
}
