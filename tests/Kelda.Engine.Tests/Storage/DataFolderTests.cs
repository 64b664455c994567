/*
 * Checks that a data folder belongs to one running game at a time, that a folder which cannot be
 * made is reported through Fault, and that DataFolder.Inside keeps relative paths below their
 * folder.
 */
using Kelda.Engine.Platform;
using Kelda.Engine.Storage;

namespace Kelda.Engine.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("kelda-data-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void ASecondGameIsRefusedUntilTheFirstEnds()
    {
        using (new DataFolder(root))
        {
            var refusal = Assert.Throws<StartupException>(() => new DataFolder(root));
            Assert.Contains(root, refusal.Message);
            Assert.DoesNotContain('\n', refusal.Message);
        }

        using var next = new DataFolder(root);
        Assert.Null(next.Fault);
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsAFaultNotACrash()
    {
        // A plain file stands where a parent folder is needed, so creating the folder below it
        // must fail.
        var obstacle = Path.Combine(root, "a-file");
        File.WriteAllText(obstacle, "");
        using var folder = new DataFolder(Path.Combine(obstacle, "data"));
        Assert.NotNull(folder.Fault);
    }

    /// <summary>
    /// The third path resolves to a neighbour whose name also begins with "files", so comparing
    /// bare prefixes would let it through.
    /// </summary>
    [Theory]
    [InlineData("../prefs.json")]
    [InlineData("a/../../prefs.json")]
    [InlineData("../files-beside/a")]
    [InlineData("")]
    public void PathsThatLeaveTheirFolderAreRefused(string path) =>
        Assert.Throws<ArgumentException>(() => DataFolder.Inside(Path.Combine(root, "files"), path));

    /// <summary>
    /// A leading slash counts from the folder, not from the root of the disk, and ".." is fine
    /// while the result stays inside.
    /// </summary>
    [Theory]
    [InlineData("a/b.png")]
    [InlineData("/a/b.png")]
    [InlineData("c/../a/b.png")]
    public void OtherPathsStayBelowIt(string path) =>
        Assert.Equal(Path.Combine(root, "a", "b.png"), DataFolder.Inside(root, path));
}
