/*
 * Changes one thing around the game at a time and compares the outcome with an undisturbed one:
 * the save from before the folder was blocked, a run under the invariant culture, or a stroke
 * painted at constant size. Each run is a complete game, launched and finished inside its test.
 */
using System.Globalization;
using Kelda.Driver.Playing;
using Kelda.Game.Player;
using Kelda.Game.Steps;

namespace Kelda.Soak.Tests;

/// <summary>The disk, the locale and the window are not the game's to choose.</summary>
public sealed class SurroundingsTests
{
    [Fact]
    public void A_folder_that_takes_no_writes_is_played_on_with_few_complaints_and_keeps_its_save()
    {
        using var game = GameRun.Launch(Regular.Setup with { Services = """{"consent":{"required":true}}""" });
        var data = game.Data;
        game.Quit();
        var save = File.ReadAllText(data.SettingsFile);
        // Permissions do not hold the superuser back, but a folder in a file's place does, and the other way round.
        foreach (var name in (string[])["prefs.json.tmp", "analytics.jsonl", "game.log", "install-id.tmp", "consent.tmp"])
        {
            // A directory cannot be created where a file of that name exists, so the file goes
            // first.
            File.Delete(data.PathOf(name));
            Directory.CreateDirectory(data.PathOf(name));
        }
        // Deleting without recursion throws unless the folder is empty, so this also shows that
        // nothing was stored in it yet.
        Directory.Delete(data.Files);
        File.WriteAllText(data.Files, "");

        game.Restart();
        game.FinishALevel();
        // Progress and pay still count in memory, though nothing of them can be saved.
        Assert.Equal((Regular.Level + 1, Regular.Coins + 100), (UserLevel.Level, Regular.Balance));
        game.Quit();

        Assert.Equal(save, File.ReadAllText(data.SettingsFile));
        var errors = game.Log.TakeErrors();
        // At least one complaint must appear, but a failure that recurs must not fill the log.
        Assert.InRange(errors.Count, 1, 10);
        Assert.Contains(errors, error => error.StartsWith("Cannot save the settings"));
        Assert.DoesNotContain(errors, error => error.Contains("Exception"));
    }

    [Fact]
    public void A_decimal_comma_changes_neither_the_save_nor_the_revenue_reported()
    {
        // Starts from a writable copy of the invariant culture and swaps its separators, so that
        // 1.5 would be written as 1,5.
        var comma = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };

        Assert.Equal(WrittenUnder(CultureInfo.InvariantCulture), WrittenUnder(comma));

        static string WrittenUnder(CultureInfo culture)
        {
            // The culture belongs to the thread, so it is put back even after a failure, or later
            // tests on that thread would inherit the comma.
            var usual = CultureInfo.CurrentCulture;
            CultureInfo.CurrentCulture = culture;
            try
            {
                using var game = GameRun.Launch(Regular.Setup);
                game.FinishALevel();
                var (file, revenue) = (game.Data.SettingsFile, game.Journal("ad_revenue")[0]["revenue"]);
                game.Quit();
                // The file is read after quitting, when it is complete, and the revenue is
                // appended so that one comparison covers both.
                return File.ReadAllText(file) + revenue;
            }
            finally
            {
                CultureInfo.CurrentCulture = usual;
            }
        }
    }

    [Fact]
    public void Resizing_in_mid_stroke_neither_ends_the_stroke_nor_disturbs_the_paint()
    {
        var (steady, resized) = (PaintedAt([1, 1, 1, 1]), PaintedAt([1, 0.25f, 1.7f, 0.61f]));

        // Two empty pictures would be equal as well, so the steady run must have painted
        // something.
        Assert.Contains(steady, pixel => pixel.A > 0);
        Assert.True(steady.SequenceEqual(resized));

        // Paints one stroke in as many legs as there are scales, changing the scale before each
        // leg. Four scales need five points on the path.
        static Color32[] PaintedAt(float[] scales)
        {
            using var game = GameRun.Launch(new() { Scene = Content.Menu.MenuScene.Name, FramesPerSecond = 30 });
            game.WaitForStep(STEP.Spray);
            var path = game.Zigzag(0.6f, -0.6f, passes: 3);
            // The finger goes down once and is not lifted between legs, so each resize happens in
            // the middle of the stroke.
            game.Press(path[0]);
            foreach (var (leg, scale) in scales.Index())
            {
                game.Loop.PixelScale = scale;
                // Proves that the resize took effect; a scaled height may be fractional, hence the
                // tolerance of one pixel.
                Assert.Equal(Screen.Height * scale, game.Screenshot().Height, tolerance: 1);
                game.Slide([path[leg], path[leg + 1]], 0.3);
            }
            // Compares the paint texture itself and not the screen, whose size differs between the
            // runs.
            return Picture.Of(game.Case._paintRT!).Pixels;
        }
    }
}
