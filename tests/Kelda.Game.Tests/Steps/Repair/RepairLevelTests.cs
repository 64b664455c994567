/*
 * Plays whole phone repairs through a driven game and checks what is left behind: the running
 * level, the textures held in memory, the sounds heard and the final photograph. Each test
 * launches its own game with ads, because the flow passes through the end screen and its pay, and
 * disposes of it when the test ends. A round goes from StartMode through RepairPhone and
 * WaitForEndScreen to CollectPay and DismissRewards, and the next mode is started only after that.
 * Between these calls the tests read the open case and the game's singletons directly.
 */
using Kelda.Content.Preparing;
using Kelda.Content.Repair;
using Kelda.Driver.Playing;
using Kelda.Engine.Rendering;
using Kelda.Game.Cameras;
using Kelda.Game.Cases;
using Kelda.Game.Catalogue;
using Kelda.Game.Crafting;
using Kelda.Game.Player;

namespace Kelda.Game.Tests.Steps.Repair;

public class RepairLevelTests
{
    /// <summary>What begins to sound in some phases of a repair, each from the phase before.</summary>
    static readonly (string Phase, string[] Sounds)[] MoveSounds =
    [
        ("peeling", ["Peel"]), ("unscrew-hint", ["CompleteStep"]), ("unscrew", ["Pop", "Screw"]), ("prying", ["ScreenOut"]),
        ("opening", ["Flip"]), ("close-hint", ["Pop"]), ("closing", ["Flip"]), ("screw-in", ["Pop", "ScrewIn"]),
        ("screen-glue", ["Glue"]), ("end", ["CompleteStep", "Complete"]),
    ];

    [Fact]
    public void AtLevelFivePlayStartsTheRepairOnce()
    {
        using var game = GameRun.LaunchWithAds(new RunSetup { Settings = SavedGames.AtLevel(5) });
        game.PressPlay();
        game.RepairPhone();
        game.WaitForEndScreen();

        // The restart and second Play press show that the repair counts as played across runs.
        game.Restart();
        game.PassStartUp();
        game.PressPlay();
        // The level is still 5, as it was when Play did start the repair, so the level number
        // alone cannot be what holds the second press back.
        Assert.Equal((5, false), (UserLevel.Level, Gameplay.instance.IsLevelRunning));
    }

    [Fact]
    public void TheModeScreenHasBothPhonesPicturesPaintedAheadAndTheyAreLetGoWhenAnotherModeIsPicked()
    {
        using var game = GameRun.LaunchWithAds(new RunSetup { Settings = SavedGames.Veteran() });
        var pictures = RepairPhones.All.SelectMany(phone => phone.Pictures).ToList();
        game.PressPlay();
        // Going in and straight back out covers a mode screen that is left without a choice, which
        // must not keep its pictures either.
        game.TapWhenReady("Modes/Back");
        game.WaitForHome();
        game.Step();
        // Work queued ahead is finished before each check, so an unready picture is one that was
        // let go and not one still waiting its turn.
        Ahead.Finish();
        Assert.All(pictures, picture => Assert.False(picture.IsReady));

        game.PressPlay();
        game.WaitUntil("the mode screen", () => game.Shows("Modes"));
        Ahead.Finish();
        Assert.All(pictures, picture => Assert.True(picture.IsReady));

        game.PickMode(GAMEMODE.SPRAY);
        game.Step();
        Ahead.Finish();
        Assert.All(pictures, picture => Assert.False(picture.IsReady));
    }

    [Fact]
    public void ThePhonesLargePicturesAreLetGoAtHomeAndShowTheSameInTheNextRepair()
    {
        const string ScreenSized = "mipmapped picture 500x950";
        using var game = GameRun.LaunchWithAds(new RunSetup { Settings = SavedGames.Veteran() });
        game.StartMode(GAMEMODE.FIX_PHONE_1);
        var pictures = PicturesOf(game.Case);
        // The pixels are read before the repair, while the pictures are on show, to be compared
        // with those of the next round.
        var shown = pictures.Select(Shown).ToList();
        Assert.Equal(3, pictures.Length);

        game.RepairPhone();
        game.WaitForEndScreen();
        game.CollectPay();
        game.DismissRewards();
        // Only the device's copies must be gone. The picture objects live on, and the next repair
        // has to use them again and show the same pixels.
        Assert.All(pictures, picture => Assert.Null(picture.DeviceCopy));
        Assert.DoesNotContain(game.Device.Memory.Largest, held => held.Kind == ScreenSized);

        game.StartMode(GAMEMODE.FIX_PHONE_1);
        Assert.Equal(pictures, PicturesOf(game.Case));
        Assert.Equal(shown, pictures.Select(Shown));
        game.RepairPhone();
        game.WaitForEndScreen();

        // Inactive renderers are included because some of the phone's parts are hidden at any one
        // time. OfType drops empty slots and other kinds of texture, and the width of 500 matches
        // the size in ScreenSized.
        static Texture2D[] PicturesOf(PhoneCase phone) =>
        [
            .. phone.SceneObject.GetAllInChildren<MeshRenderer>(includeInactive: true)
                .Select(renderer => renderer.Material.GetTexture("_BaseMap"))
                .OfType<Texture2D>()
                .Where(texture => texture.Width == 500),
        ];

        static Color32[] Shown(Texture2D picture) => Picture.Drawn(picture).Pixels;
    }

    [Fact]
    public void BothPhonesAreRepairedByTouchTwiceInOneRunWithASoundForEachMoveAndThePhotographShowsTheLitScreen()
    {
        (GAMEMODE Mode, int Screws)[] phones = [(GAMEMODE.FIX_PHONE_1, 2), (GAMEMODE.FIX_PHONE_2, 4)];
        using var game = GameRun.LaunchWithAds(new RunSetup { Settings = SavedGames.Veteran() });
        // The screws are passed as a function because the log is made before the first phone is
        // opened.
        using var sounds = new SoundLog(game, () => SceneManager.FindAll<ScrewTarget>().Select(screw => ("ScrewIn", screw.audioSrc)));
        // The order is phone 1, 2, 1, 2, so each phone comes back after the other has been played.
        foreach (var (mode, screws) in phones.Concat(phones))
        {
            game.StartMode(mode);
            var phone = game.Case.Phone;
            // Taking a corner instead of the origin makes a wrong turn or scale show as well as a
            // wrong place, and measuring it within the case leaves out any movement of the case
            // itself.
            Vector3 ScreenCorner() => game.Case.Transform.InverseTransformPoint(phone.ScreenBroken.TransformPoint(Vector3.One));
            var asItCame = ScreenCorner();
            var heard = new Dictionary<string, string[]>();

            game.RepairPhone(phase => heard[phase] = sounds.Take());
            game.WaitForEndScreen();
            heard["end"] = sounds.Take();
            game.Step();

            // Intersect keeps the expected order and drops sounds that are not in the table, so
            // extra sounds pass and a missing one shows by name. If only Screw is heard in
            // "unscrew", "unscrew: Screw" is compared with "unscrew: Pop Screw".
            Assert.Equal(
                MoveSounds.Select(move => $"{move.Phase}: {string.Join(' ', move.Sounds)}"),
                MoveSounds.Select(move => $"{move.Phase}: {string.Join(' ', move.Sounds.Intersect(heard[move.Phase]))}"));

            // A screw counts only if it is both seated and visible.
            Assert.Equal(screws, phone.ListScrewTarget.Count(screw => screw is { removed: false, SceneObject.ActiveSelf: true }));
            Assert.Equal(0, Vector3.Distance(asItCame, ScreenCorner()), 3);
            Assert.False(phone.CableMesh.Enabled);

            // Both wallpapers have a yellow face in their middle; the backdrop and the dead screens have next to no yellow.
            var photograph = Texture2D.Decode(File.ReadAllBytes(CameraController.instance.LastFilePath!))!;
            // The lower bound fails for a dark screen, the upper one for yellow that spreads far
            // beyond the face.
            Assert.InRange(photograph.Pixels.Count(pixel => pixel is { R: > 230, G: > 190, B: < 150 }), 3_000, 40_000);
            game.CollectPay();
            game.DismissRewards();
        }
    }
}
