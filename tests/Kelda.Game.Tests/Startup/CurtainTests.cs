/*
 * Checks what the player sees and hears while one scene gives way to another: the cover goes up at
 * once, the next scene arrives about half a second later, and the menu music carries on only into
 * the menu. Three small scenes built by Room stand in for the real ones, each with a LoadingScene
 * of its own.
 */
using _0.SeftoLib.Scripts.Common;
using _0.SeftoLib.Scripts.Loading;
using Kelda.Content;
using static Kelda.Content.Theme.Layouts;
using static Kelda.Content.Theme.Panels;

namespace Kelda.Game.Tests.Startup;

public sealed class CurtainTests
{
    const string Hall = "Hall";
    const string MenuRoom = "Menu room";
    const string GameRoom = "Game room";

    [Theory]
    [InlineData(MenuRoom, true)]
    [InlineData(GameRoom, false)]
    public void A_load_waits_behind_the_curtain_and_only_the_menu_keeps_the_menu_music(string target, bool toMenu)
    {
        using var game = GameRun.Launch(new()
        {
            Scene = Hall,
            Content = () => KeldaContent.Create()
                .AddScene(Hall, () => Room(Hall, lifts: false))
                .AddScene(MenuRoom, () => Room(MenuRoom, lifts: true))
                .AddScene(GameRoom, () => Room(GameRoom, lifts: false)),
        });
        game.WaitForScene(Hall);
        Assert.False(game.Shows($"{Hall}/Cover"));
        AudioController.Instance.PlayBGMMenu();

        if (toMenu)
            LoadingScene.instance.LoadMenu();
        else
            LoadingScene.instance.LoadGame();
        Assert.True(game.Shows($"{Hall}/Cover"));
        // The wait is measured from the request, so the cover has stood for at least half a second
        // before the scene changes.
        Assert.InRange(game.WaitForScene(target), 0.5, 0.6);
        game.Advance(0.2);

        // Only the menu's own curtain comes down over it, and lifts a second later.
        Assert.Equal(toMenu, game.Shows($"{target}/Cover"));
        // The music was started in the hall, so hearing it here means that the load let it go on.
        Assert.Equal(toMenu, game.Record(0.3).Peak > 0);
        game.Advance(1.5);
        Assert.False(game.Shows($"{target}/Cover"));
    }

    static IEnumerable<SceneObject> Room(string name, bool lifts)
    {
        // Both the cover and the fade start out inactive, so a cover that shows was put up by the
        // LoadingScene.
        var cover = Group("Cover").Inactive();
        var fade = Wash(Color.White).Named("Fade");
        fade.SceneObject.SetActive(false);
        // Only a room that lifts its curtain lets its LoadingScene act on starting; the others set
        // ignoreStart and stay uncovered.
        return [ScreenCanvas(name, 0, cover, fade, new LoadingScene
        {
            menu = MenuRoom,
            gameplay = GameRoom,
            content = cover.Transform,
            fade = fade,
            ignoreStart = !lifts,
        })];
    }
}
