/*
 * Checks that saved settings survive quitting, interrupted writes, damaged files and failing
 * disks. The store keeps prefs.json with a second copy, prefs.last-good.json, to fall back on, and
 * sets aside what it cannot use under numbered names. Most tests write a good state with Save,
 * damage the files by hand, reopen the store with Open and then look at the values, the files left
 * in the folder and the collected reports. Writes happen in the background, so a test calls
 * WaitForDisk or disposes the store before it looks at the disk.
 */
using System.Text.Json;
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Storage;

namespace Kelda.Engine.Tests.Storage;

public sealed class SettingsStoreTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelda-settings-");
    readonly List<LogEntry> reports = [];

    string Prefs => Path.Combine(folder.FullName, "prefs.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ValuesComeBackWithTheirTypesAfterQuitting()
    {
        using (var first = Open())
        {
            first.Set("coins", -7);
            first.Set("whole", 2f);
            first.Set("tiny", 1e-20f);
            first.Set("endless", float.PositiveInfinity);
            first.Set("text", "{\"tên\":\"😀\"}\n");
            first.Set("gone", 1);
            first.Delete("gone");
        }

        using var store = Open();
        Assert.Equal(-7, store.Get("coins", 0));
        Assert.Equal(2f, store.Get("whole", 0f));
        Assert.Equal(5, store.Get("whole", 5));
        Assert.Equal(1e-20f, store.Get("tiny", 0f));
        Assert.Equal("{\"tên\":\"😀\"}\n", store.Get("text", ""));
        Assert.False(store.HasKey("gone"));
        Assert.Empty(reports);
    }

    [Fact]
    public void FlushLandsAllThatItsFrameChangedAndOtherChangesFollowWithinASecond()
    {
        using var store = Open();
        store.Set("coins", 100);
        // Flush writes nothing by itself but marks the frame, so the 40 set after it is saved too
        // when EndFrame comes.
        store.Flush();
        store.Set("coins", 40);
        store.WaitForDisk();
        Assert.False(File.Exists(Prefs));

        store.EndFrame(0);
        // Set after the frame ended, so it misses that write. At 0.02 s it is still held back, and
        // by 1 s it has been saved.
        store.Set("coins", 1);
        store.WaitForDisk();
        Assert.Equal(40, OnDisk("coins"));

        store.EndFrame(0.02);
        store.WaitForDisk();
        Assert.Equal(40, OnDisk("coins"));

        store.EndFrame(1);
        store.WaitForDisk();
        Assert.Equal(1, OnDisk("coins"));
    }

    [Fact]
    public async Task TheFileIsWholeAtEveryMomentOfAWrite()
    {
        const int Writes = 30;
        Save(0);
        var writer = Task.Run(() =>
        {
            // The long padding stretches each write, giving the reading loop a real chance to
            // catch a half-written file. OnDisk would then throw while parsing.
            for (var i = 1; i <= Writes; i++)
                Save(i, padding: new string('x', 200_000));
        });

        while (!writer.IsCompleted)
            Assert.InRange(OnDisk("coins"), 0, Writes);
        await writer;
        Assert.Equal(Writes, OnDisk("coins"));
    }

    [Fact]
    public void WhatACutOffWriteLeftBehindIsIgnored()
    {
        Save(1);
        // Imitates a write cut off midway: the temporary file has a newer value but no end. The
        // store must neither read it nor be hindered by it when saving.
        File.WriteAllText(Prefs + ".tmp", "{\"coins\": 2, \"padding\": \"" + new string('x', 500));
        using (var store = Open())
        {
            Assert.Equal(1, store.Get("coins", 0));
            store.Set("coins", 3);
        }
        Assert.Equal(3, OnDisk("coins"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 1")]
    [InlineData("[1]")]
    [InlineData("{\"coins\": {}}")]
    public void GarbageIsSetAsideAndTheLastGoodCopyUsed(string garbage)
    {
        Save(12);
        // The second round needs a new name for the file set aside, and shows that the last good
        // copy outlived the first recovery.
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(Prefs, garbage);
            using var store = Open();
            Assert.Equal(12, store.Get("coins", 0));
        }

        Assert.Equal([garbage, garbage], folder.GetFiles("*unreadable*").Select(file => File.ReadAllText(file.FullName)));
        Assert.Equal(12, OnDisk("coins"));
        Assert.Equal(2, reports.Count);
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a link to nothing")]
    [InlineData("a link to itself")]
    [InlineData("a link to a folder")]
    public void WhatIsNoReadableFileIsSetAsideAndTheLastGoodCopyUsed(string thing)
    {
        Save(12);
        File.Delete(Prefs);
        var elsewhere = folder.CreateSubdirectory("elsewhere");
        switch (thing)
        {
            case "a folder":
                Directory.CreateDirectory(Prefs);
                break;
            case "a link to nothing":
                File.CreateSymbolicLink(Prefs, Path.Combine(elsewhere.FullName, "nothing"));
                break;
            case "a link to itself":
                File.CreateSymbolicLink(Prefs, Prefs);
                break;
            default:
                Directory.CreateSymbolicLink(Prefs, elsewhere.FullName);
                break;
        }

        using (var store = Open())
            Assert.Equal(12, store.Get("coins", 0));

        Assert.Equal((12, 12), (OnDisk("coins"), OnDisk("coins", "prefs.last-good.json")));
        Assert.True(Path.Exists(Path.Combine(folder.FullName, "prefs.unreadable-1.json")));
        // Nothing may be written through the link: the store replaces the link itself and leaves
        // the folder it points to alone.
        Assert.Empty(elsewhere.GetFileSystemInfos());
        Assert.Single(reports);
    }

    /// <summary>
    /// With null the main file is missing but the spare is whole; otherwise both are cut off.
    /// Either way the store starts from nothing, and must not overwrite the spare without keeping
    /// it.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"coins\": ")]
    public void AFreshStartKeepsTheLastGoodCopyThatItCouldNotUse(string? prefs)
    {
        Save(12);
        var spare = Path.Combine(folder.FullName, "prefs.last-good.json");
        var progress = File.ReadAllText(spare);
        if (prefs is null)
        {
            File.Delete(Prefs);
        }
        else
        {
            File.WriteAllText(Prefs, prefs);
            // Dropping the last three characters leaves the JSON without its end, so the spare
            // cannot be parsed either.
            File.WriteAllText(spare, progress[..^3]);
        }

        using (var store = Open())
        {
            Assert.Equal(0, store.Get("coins", 0));
            store.Set("coins", 1);
        }

        Assert.Equal((1, 1), (OnDisk("coins"), OnDisk("coins", "prefs.last-good.json")));
        // Holds in both cases, since the whole text begins with its shortened form.
        Assert.StartsWith(progress[..^3], File.ReadAllText(Path.Combine(folder.FullName, "prefs.earlier-1.json")));
    }

    [Fact]
    public void AnUnreadableValueCostsNoOtherAndIsTakenFromTheLastGoodCopy()
    {
        Save(12);
        // Null is no value for coins, so 12 comes from the last good copy. 1e999 is beyond a
        // float's range and the copy has no stars, so that key reads as missing. Level is
        // unharmed, and one report covers the file.
        File.WriteAllText(Prefs, """{"coins": null, "stars": 1e999, "level": 7}""");

        using var store = Open();

        Assert.Equal((12, false, 7), (store.Get("coins", 0), store.HasKey("stars"), store.Get("level", 0)));
        Assert.Single(reports);
    }

    /// <summary>
    /// Text holding a plain integer and a number with a zero fraction convert without loss. A real
    /// fraction, a trailing space, an exponent in text and 3e9, which is above the int limit of
    /// 2,147,483,647, do not, so those give the 12 saved earlier.
    /// </summary>
    [Theory]
    [InlineData("\"170\"", 170, false)]
    [InlineData("170.0", 170, false)]
    [InlineData("-3", -3, false)]
    [InlineData("170.5", 12, true)]
    [InlineData("\"170 \"", 12, true)]
    [InlineData("\"1e3\"", 12, true)]
    [InlineData("3e9", 12, true)]
    public void AValueOfAnotherKindIsConvertedWhenNothingIsLostOrElseTakenFromTheLastGoodCopy(string coins, int read, bool unfit)
    {
        Save(12);
        File.WriteAllText(Prefs, $$"""{"coins": {{coins}}, "level": 7}""");

        using (var store = Open())
        {
            Assert.Equal((read, 7), (store.Get("coins", 0), store.Get("level", 0)));
            store.Set("level", 8);
        }

        // Changing level causes a save, which puts the value as read, converted or recovered, into
        // both files.
        Assert.Equal((read, read), (OnDisk("coins"), OnDisk("coins", "prefs.last-good.json")));
        var setAside = folder.GetFiles("*unreadable*").Select(file => File.ReadAllText(file.FullName));
        if (unfit)
        {
            // The file set aside keeps the unfit value just as it was written, so nothing is lost
            // by the recovery.
            Assert.Contains(coins, Assert.Single(setAside));
            Assert.StartsWith("Cannot read coins in", Assert.Single(reports).Message);
        }
        else
        {
            Assert.Empty(setAside);
            Assert.Empty(reports);
        }
    }

    [Fact]
    public void AValueOfAnotherKindThatIsNotReadStaysInTheLastGoodCopyAndOneWithoutItReadsAsMissing()
    {
        Save(12);
        File.WriteAllText(Prefs, """{"coins": 170.5, "stars": 2.5, "level": 7}""");
        // Coins is not read here, so the store has no call to convert it. The save still moves
        // level on to 8 in the last good copy without spoiling the 12 there.
        using (var store = Open())
            store.Set("level", 8);
        Assert.Equal((12, 8), (OnDisk("coins", "prefs.last-good.json"), OnDisk("level", "prefs.last-good.json")));

        // Asked for as an int, stars 2.5 does not fit and the last good copy has none, so the
        // caller's fallback of 5 is returned.
        using (var store = Open())
            Assert.Equal((12, 5, false), (store.Get("coins", 0), store.Get("stars", 5), store.HasKey("stars")));
        Assert.Equal((12, 12), (OnDisk("coins"), OnDisk("coins", "prefs.last-good.json")));
        Assert.Equal(2, reports.Count);
    }

    [Fact]
    public void AValueThatFitsInNeitherCopyReadsAsMissingAndTheLastGoodCopyIsKeptAside()
    {
        File.WriteAllText(Prefs, """{"coins": 170.5}""");
        File.WriteAllText(Path.Combine(folder.FullName, "prefs.last-good.json"), """{"coins": 170.5}""");

        using (var store = Open())
            Assert.Equal((0, false), (store.Get("coins", 0), store.HasKey("coins")));

        // Both copies held the unfit value, so each is kept under its own name before fresh files
        // take their places.
        Assert.Equal(["prefs.earlier-1.json", "prefs.json", "prefs.last-good.json", "prefs.unreadable-1.json"],
            folder.GetFiles().Select(file => file.Name).Order());
        Assert.Contains("170.5", File.ReadAllText(Path.Combine(folder.FullName, "prefs.earlier-1.json")));
        Assert.EndsWith("keeping prefs.last-good.json as prefs.earlier-1.json.", Assert.Single(reports).Message);
    }

    [Fact]
    public void AFailingDiskIsReportedOnceAndCaughtUpWith()
    {
        Save(1);
        // A folder where the store writes its temporary file makes its saves fail until it is
        // deleted.
        var obstacle = Directory.CreateDirectory(Prefs + ".tmp");
        using var store = Open();
        store.Set("coins", 2);
        // Four seconds of failed saving give a single report. The new value stays readable in
        // memory while the disk keeps the old one.
        PlaySeconds(0, 4);
        Assert.Single(reports);
        Assert.Equal((2, 1), (store.Get("coins", 0), OnDisk("coins")));

        obstacle.Delete();
        // Nothing is set again here: the store itself must still remember the unsaved change and
        // retry it.
        PlaySeconds(4, 6);
        Assert.Equal(2, OnDisk("coins"));

        void PlaySeconds(int from, int to)
        {
            for (var second = from; second < to; second++)
            {
                store.EndFrame(second);
                store.WaitForDisk();
            }
        }
    }

    SettingsStore Open() => new(Prefs, reports.Add);

    /// <summary>
    /// Disposing the store completes the write, so both prefs.json and the last good copy are on
    /// disk when this returns.
    /// </summary>
    void Save(int coins, string padding = "")
    {
        using var store = Open();
        store.Set("coins", coins);
        store.Set("padding", padding);
    }

    int OnDisk(string key, string file = "prefs.json")
    {
        // The generous sharing lets the store replace or delete the file while it is being read
        // here, as happens in the test that reads during writes.
        using var stream = new FileStream(Path.Combine(folder.FullName, file), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var document = JsonDocument.Parse(stream);
        return document.RootElement.GetProperty(key).GetInt32();
    }
}
