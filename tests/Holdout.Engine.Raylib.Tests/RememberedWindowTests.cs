/*
 * Covers two rules of RaylibHost: a remembered window size is held between 320x180 and the
 * monitor's size, and a new screenshot does not take the name of one already there. The first test
 * opens a real window for each stored size and needs a display; the second works in a temporary
 * folder alone. Settings are cleared before and after each test so that no stored size carries
 * over.
 */
using Holdout.Engine.Raylib;
using RL = Raylib_cs.Raylib;

namespace Holdout.Engine.Raylib.Tests;

/// <summary>The window size remembered in the settings is a wish the monitor bounds; F12 pictures never overwrite.</summary>
[Collection("World")]
public sealed class RememberedWindowTests : IDisposable
{
    public RememberedWindowTests()
    {
        World.Reset();
        PlayerPrefs.inMemoryOnly = true;
        PlayerPrefs.DeleteAll();
    }

    public void Dispose()
    {
        PlayerPrefs.DeleteAll();
        World.Reset();
    }

    [DisplayFact]
    public void A_remembered_size_past_the_monitor_opens_a_window_that_fits_it()
    {
        // Both sides too big, one side too big, the largest int, where any addition would
        // overflow, and values below the minimum.
        var sizes = new (int w, int h)[] { (32_767, 32_767), (100_000, 900), (int.MaxValue, int.MaxValue), (-5, 0) };
        foreach (var (w, h) in sizes)
        {
            PlayerPrefs.SetInt(RaylibHost.PrefWidth, w);
            PlayerPrefs.SetInt(RaylibHost.PrefHeight, h);
            // Declared outside the block because raylib must be asked while the window is open,
            // and the checks come after the host is disposed.
            int shownW, shownH, monitorW, monitorH;
            using (var host = new RaylibHost(new RaylibHostOptions { mute = true, vsync = false }))
            {
                host.Open();
                host.Frame(1f / 60f);
                (shownW, shownH) = (RL.GetScreenWidth(), RL.GetScreenHeight());
                int m = RL.GetCurrentMonitor();
                (monitorW, monitorH) = (RL.GetMonitorWidth(m), RL.GetMonitorHeight(m));
            }
            Assert.InRange(shownW, 320, monitorW);
            Assert.InRange(shownH, 180, monitorH);
            // what is written back is the size the window had
            Assert.InRange(PlayerPrefs.GetInt(RaylibHost.PrefWidth), 320, monitorW);
            Assert.InRange(PlayerPrefs.GetInt(RaylibHost.PrefHeight), 180, monitorH);
        }
    }

    [Fact]
    public void Screenshots_taken_in_the_same_instant_get_names_of_their_own()
    {
        string dir = Path.Combine(Path.GetTempPath(), "holdout-shots-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            var now = new DateTime(2026, 12, 25, 20, 0, 0, 123);
            var names = new List<string>();
            for (int i = 0; i < 3; i++)
            {
                string path = RaylibHost.NewScreenshotPath(dir, now);
                // Written before the next name is asked for, so the same instant meets files
                // already there and yields -2, then -3.
                File.WriteAllText(path, "png " + i);
                names.Add(Path.GetFileName(path));
            }
            Assert.Equal(new[] { "holdout-20261225-200000-123.png", "holdout-20261225-200000-123-2.png", "holdout-20261225-200000-123-3.png" }, names);
            Assert.Equal("png 0", File.ReadAllText(Path.Combine(dir, names[0])));
        }
        finally { Directory.Delete(dir, true); }
    }
}
