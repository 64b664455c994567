namespace _0.SeftoLib.Splash;

/// <summary>What every page of a remotely configured splash has: the placements of its ads.</summary>
public class SplashBaseConfig
{
    public List<string> adsPosition = [];
}
