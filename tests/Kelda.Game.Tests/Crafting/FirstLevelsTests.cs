/*
 * Plays the first levels of a new save by touch, from the tutorial's spray stroke to the saved
 * photograph and the pay, and restarts to see what was kept. Two more tests make the photograph
 * impossible to save, once with a file in the folder's place and once with a full disk, and expect
 * the level to end and pay as usual. PaintedPixels and Resembles judge the paint by its pixels.
 */
using Kelda.Driver.Processes;
using Kelda.Driver.Playing;
using Kelda.Engine.Rendering;
using Kelda.Engine.Storage;
using Kelda.Game.Cameras;
using Kelda.Game.Catalogue;
using Kelda.Game.Orders;
using Kelda.Game.Player;
using Kelda.Game.Steps;
using Kelda.Game.Steps.Glue;
using Kelda.Game.Tests.Steps;

namespace Kelda.Game.Tests.Crafting;

public class FirstLevelsTests
{
    [Fact]
    public void ANewPlayerGetsThroughTheTutorialAndASprayLevelByTouchAndKeepsWhatTheyWon()
    {
        using var game = GameRun.LaunchWithAds();
        var pink = ItemDataManager.Instance!.listSpray[0].textureColor;

        game.WaitForStep(STEP.Spray);
        Assert.True(game.Shows("Hint"), "No hand shows how to spray.");
        game.Drag(game.OnCase(0.2f, 0.4f), game.OnCase(0.2f, -0.4f), 0.8);
        Assert.False(game.Shows("Hint"), "The hand stays after the stroke.");
        var sprayed = Picture.Of(game.Case._paintRT!);
        // The stroke runs down the line x = 0.2, so a point on it must be pink, while the point at
        // x = -0.35 in the next check must have no paint at all.
        Assert.True(Resembles(pink, sprayed.AtUV(StepRun.UvOf(0.2f, -0.1f))), "The paint lies where the can was.");
        Assert.Equal(0, sprayed.AtUV(StepRun.UvOf(-0.35f, 0)).A);
        game.Tap("Done");

        game.WaitForStep(STEP.Blur);
        // The texture itself is held, besides the picture taken of it, so that its release can be
        // checked once the case is gone.
        var paint = game.Case._paintRT!;
        game.ScrubUntilDone();
        // The earlier picture was read before drying, so the two counts compare the paint before
        // and after: it must cover over a fifth more pixels.
        Assert.True(PaintedPixels(Picture.Of(paint)) > PaintedPixels(sprayed) * 1.2, "Drying makes the paint run.");

        game.WaitForEndScreen();
        game.Step();
        var photograph = Texture2D.Decode(File.ReadAllBytes(CameraController.instance.LastFilePath!))!;
        // The lower bound fails a photograph without the painted stroke, the upper one a
        // photograph flooded with its colour.
        Assert.InRange(photograph.Pixels.Count(pixel => Resembles(pink, pixel)), 10_000, 100_000);
        game.CollectPay();
        game.DismissRewards();
        Assert.False(paint.IsAlive(), "A finished case takes its textures with it.");
        Assert.Equal(["start", "spray_art", "spray_end", "dry_start", "dry_end", "finish", "no_thanks"],
            game.Journal("tutorial_action").Select(line => (string?)line["parameters"]!["action_name"]));

        game.StartMode(GAMEMODE.SPRAY);
        game.WaitForStep(STEP.Spray);
        Assert.False(game.Shows("Hint"), "The tutorial's hand came back.");
        Assert.False(CustomerOrderManager.instance.isCompleteItem);
        game.SprayBands();
        Assert.True(CustomerOrderManager.instance.isCompleteItem);
        game.Tap("Done");
        game.WaitForStep(STEP.Blur);
        game.ScrubUntilDone();
        var glue = (GlueStep)game.WaitForStep(STEP.Glue);
        var measured = new List<float>();
        // The handler is attached before the scrubbing begins so that the early, low measurements
        // are gathered too. More than one is required, which shows that the glue did not set at
        // the first touch.
        glue.probe.Measured += measured.Add;
        game.ScrubUntilDone();
        Assert.True(measured.Count > 1 && measured.Max() >= glue.completeThreshold, "The glue sets once it covers the case.");
        game.FinishLevelQuickly();

        game.Restart();
        game.PassStartUp();
        // The values are read after a restart, so they come from the save. 200 is the pay of two
        // levels at 100 each.
        Assert.Equal((2, 200), (UserLevel.Level, UserInventory.GetCurrencyValue(CurrencyType.CASH)));
        Assert.True(UserGameData.IsModeUnlocked(GAMEMODE.ACRYLIC));
    }

    [Fact]
    public void APhotographThatCannotBeWrittenIsStillShownAndPaidFor()
    {
        using var game = GameRun.Launch(new RunSetup { Scene = "Menu" });
        game.Log.Allow("could not be saved");
        Directory.CreateDirectory(GameFolders.Persistent);
        // A plain file already has the name the screenshots folder needs, so the folder cannot be
        // made and the photograph has nowhere to go.
        File.WriteAllText(Path.Combine(GameFolders.Persistent, "Screenshots"), "a file in the folder's way");
        Texture2D? shown = null;
        game.WaitForStep(STEP.Spray);
        // The photograph is handed over while the level finishes, so the handler must be in place
        // before that.
        CameraController.instance.onImageReady += photograph => shown = photograph;

        game.FinishLevelQuickly();

        Assert.NotNull(shown);
        Assert.True(game.Log.Contains("could not be saved"));
        Assert.Null(CameraController.instance.LastFilePath);
        Assert.Equal(100, UserInventory.GetCurrencyValue(CurrencyType.CASH));
    }

    [SmallDiskFact]
    public void OnAFullDiskThePhotographIsShownAndPaidForAndLeavesNoBrokenFile()
    {
        using var game = GameRun.Launch(new RunSetup { Scene = "Menu" });
        // The game is closed while the small disk takes the place of its data folder, and the
        // restart then opens its files on that disk.
        game.Quit();
        using var disk = new SmallDisk(game.DataRoot);
        game.Restart();
        foreach (var trouble in (string[])["could not be saved", "Cannot save the settings", "Analytics cannot be written"])
            game.Log.Allow(trouble);
        Texture2D? shown = null;
        game.WaitForStep(STEP.Spray);
        CameraController.instance.onImageReady += photograph => shown = photograph;
        // The folder is made while there is still room, so the full disk strikes the writing of
        // the photograph and not the making of its folder.
        var screenshots = Directory.CreateDirectory(Path.Combine(GameFolders.Persistent, "Screenshots"));
        disk.Fill();

        game.FinishLevelQuickly();

        Assert.NotNull(shown);
        Assert.True(game.Log.Contains("could not be saved"));
        Assert.Empty(screenshots.GetFiles());
        Assert.Equal(100, UserInventory.GetCurrencyValue(CurrencyType.CASH));
    }

    /// <summary>
    /// Pixels with an alpha of 20 or less, such as the faint rim of a stroke, are not counted.
    /// </summary>
    static int PaintedPixels(Picture paint) => paint.Pixels.Count(pixel => pixel.A > 20);

    /// <summary>
    /// The distance spans all four channels, so a transparent pixel does not pass for an opaque one
    /// of the same colour.
    /// </summary>
    static bool Resembles(Color expected, Color actual) => Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.2f;
}
