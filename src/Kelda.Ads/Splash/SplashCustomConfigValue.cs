/*
 * Describes a splash in several steps: its pages, the settings of the age and intro pages, and the
 * placements for its completion. A plain new object has empty lists, while CreateDefault fills
 * them with sample values.
 */
namespace _0.SeftoLib.Splash;

/// <summary>The record of a splash with several pages. This game's splash has one and does not read it.</summary>
public sealed class SplashCustomConfigValue
{
    public bool loadIntro;
    public int testSegment;
    public CompleteAdsType completeAdsType;
    public int timeoutMin;
    public List<SplashType> splashConfigs = [];
    public SelectAgeConfig selectAgeConfig = new();
    public IntroConfig introConfig = new();
    public List<string> completeIntroNative = [];

    /// <summary>
    /// The four tips, the four placements and the tutorialCount of 4 match, so change them
    /// together. completeAdsType is set outright because an unset one would be Inter, the enum's
    /// first member.
    /// </summary>
    public static SplashCustomConfigValue CreateDefault() => new()
    {
        timeoutMin = 12,
        testSegment = 1000,
        completeAdsType = CompleteAdsType.NA,
        splashConfigs = [SplashType.Intro],
        selectAgeConfig = new() { adsPosition = ["Temp1"] },
        introConfig = new()
        {
            delayShowClose = 5,
            nextTime = 4,
            delayShowButtonTime = 3,
            tutorialCount = 4,
            tipText = ["Temp1", "Temp2", "Temp3", "Temp4"],
            adsPosition = ["Tutorial_0", "Tutorial_1", "Tutorial_2", "Tutorial_3"],
        },
        completeIntroNative = ["complete_all_step", "complete_all_step_1"],
    };
}
