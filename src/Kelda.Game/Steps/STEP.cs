namespace Kelda.Game.Steps;

/// <summary>The kinds of crafting step. The names are keys in the save data: renaming one loses its unlock.</summary>
public enum STEP
{
    Spray,
    Colorful,
    Acrylic,
    Glue,
    Blur,
    Glitter,
    Sticker2D,
    Sticker3D,
    PhoneStrap,
    ChooseCase,
    Popit,
    Halloween,
    PeelGlass,
    ScrewOut,
    ScreenOut,
    RemoveScreen,
    ChangeScreen,
    GlueScreen,
}
