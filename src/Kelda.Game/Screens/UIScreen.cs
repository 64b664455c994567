/*
 * Lists seven screen identifiers, numbered from 0 in the order written.
 */
namespace Kelda.Game.Screens;

public enum UIScreen
{
    Home,
    ChooseMode,
    EndGame,
    Settings,
    Rating,
    Decor,
    ToolShop,
}
