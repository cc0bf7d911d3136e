/*
 * Runs the game in a real Raylib window and asks its font which characters of the shown texts it
 * cannot draw. For each language the test visits five scenes and their popups, the local Frames
 * function collects the distinct texts on screen, and g.MissingCharacters is then run over that
 * set. WindowFactAttribute skips the test where no window can be opened.
 */
using Holdout.Engine;
using Holdout.Engine.Raylib;
using static Holdout.Game.Services.TheUiManager;

namespace Holdout.Game.Tests.Services;

/// <summary>A test that opens a real window: skipped, saying why, where there is no display.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        // NoDisplayReason gives null when a display is available; Skip then stays unset and the
        // test runs.
        if (RaylibHost.NoDisplayReason() is string why)
            Skip = "No display for a window test (" + why + ") - run the tests under xvfb-run -a dotnet test";
    }
}

/// <summary>The window's font draws every text of every screen and popup, in both languages.</summary>
[Collection("World")]
public sealed class LanguageWindowTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "holdout-glyphs-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The test switches static engine and game state by hand rather than through a headless host,
    /// so that state is reset here before other tests in the collection use it.
    /// </summary>
    public void Dispose()
    {
        World.Reset();
        GameStatics.ResetAll();
        PlayerPrefs.inMemoryOnly = true;
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    [WindowFact]
    public void No_text_of_any_screen_or_popup_falls_back_to_a_missing_glyph_in_either_language()
    {
        // Statics, world and settings are cleared first, since earlier tests in the same process
        // may have left values behind. FIRST_TIME is set after DeleteAll, which would otherwise
        // wipe it.
        GameStatics.ResetAll();
        GameBoot.Register(withSounds: false);
        World.Reset();
        Application.persistentDataPath = _dir;
        Directory.CreateDirectory(_dir);
        PlayerPrefs.inMemoryOnly = true;
        PlayerPrefs.DeleteAll();
        PlayerPrefs.SetInt(TheDataManager.FIRST_TIME, 1);
        using var host = new RaylibHost(new RaylibHostOptions { mute = true, rememberWindow = false });
        host.Open();
        var g = host.graphics;
        // the check itself sees a character no font here has (a private-use one)
        Assert.Equal("\uE123", g.MissingCharacters("a\uE123"));
        var shown = new HashSet<string>();
        // Draws n frames of a sixtieth of a second, then samples the texts once, so a text that
        // comes and goes in between is not seen. The set keeps repeated texts from being checked
        // twice.
        void Frames(int n)
        {
            for (int i = 0; i < n; i++) host.Frame(1f / 60f);
            foreach (var root in World.rootObjects)
                if (root.activeInHierarchy)
                    foreach (var t in root.GetComponentsInChildren<Text>())
                        if (t.isActiveAndEnabled) shown.Add(t.shownText);
        }
        var missing = new List<string>();
        foreach (var lang in Lang.All)
        {
            Lang.Set(lang);
            foreach (var scene in new[] { SCENE.Menu, SCENE.LevelSelection, SCENE.Weapon, SCENE.Upgrade, SCENE.Gameplay })
            {
                World.LoadSceneNow(scene.ToString());
                Frames(40);
                foreach (POP_UP p in Enum.GetValues<POP_UP>())
                {
                    // The loading overlay belongs to scene changes, so it is not opened by hand.
                    // Battle popups requested outside the battle simply add no texts.
                    if (p == POP_UP.loading) continue;
                    if (p == POP_UP.note) Note.SetNote("reset_game");
                    Instance!.ShowPopup(p);
                    Frames(3);
                    Instance.HidePopup(p);
                }
            }
            foreach (string s in shown)
                if (g.MissingCharacters(s) is { Length: > 0 } m) missing.Add($"{lang}: '{s}' lacks '{m}'");
            // Emptied for each language, or the texts of the previous one would be reported again
            // under the wrong name.
            shown.Clear();
        }
        Assert.True(missing.Count == 0, "font " + g.fontPath + ":\n" + string.Join("\n", missing));
    }
}
