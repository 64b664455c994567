using Kelda.Content.Repair;
using Kelda.Game.Crafting;
using Kelda.Game.Decor;
using Kelda.Game.Screens;

namespace Kelda.Content.Screens;

/// <summary>Everything that the player sees between two levels.</summary>
public static class HomeScreens
{
    /// <summary>Builds the panels from the back to the front, and adds them to the switcher's entries.</summary>
    public static SceneObject Build(GameUI ui, Gameplay gameplay, DecorManager decor)
    {
        var toolShop = ToolShopPopup.Build(ui);
        var home = HomeScreen.Build(ui, onPlay: gameplay.PlayBtn);
        home.Add(new PhonesInReach(() => Gameplay.PlayStartsRepair ? [RepairPhones.Peach] : []));
        var modeList = ModeScreen.Build(ui);
        var decorScreen = DecorScreen.Build(ui, decor);
        var settings = SettingsPopup.Build(ui);
        ui.rating = RatingPopup.Build();
        ui.entries =
        [
            .. ui.entries,
            new(UIScreen.Home, home),
            new(UIScreen.ChooseMode, modeList),
            new(UIScreen.Decor, decorScreen),
            new(UIScreen.ToolShop, toolShop),
            new(UIScreen.Settings, settings),
        ];
        return Sheet("Home screens", home, modeList, decorScreen, toolShop, settings, ui.rating, ModeLoadingOverlay.Build());
    }
}
