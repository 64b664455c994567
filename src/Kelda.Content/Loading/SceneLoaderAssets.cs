/*
 * Registers what the scene loader needs: a canvas template that carries LoadSceneManager, and a
 * settings asset that names the default animation. Settings passes HoppingCans as a factory, which
 * builds a full panel with a logo, three spray cans and an empty title for the scene name. While
 * the panel runs, each can calls Hop with its own delay, so the cans jump one after another.
 */
using Kelda.Content.Theme;
using Kelda.Engine.UI;
using Olvex_Library.Common;

namespace Kelda.Content.Loading;

/// <summary>The scene loader's canvas, its settings and its default animation.</summary>
public static class SceneLoaderAssets
{
    /// <summary>
    /// Higher than the sorting orders that MenuScene passes to its canvases, of which the touch
    /// sparkles' 800 is the top one.
    /// </summary>
    const int OverEveryScreen = 900;
    const float HopSeconds = 0.9f;
    const float HopStagger = 0.16f;
    const float HopHeight = 90;
    const float HopTilt = 10;

    public static ContentLibrary AddSceneLoader(this ContentLibrary library) => library
        .AddTemplate(LoadSceneManager.TemplateName,
            () => ScreenCanvas(LoadSceneManager.TemplateName, 0).Add(new LoadSceneManager()))
        .AddAsset(LoadSceneSettings.AssetName, Settings);

    static LoadSceneSettings Settings() => new() { orderInLayer = OverEveryScreen, loadSceneAnimDefault = HoppingCans };

    // The animation sits on its panel: the loader hides the one, and a load shows the other.
    static AnimLoadSceneDemo HoppingCans()
    {
        var panel = Sheet("Loading panel",
            PartyBackdrop(),
            Picture(Artwork.Logo, 760, 480).Anchored(Alignment.Center, 0, 440),
            Row(Can(0, Palette.Pink), Can(1, Palette.Gold), Can(2, Palette.Sky)).Anchored(Alignment.Center, 0, -130),
            Caption("On our way to", 52, Palette.Lilac).Anchored(Alignment.Center, 0, -390),
            Title("", 96).Anchored(Alignment.Center, 0, -500).As(out var sceneName));
        // The canvas group is added to the same panel that the component sits on, and the empty
        // title is handed over for the scene's name.
        return panel.Add(new AnimLoadSceneDemo { panelCanvas = panel.Add(new CanvasGroup()), sceneText = sceneName });
    }

    /// <summary>
    /// The shadow is a separate child beside the can picture, so it stays on the ground while the
    /// can hops. The third can runs 2 * 0.16 = 0.32 seconds behind the first.
    /// </summary>
    static SceneObject Can(int place, Color paint) => Group("Can",
        Pill(Palette.Ink.WithAlpha(0.3f)).Sized(130, 28).Anchored(Alignment.Bottom, 0, 8),
        Picture(ToolIcons.SprayCan("Loading can", paint), 280)
            .Holding(new Flourish((can, seconds) => Hop(can, seconds - place * HopStagger))))
        .Sized(190, 280);

    static void Hop(Transform can, float seconds)
    {
        // The negative half of the sine is cut to 0, so a can is in the air for 0.45 seconds and
        // rests for 0.45. It peaks at 0.225 seconds, 90 up and tilted by 10 degrees. The delayed
        // cans start with negative seconds, which also fall in the cut half, so they wait on the
        // ground.
        var lift = MathF.Max(0, MathF.Sin(seconds / HopSeconds * MathF.Tau));
        can.Anchored(Alignment.Center, 0, lift * HopHeight).Turned(0, 0, -lift * HopTilt);
    }
}
