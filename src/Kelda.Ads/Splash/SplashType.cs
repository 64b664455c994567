/*
 * Names the kinds of splash page that a record's splashConfigs can list.
 */
namespace _0.SeftoLib.Splash;

public enum SplashType
{
    Age,
    Intro,
    Language,
    Reward,
}
