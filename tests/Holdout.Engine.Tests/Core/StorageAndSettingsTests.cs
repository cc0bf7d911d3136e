/*
 * Checks that saved files and settings outlast failures and restarts. The tests work on real files
 * in a temporary folder, and a restart is played by disposing one headless host and opening
 * another on the same folder. Storage and PlayerPrefs keep static state, which Dispose resets
 * after each test.
 */
using Holdout.Engine.Backends.Headless;

namespace Holdout.Engine.Tests.Core;

[Collection("World")]
public sealed class StorageAndSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance per test, so each one gets its own folder.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "holdout-test-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A hook left in place would make later writes in other tests throw.
        Storage.beforeCommit = null;
        PlayerPrefs.inMemoryOnly = true;
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [Fact]
    public void A_crash_before_the_rename_leaves_the_old_file_whole()
    {
        Directory.CreateDirectory(_dir);
        string path = Path.Combine(_dir, "PlayerData.xml");
        Storage.WriteAllText(path, "old contents");
        // Throws just before the new contents would replace the old file.
        Storage.beforeCommit = _ => throw new IOException("power cut");
        Assert.Throws<IOException>(() => Storage.WriteAllText(path, "new contents that never land"));
        Storage.beforeCommit = null;
        Assert.Equal("old contents", Storage.ReadAllText(path));
        Assert.Single(Directory.GetFiles(_dir)); // no temporary file left behind
        Storage.WriteAllText(path, "new");
        Assert.Equal("new", Storage.ReadAllText(path));
    }

    [Fact]
    public void Settings_survive_a_restart_and_delete_all_clears_them()
    {
        // No save is asked for, so the values must be on disk once the host is disposed.
        using (new HeadlessHost(dataDir: _dir))
        {
            PlayerPrefs.SetInt("firsttime", 1);
            PlayerPrefs.SetString("Sound", "off");
        }
        using (new HeadlessHost(dataDir: _dir))
        {
            Assert.Equal(1, PlayerPrefs.GetInt("firsttime"));
            Assert.Equal("off", PlayerPrefs.GetString("Sound", "on"));
            PlayerPrefs.DeleteAll();
        }
        using (new HeadlessHost(dataDir: _dir))
        {
            Assert.False(PlayerPrefs.HasKey("firsttime"));
            Assert.Equal("on", PlayerPrefs.GetString("Sound", "on"));
        }
    }

    [Fact]
    public void An_unwritable_data_folder_is_reported_plainly()
    {
        // A plain file used as a parent folder makes creating "sub" fail whatever the user's
        // rights.
        string file = Path.Combine(_dir, "not-a-folder");
        Directory.CreateDirectory(_dir);
        File.WriteAllText(file, "x");
        var e = Assert.Throws<IOException>(() => Application.PrepareDataPath(Path.Combine(file, "sub")));
        Assert.Contains("cannot be written", e.Message);
    }
}
