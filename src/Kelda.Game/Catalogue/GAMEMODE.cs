namespace Kelda.Game.Catalogue;

/// <summary>The game modes. The names are keys in the save data: renaming one loses its unlock and its attempt count.</summary>
public enum GAMEMODE
{
    SPRAY,
    ACRYLIC,
    CHRISTMAS,
    POPIT,
    COLORFUL,
    SPRAY_ART,
    COMMINGSOON,
    TUTORIAL,
    FIX_PHONE_1,
    FIX_PHONE_2,
}
