/*
 * Checks what becomes of analytics calls made through FirebaseEvent: the entries in the journal,
 * the echo in the log and the journal files on disk. The first test needs the library's settings
 * and so starts an AdsRun, while the second uses an empty run with a small rotation limit.
 */
using Kelda.Driver;
using Kelda.Services.Analytics;
using Olvex_Library.NET;

namespace Kelda.Ads.Tests.Analytics;

public class FirebaseEventTests
{
    [Fact]
    public void A_call_is_written_and_echoed_even_when_a_hook_throws()
    {
        using var game = new AdsRun { Settings = new NetConfigsSO { firebaseDebuggable = true } }.Start();
        // The hook throws on the logged event, yet the entry and the echo must still appear, with
        // the exception as the single error.
        FirebaseEvent.EventLogHandler += _ => throw new InvalidOperationException("Broken hook.");

        FirebaseEvent.LogEvent("won", new("mode", "Tiếng \"Việt\""), new("level", 3), new("share", 0.5));
        FirebaseEvent.SetUserProperty("network", "");

        var written = Assert.Single(game.Journal("won"))["parameters"]!.AsObject();
        Assert.Equal(["mode=Tiếng \"Việt\"", "level=3", "share=0.5"], written.Select(pair => $"{pair.Key}={pair.Value}"));
        Assert.Equal("", (string?)Assert.Single(game.Journal("network"))["value"]);
        Assert.Contains("<color=blue>FIREBASE EVENT:</color> won: \n1. mode = Tiếng \"Việt\"\n2. level = 3\n3. share = 0.5",
            game.Log.Messages);
        Assert.Contains("<color=yellow>FIREBASE USER PROPERTY:</color> network: ", game.Log.Messages);
        Assert.Contains("Broken hook.", Assert.Single(game.Log.TakeErrors()));
    }

    [Fact]
    public void The_journal_rotates_between_lines_and_a_blocked_one_is_logged_once()
    {
        using var game = GameRun.Empty(new RunSetup { Services = """{ "analytics": { "rotateAtBytes": 400 } }""" });
        var (journal, older) = (game.Data.PathOf(LocalAnalytics.FileName), game.Data.PathOf(LocalAnalytics.OlderFileName));
        // Thirty events are more than one file of 400 bytes holds, which forces rotation. Both
        // files must stay within the limit.
        for (var i = 0; i < 30; i++)
            FirebaseEvent.LogEvent($"event_{i}");

        Assert.All([journal, older], path => Assert.InRange(new FileInfo(path).Length, 1, 400));
        Assert.Equal("event_29", (string?)game.Journal("event")[^1]["name"]);

        File.Delete(journal);
        // A directory in the journal's place makes writing fail. The file must be deleted first to
        // free the path.
        Directory.CreateDirectory(journal);
        FirebaseEvent.LogEvent("lost");
        FirebaseEvent.LogEvent("lost");
        Assert.Single(game.Log.TakeErrors());
    }
}
