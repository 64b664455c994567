/*
 * Lists the rewards by level and builds them through two helpers: Tool for a single tool, Mode for
 * a game mode together with the tools it brings. The first tool of a reward is also its key in
 * RewardPictures.ByFirstTool, so the order of the tools matters.
 */
using Kelda.Game.Catalogue;
using Kelda.Game.Rewards;
using Kelda.Game.Steps;
using static Kelda.Game.Steps.STEP;

namespace Kelda.Content.Catalogue;

/// <summary>What each player level unlocks. No two rewards begin with the same tool, since that one chooses the picture.</summary>
public static class LevelRewards
{
    /// <summary>
    /// Two rewards share level 6, so a level does not identify one. Both repairs bring the same six
    /// tools; the second starts with ScrewOut instead of PeelGlass to keep its first tool unique.
    /// </summary>
    public static LevelReward[] All() =>
    [
        Tool(1, "Stickers", Sticker2D),
        Mode(2, "Acrylic Paint", GAMEMODE.ACRYLIC, Acrylic),
        Tool(3, "Glitter", Glitter),
        Mode(4, "Pop-it Cases", GAMEMODE.POPIT, Popit, ChooseCase),
        Tool(5, "Phone Straps", PhoneStrap),
        Mode(6, "Rainbow Spray", GAMEMODE.COLORFUL, Colorful),
        Mode(6, "Phone Repair", GAMEMODE.FIX_PHONE_1, PeelGlass, ScrewOut, ScreenOut, RemoveScreen, ChangeScreen, GlueScreen),
        Tool(7, "Charms", Sticker3D),
        Mode(8, "Spray Art", GAMEMODE.SPRAY_ART, Halloween),
        Mode(9, "Christmas", GAMEMODE.CHRISTMAS, STEP.Glue, Colorful, Glitter, Sticker2D, Sticker3D),
        Mode(10, "Expert Repair", GAMEMODE.FIX_PHONE_2, ScrewOut, PeelGlass, ScreenOut, RemoveScreen, ChangeScreen, GlueScreen),
    ];

    static LevelReward Tool(int level, string name, STEP tool) =>
        new() { Name = name, displayName = name, level = level, type = RewardType.Tool, tools = [tool] };

    /// <summary>
    /// Carries both type flags, because such a reward unlocks the mode and its tools at once.
    /// </summary>
    static LevelReward Mode(int level, string name, GAMEMODE mode, params STEP[] tools) =>
        new()
        {
            Name = name,
            displayName = name,
            level = level,
            type = RewardType.Mode | RewardType.Tool,
            modes = [mode],
            tools = tools,
        };
}
