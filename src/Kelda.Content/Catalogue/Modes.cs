/*
 * Defines each game mode once, as a list of steps and, for some, the phone cases it is played on.
 * The properties are filled from top to bottom, so Playable has to stay below the modes it lists,
 * or it would hold nulls. Its order matches the levels in LevelRewards, and a change there may
 * need one here.
 */
using Kelda.Content.Cases;
using Kelda.Content.Repair;
using Kelda.Game.Cases;
using Kelda.Game.Catalogue;
using Kelda.Game.Steps;
using static Kelda.Game.Steps.STEP;

namespace Kelda.Content.Catalogue;

/// <summary>The game modes. A step whose tool has not been won yet is left out of a level.</summary>
public static class Modes
{
    /// <summary>
    /// Shared by both repair modes, and declared above them because static fields are filled in the
    /// order of the text.
    /// </summary>
    static readonly STEP[] RepairSteps = [PeelGlass, ScrewOut, ScreenOut, RemoveScreen, ChangeScreen, GlueScreen];

    /// <summary>
    /// The case is given as a function, so it is built when the mode asks for it. This mode is not
    /// in Playable.
    /// </summary>
    public static GameModeSO Tutorial { get; } = Mode(GAMEMODE.TUTORIAL, [Spray, Blur], () => CaseDesigns.Classic.Build());
    public static GameModeSO SprayPaint { get; } =
        Mode(GAMEMODE.SPRAY, [Spray, Blur, Glue, Glitter, Sticker2D, Sticker3D, PhoneStrap]);
    public static GameModeSO AcrylicPaint { get; } = Mode(GAMEMODE.ACRYLIC, [Acrylic, Blur, Glue, Glitter, Sticker2D]);
    public static GameModeSO PopIt { get; } = Mode(GAMEMODE.POPIT, [ChooseCase, Spray, Popit, PhoneStrap]);
    public static GameModeSO Multicolour { get; } = Mode(GAMEMODE.COLORFUL, [Colorful, Blur, Sticker2D, Sticker3D, PhoneStrap]);
    public static GameModeSO SprayArt { get; } = Mode(GAMEMODE.SPRAY_ART, [Halloween, Sticker2D, PhoneStrap]);
    public static GameModeSO Christmas { get; } = Mode(GAMEMODE.CHRISTMAS, [Colorful, Glue, Glitter, Sticker2D, Sticker3D]);
    public static GameModeSO FirstRepair { get; } = Mode(GAMEMODE.FIX_PHONE_1, RepairSteps, () => RepairPhones.Peach.Build());
    public static GameModeSO SecondRepair { get; } = Mode(GAMEMODE.FIX_PHONE_2, RepairSteps, () => RepairPhones.Comet.Build());
    /// <summary>
    /// Has no steps and no cases, and is kept out of Playable.
    /// </summary>
    public static GameModeSO ComingSoon { get; } = Mode(GAMEMODE.COMMINGSOON, []);

    /// <summary>In the order in which the player wins them.</summary>
    public static IReadOnlyList<GameModeSO> Playable { get; } =
        [SprayPaint, AcrylicPaint, PopIt, Multicolour, FirstRepair, SprayArt, Christmas, SecondRepair];

    /// <summary>
    /// Modes that name no case get an empty array here, not null.
    /// </summary>
    static GameModeSO Mode(GAMEMODE mode, STEP[] steps, params Template<PhoneCase>[] cases) =>
        new() { Name = mode.ToString(), gameMode = mode, listSteps = steps, listPhoneCase = cases };
}
