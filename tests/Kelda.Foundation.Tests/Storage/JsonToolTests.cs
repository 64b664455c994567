/*
 * Checks the JSON formatter's line breaks and indents, and how JSON files are named, replaced and
 * confined to their folder.
 */
using Olvex_Library.Common;

namespace Kelda.Foundation.Tests.Storage;

public class JsonToolTests
{
    /// <summary>
    /// Single quotes stand for double ones and bars for line breaks. An escaped quote does not end
    /// a string, but one after an escaped backslash does.
    /// </summary>
    [Theory]
    [InlineData("{'a':1,'b':[2,3]}", "{|    'a': 1,|    'b': [|        2,|        3|    ]|}")]
    [InlineData("{}", "{|    |}")]
    [InlineData(@"['{a:\',b}']", @"[|    '{a:\',b}'|]")]
    [InlineData(@"['a\\',1]", @"[|    'a\\',|    1|]")]
    [InlineData("}", "|}")]
    public void FormatsOutsideStringsOnly(string compact, string lines) =>
        Assert.Equal(lines.Replace('\'', '"').Replace('|', '\n'), JsonTool.FormatJson(compact.Replace('\'', '"')));

    [Fact]
    public void FilesAreRewrittenWholeAndStayInTheirFolder()
    {
        using var game = EngineRun.Empty();
        JsonTool.CreateJsonFile("/notes", "[1,2,3]");
        // The second text is shorter, so any rest of the first would show.
        JsonTool.CreateJsonFile("/notes", "[]");
        Assert.Equal("[]", File.ReadAllText(Path.Combine(game.Data.Files, "notes.json")));
        Assert.Throws<ArgumentException>(() => JsonTool.SaveJson("/../prefs", "{}"));
    }
}
