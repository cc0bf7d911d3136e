/*
 * Feeds damaged settings files to PlayerPrefs and checks that unreadable values give the caller's
 * default while a warning is logged. Each test writes settings.json into a temporary folder, calls
 * Reload to read it, then queries values and the captured log.
 */
namespace Holdout.Engine.Tests.Runtime;

/// <summary>A damaged settings file costs only its bad values, never the run.</summary>
[Collection("World")]
public sealed class PlayerPrefsTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "holdout-prefs-" + Guid.NewGuid().ToString("N"));
    private readonly string _previous = Application.persistentDataPath;
    private readonly List<string> _log = new();

    public PlayerPrefsTests()
    {
        Directory.CreateDirectory(_dir);
        Application.persistentDataPath = _dir;
        PlayerPrefs.inMemoryOnly = false;
        Debug.captured = _log;
    }

    /// <summary>
    /// These settings are static and outlive the test, so they are put back here, before the folder
    /// they pointed to is deleted.
    /// </summary>
    public void Dispose()
    {
        PlayerPrefs.inMemoryOnly = true;
        PlayerPrefs.Reload();
        Application.persistentDataPath = _previous;
        Debug.captured = null;
        Directory.Delete(_dir, true);
    }

    /// <summary>
    /// Each row is a label and the file's content. In the "too large" row the padding alone is
    /// MaxFileBytes long, so the surrounding JSON takes it over that size.
    /// </summary>
    public static TheoryData<string, string> BadFiles => new()
    {
        { "garbage", "\u0001\u0002 not json at all {{{" },
        { "empty", "" },
        { "array", "[]" },
        { "null", "null" },
        { "deep", new string('[', 100_000) + new string(']', 100_000) },
        { "too large", "{\"strings\":{\"pad\":\"" + new string('x', PlayerPrefs.MaxFileBytes) + "\"}}" },
        { "lists of the wrong kind", "{\"ints\":[1,2],\"strings\":7}" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_settings_file_reads_as_defaults_and_is_written_over_whole(string _case, string _content)
    {
        File.WriteAllText(Path.Combine(_dir, "settings.json"), _content);
        PlayerPrefs.Reload();

        Assert.Equal(7, PlayerPrefs.GetInt("window.width", 7));
        Assert.Equal("on", PlayerPrefs.GetString("Sound", "on"));
        Assert.Contains(_log, l => l.StartsWith("WARNING Settings file", StringComparison.Ordinal));

        PlayerPrefs.SetInt("window.width", 900);
        // Reading the file again shows that 900 reached the disk and that the damaged content no
        // longer gets in the way.
        PlayerPrefs.Reload();
        Assert.Equal(900, PlayerPrefs.GetInt("window.width", 7));
        // The label only names the row in test results; this is its one use in the body.
        Assert.NotNull(_case);
    }

    [Fact]
    public void A_value_of_the_wrong_kind_falls_back_alone()
    {
        File.WriteAllText(Path.Combine(_dir, "settings.json"),
            "{\"ints\":{\"firsttime\":1,\"window.width\":\"wide\",\"window.height\":99999999999,\"window.fullscreen\":1.5},"
            + "\"strings\":{\"Sound\":\"off\",\"Music\":false}}");
        PlayerPrefs.Reload();

        Assert.Equal(1, PlayerPrefs.GetInt("firsttime"));
        Assert.Equal("off", PlayerPrefs.GetString("Sound"));
        Assert.Equal(1280, PlayerPrefs.GetInt("window.width", 1280));
        Assert.Equal(720, PlayerPrefs.GetInt("window.height", 720));
        Assert.Equal(0, PlayerPrefs.GetInt("window.fullscreen", 0));
        Assert.Equal("on", PlayerPrefs.GetString("Music", "on"));
        // The four are "wide", 99999999999 (above the int maximum of 2147483647), the fraction
        // 1.5, and false where a string belongs. Their valid neighbours, firsttime and Sound,
        // still load.
        Assert.Contains(_log, l => l.Contains("4 value(s)"));
    }
}
