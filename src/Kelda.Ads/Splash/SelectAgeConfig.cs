/*
 * Holds the age page's timings and its way out, AnyClick unless set.
 */
namespace _0.SeftoLib.Splash;

public sealed class SelectAgeConfig : SplashBaseConfig
{
    public int nextTime;
    public float delayShowButtonTime;
    public StepSelectAge.NextType nextType;
}
