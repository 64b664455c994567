/*
 * Registers two demo scenes, Day and Night, that load each other through the scene loader. Both
 * come from Sample, which takes the colours, the emblem and the name of the other scene. That name
 * reaches both the button, which calls LoadBehindAnimation, and a LoadSceneDemo component, so the
 * two lead to the same place.
 */
using Kelda.Content.Startup;
using Kelda.Engine.UI;
using Olvex_Library.Common;

namespace Kelda.Content.Loading;

/// <summary>Two scenes that send the scene loader to each other.</summary>
public static class LoaderSampleScenes
{
    public const string Day = "LoaderDay";
    public const string Night = "LoaderNight";

    /// <summary>
    /// The builders are lambdas, so registering a scene does not build its objects. Each next name
    /// must be one that is registered here, since the scenes are found by that constant.
    /// </summary>
    public static ContentLibrary AddLoaderSamples(this ContentLibrary library) => library
        .AddScene(Day, () => Sample("Day", Palette.Sky, Palette.Blush, Artwork.EverydayStickers[0], next: Night))
        .AddScene(Night, () => Sample("Night", Palette.Night, Palette.Violet, Icons.Star, next: Day));

    /// <summary>
    /// The startup flags are spread in first, as in the menu scene when it is started directly, so
    /// a sample can also run on its own.
    /// </summary>
    static IEnumerable<SceneObject> Sample(string title, Color top, Color bottom, Sprite emblem, string next) =>
    [
        .. StartupScenes.Flags(),
        ScreenCanvas("Loader sample", 0,
            GradientBackdrop(top, bottom),
            SunRays(1400, Color.White.WithAlpha(0.3f)).Anchored(Alignment.Center, 0, 300),
            Picture(emblem, 460).Anchored(Alignment.Center, 0, 300).Pulsing(),
            Sheet("Safe area",
                new SafeArea(),
                Title(title, 130).Pinned(Alignment.Top, 0, 130),
                Card(Paragraph("Press the L key to load the other scene behind the animation.", size: 50))
                    .Sized(880, 240).Anchored(Alignment.Center, 0, -250),
                CandyButton("Load", Candy.Green, () => LoadBehindAnimation(next)).Anchored(Alignment.Center, 0, -560))),
        new SceneObject("Trigger").With(new LoadSceneDemo { sceneName = next }),
    ];

    /// <summary>
    /// This relies on a LoadSceneManager instance. The load type selects the animated load, for
    /// which SceneLoaderAssets supplies the default animation.
    /// </summary>
    static void LoadBehindAnimation(string scene) =>
        LoadSceneManager.Instance.LoadScene(scene, loadSceneType: LoadSceneManager.LoadType.LoadSceneAnim);
}
