namespace Olvex_Library.NET;

/// <summary>When app-open ads are shown. Times are seconds of game time.</summary>
public sealed class AppOpenInfor : AdFormatInfor
{
    public bool isShowWhenLaunch;
    public bool isShowWhenResume;
    public bool ignoreFirstTimeLaunch;
    public float waitTimeMin;
    public float waitTimeOut;
    public float delayAfterResume;
}
