/*
 * Throws when the visible panels contradict each other, the state of the level or the scenery;
 * RandomSession calls Check after each move.
 */
using Kelda.Game.Crafting;
using Kelda.Game.Decor;
using Kelda.Game.Screens;

namespace Kelda.Soak.RandomPlay;

/// <summary>Notices screens that lie on top of each other or in the wrong scenery, which logs no error.</summary>
static class ScreenWatch
{
    public static UIScreen? Shown => AllShown.Cast<UIScreen?>().FirstOrDefault();

    static List<UIScreen> AllShown =>
        [.. GameUI.instance.entries.Where(entry => entry.panel!.ActiveSelf).Select(entry => entry.screen)];

    public static void Check()
    {
        var isInLevel = Gameplay.instance.IsLevelRunning;
        // Having no panel open is fine in either state. A single panel passes if it is EndGame
        // during a level or another one outside it; two or more fail.
        if ((isInLevel, AllShown) is not ((_, []) or (false, [not UIScreen.EndGame]) or (true, [UIScreen.EndGame])))
            throw new DriverException($"{string.Join(" and ", AllShown)} showing, {(isInLevel ? "in" : "outside")} a level.");

        var isRoomCleared = !Gameplay.instance.table.ActiveSelf || DecorManager.Instance!.DecorOrbitDrag!.SceneObject.ActiveSelf;
        var isInStudio = Gameplay.instance.IngameBG.SceneObject.ActiveSelf;
        // The studio must show exactly during a level or while a mode is chosen, and a cleared
        // room is accepted only under Decor.
        if ((isRoomCleared && Shown != UIScreen.Decor) || isInStudio != (isInLevel || Shown == UIScreen.ChooseMode))
            throw new DriverException($"The scenery of another screen stands behind {Shown?.ToString() ?? "the level"}.");
    }
}
