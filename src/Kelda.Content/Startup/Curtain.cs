using _0.SeftoLib.Scripts.Loading;
using Kelda.Content.Menu;

namespace Kelda.Content.Startup;

/// <summary>What covers the way from the splash into the menu.</summary>
public static class Curtain
{
    const int AboveEverything = 900;

    /// <param name="startsDown">Whether it covers its scene at first, and lifts.</param>
    public static SceneObject Build(bool startsDown)
    {
        var picture = TitleArt.Build().Named("Title").Holding(TitleArt.LoadingBar(out var bar, out var text)).Inactive();
        (bar.FillAmount, text.Text) = (1, "Starting game");
        var fade = Wash(Palette.Cream).Named("Fade").Inactive();
        return ScreenCanvas("Curtain", AboveEverything, picture, fade, new LoadingScene
        {
            menu = MenuScene.Name,
            gameplay = MenuScene.Name,
            content = picture.Transform,
            fade = fade,
            ignoreStart = !startsDown,
        });
    }
}
