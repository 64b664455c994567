/*
 * Holds the timings, step count and tips of the intro pages, beside the inherited placements.
 */
namespace _0.SeftoLib.Splash;

public sealed class IntroConfig : SplashBaseConfig
{
    public int delayShowButtonTime;
    public int tutorialCount;
    public bool isAutoNext;
    public int delayShowClose;
    public int nextTime;
    public List<string> tipText = [];
}
