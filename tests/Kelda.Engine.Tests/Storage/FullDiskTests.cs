/*
 * Checks that running out of disk space costs no earlier data, using a small disk set up on a
 * temporary folder that can be filled and freed at will. Settings, whole-file writes and appended
 * journals are tried in turn while it is full, then an append is tried again once there is room.
 */
using Kelda.Driver.Processes;

namespace Kelda.Engine.Tests.Storage;

public sealed class FullDiskTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kelda-full-");
    /// <summary>
    /// Null where such a disk is unavailable.
    /// </summary>
    readonly SmallDisk? disk;

    public FullDiskTests()
    {
        if (SmallDisk.Unavailable is null)
            disk = new SmallDisk(folder.FullName);
    }

    string PathOf(string name) => Path.Combine(folder.FullName, name);

    public void Dispose()
    {
        // The disk goes before the folder it was set up on is deleted.
        disk?.Dispose();
        folder.Delete(recursive: true);
    }

    [SmallDiskFact]
    public void AWriteThatDoesNotFitLeavesTheOldContentAndNoPartOfTheNew()
    {
        List<LogEntry> reports = [];
        using (var store = new SettingsStore(PathOf("prefs.json"), reports.Add))
            store.Set("coins", 12);
        File.WriteAllText(PathOf("journal"), "first\n");
        disk!.Fill();

        using (var store = new SettingsStore(PathOf("prefs.json"), reports.Add))
        {
            store.Set("coins", 13);
            store.Commit();
            store.WaitForDisk();
            Assert.IsType<IOException>(Assert.Single(reports).DiskError);
        }
        Assert.Throws<IOException>(() => AtomicFile.Write(PathOf("photo.png"), new byte[20_000]));
        // One journal has content to preserve, while the other would be new and must leave no
        // empty file behind.
        foreach (var name in (string[])["journal", "new-journal"])
        {
            using var journal = new AppendFile(PathOf(name));
            Assert.Throws<IOException>(() => journal.Append(new byte[20_000]));
        }

        // The exact list also rules out leftover temporary files and a partial photo.png.
        Assert.Equal(["filler", "journal", "prefs.json", "prefs.last-good.json"],
            folder.GetFiles().Select(file => file.Name).Order());
        Assert.Contains("\"coins\": 12", File.ReadAllText(PathOf("prefs.json")));
        Assert.Equal("first\n", File.ReadAllText(PathOf("journal")));

        disk.Free();
        using (var journal = new AppendFile(PathOf("journal")))
            journal.Append("second\n"u8);
        Assert.Equal("first\nsecond\n", File.ReadAllText(PathOf("journal")));
    }
}
