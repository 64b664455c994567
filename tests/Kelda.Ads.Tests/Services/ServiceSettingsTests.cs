/*
 * Checks that ServiceSettings.Load lays a settings file over the shipped defaults, and that it
 * refuses a bad file with one clear line. Each case writes its text to a temporary file of its
 * own.
 */
using Kelda.Content;
using Kelda.Engine.Platform;
using Kelda.Services;

namespace Kelda.Ads.Tests.Services;

public sealed class ServiceSettingsTests : IDisposable
{
    /// <summary>
    /// GetTempFileName also creates the file, and xUnit builds a new instance for each case.
    /// File.Delete accepts a missing file, so Dispose works after the case that deletes it.
    /// </summary>
    readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Fact]
    public void A_file_changes_only_what_it_names()
    {
        File.WriteAllText(file, """{ "ads": { "noFill": ["rw"], "runSeconds": 1 } }""");
        // Without a file the defaults alone are loaded, as the measure for what must not change.
        var defaults = ServiceSettings.Load(KeldaContent.ServiceDefaults, null);
        var changed = ServiceSettings.Load(KeldaContent.ServiceDefaults, file);

        Assert.Equal((1, false, true), (changed.Ads.RunSeconds, changed.Ads.Fills("rw"), changed.Ads.Fills("fa")));
        Assert.Equal(defaults.Ads.LoadSeconds, changed.Ads.LoadSeconds);
        Assert.Equal(defaults.Consent, changed.Consent);
    }

    [Theory]
    [InlineData(null, "Cannot read")]
    [InlineData("", "is not valid JSON")]
    [InlineData("{\n\"ads\": {,}\n}", "is not valid JSON (line 2)")]
    [InlineData("[]", "must hold one JSON object")]
    [InlineData("""{ "ads": {}, "ads": {} }""", "names each setting once")]
    [InlineData("""{ "ads": { "runSecs": 1 } }""", "at ads.runSecs")]
    [InlineData("""{ "ads": { "runSeconds": "long" } }""", "at ads.runSeconds")]
    [InlineData("""{ "consent": null }""", "at consent")]
    [InlineData("""{ "remoteConfig": { "fetch": 0 } }""", "at remoteConfig.fetch")]
    public void A_bad_file_is_refused_in_one_line_that_names_it(string? text, string complaint)
    {
        if (text is null)
            File.Delete(file);
        else
            File.WriteAllText(file, text);

        var message = Assert.Throws<StartupException>(() => ServiceSettings.Load(KeldaContent.ServiceDefaults, file)).Message;
        Assert.Contains(complaint, message);
        Assert.Contains(file, message);
        Assert.DoesNotContain('\n', message);
    }
}
