/*
 * Loads the five scenes in each language through a headless host, opens the popups one after
 * another, and gathers every text that is untranslated or overflows. The theory drives scenes and
 * popups with the tutorial lessons turned off, a second test loads the map and the battle without
 * that switch, and a third clicks the language button back and forth. Check does the judging for
 * the first two and adds lines to a fault list, which is asserted only at the end. World,
 * PlayerPrefs and Lang are static state, so the class belongs to the "World" collection and its
 * tests do not run in parallel with others there.
 */
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;
using static Holdout.Game.Services.TheUiManager;

namespace Holdout.Game.Tests.Services;

/// <summary>Every screen and popup drawn in Chinese and in English: every text shown in the language, none past its box.</summary>
[Collection("World")]
public sealed class LanguageTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the GUID gives each case its own data
    /// folder and no saved settings carry over through the disk.
    /// </summary>
    private readonly string _dir = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "holdout-lang-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost _host;

    public LanguageTests()
    {
        GameBoot.Register(withSounds: false);
        _host = new HeadlessHost(seed: 4, dataDir: _dir) { render = true };
    }

    public void Dispose()
    {
        _host.Dispose();
        // DirectoryNotFoundException derives from IOException, so a folder that was never created
        // passes here as quietly as one still in use.
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    // the popups each scene can show; the three battle ones only exist in battle
    private static readonly POP_UP[] MetaPopups =
        { POP_UP.setting, POP_UP.note, POP_UP.about_us, POP_UP.shop, POP_UP.rate, POP_UP.video_reward, POP_UP.check_in, POP_UP.reward, POP_UP.rewardCoin, POP_UP.rewardItem };
    private static readonly POP_UP[] BattlePopups = { POP_UP.pause, POP_UP.hpPanel, POP_UP.victory, POP_UP.gameover };

    /// <summary>
    /// Yields five rows for each language, such as ("en", "Menu") if that is the language's code.
    /// The scene travels as a string because World.LoadSceneNow and activeSceneName work with
    /// names.
    /// </summary>
    public static IEnumerable<object[]> Scenes()
    {
        foreach (var lang in Lang.All)
            foreach (var scene in new[] { SCENE.Menu, SCENE.LevelSelection, SCENE.Weapon, SCENE.Upgrade, SCENE.Gameplay })
                yield return new object[] { lang, scene.ToString() };
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_screen_and_popup_shows_its_texts_in_the_language_and_inside_their_boxes(string lang, string scene)
    {
        PlayerPrefs.SetInt(TheDataManager.FIRST_TIME, 1); // the lessons have their own test below
        PlayerPrefs.SetString(Lang.KEY_LANGUAGE, lang);
        World.LoadSceneNow(scene);
        // All three conditions are needed: the popup manager exists, it is not in the middle of a
        // scene change, and the requested scene is the active one. Up to 300 steps are granted
        // before the assertion fails with the state and the last five log lines.
        bool Ready() => Instance != null && !Instance.bLoadingScene && SceneManager.activeSceneName == scene;
        for (int i = 0; i < 300 && !Ready(); i++) _host.Step();
        Assert.True(Ready(), $"{scene} never became ready (now {SceneManager.activeSceneName}, popup manager {(Instance == null ? "missing" : Instance.bLoadingScene ? "loading" : "idle")}) " + string.Join(" | ", _host.log.TakeLast(5)));
        _host.RunForRealtime(1.5f);
        Assert.Equal(lang, Lang.current);
        var faults = new List<string>();
        // Hides both groups, even popups that were never open, so that one a scene opens by itself
        // is not judged as part of the bare scene.
        foreach (var p in MetaPopups.Concat(BattlePopups)) Instance!.HidePopup(p);
        _host.Step(2);
        Check(scene, faults);

        // The battle popups join the list only for Gameplay, because outside the battle ShowPopup
        // does nothing for them.
        foreach (var p in scene == nameof(SCENE.Gameplay) ? BattlePopups.Concat(MetaPopups) : MetaPopups)
        {
            if (p == POP_UP.note) Note.SetNote("no_gem");
            Instance!.ShowPopup(p);
            _host.RunForRealtime(0.6f);
            // LIST_POP_UP is indexed by the enum value, so its order has to match POP_UP. Passing
            // the popup's own object limits the check to it and keeps the scene's faults from
            // being repeated under each popup.
            Check(scene + "/" + p, faults, Instance.LIST_POP_UP[(int)p].objPopup);
            Instance.HidePopup(p);
            _host.Step(2);
        }
        if (scene == nameof(SCENE.LevelSelection))
        {
            // the statistics popup stands outside the popup list
            StatisticsPopup.Open();
            _host.RunForRealtime(0.6f);
            Check(scene + "/statistics", faults, StatisticsPopup.Instance!.gameObject);
        }
        // Faults are collected and asserted once, so a single run lists all the bad texts of the
        // scene rather than stopping at the first.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_lessons_bubbles_and_the_battle_speak_english_too()
    {
        // FIRST_TIME is left unset here, unlike in the theory above, because setting it would keep
        // the lessons from appearing.
        PlayerPrefs.SetString(Lang.KEY_LANGUAGE, Lang.EN);
        var faults = new List<string>();
        World.LoadSceneNow(nameof(SCENE.LevelSelection));
        _host.RunForRealtime(2f);
        Check("first map", faults);
        World.LoadSceneNow(nameof(SCENE.Gameplay));
        _host.RunForRealtime(2f);
        Check("first battle", faults);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The active texts of the scene (or of one popup): untranslated Chinese in English, or a text past its box, is a fault.</summary>
    private static void Check(string where, List<string> faults, GameObject? only = null)
    {
        // With a popup given, only its active children are gathered; without one, the walk covers
        // each active root object, which includes whatever overlays are showing.
        var texts = new List<Text>();
        if (only != null) only.GetComponentsInChildren(false, texts);
        else
            foreach (var root in World.rootObjects)
                if (root.activeInHierarchy) root.GetComponentsInChildren(false, texts);
        foreach (var t in texts)
        {
            if (!t.isActiveAndEnabled || t.shownText.Length == 0) continue;
            string shown = t.shownText;
            // The Chinese name of the Chinese language is exempt, since the language button shows
            // it on purpose while the game is in English.
            if (Lang.current == Lang.EN && Lang.HasChinese(shown) && shown != Lang.NameOf(Lang.ZH))
                faults.Add($"{where}: '{shown}' ({Path(t)}) has no English");
            // Overflow is tested in every language, not just English, and a text can be reported
            // for both faults.
            if (t.overflows)
                faults.Add($"{where}: '{shown}' ({Path(t)}) runs past its {t.rectTransform.rect.width:F0}×{t.rectTransform.rect.height:F0} box");
        }
    }

    private static string Path(Component c)
    {
        var names = new List<string>();
        // Climbs from the component towards the root and stops after four names, then reverses
        // them: a text at a/b/c/d/e is reported as b/c/d/e.
        for (var tr = c.transform; tr != null && names.Count < 4; tr = tr.parent) names.Add(tr.name);
        names.Reverse();
        return string.Join("/", names);
    }

    [Fact]
    public void Switching_language_changes_what_is_shown_and_back_without_touching_the_written_text()
    {
        World.LoadSceneNow(nameof(SCENE.Menu));
        _host.RunForRealtime(1f);
        Instance!.ShowPopup(POP_UP.setting);
        _host.RunForRealtime(0.6f);
        var setting = Instance.LIST_POP_UP[(int)POP_UP.setting].objPopup!.GetComponent<Setting>()!;
        // Looks the title up by its written text, which stays Chinese in either language;
        // searching by shownText would depend on the current language.
        var title = Instance.LIST_POP_UP[(int)POP_UP.setting].objPopup!.GetComponentsInChildren<Text>().First(t => t.text == "设置");
        var music = setting.buMusic!.GetComponentInChildren<Text>(true)!;
        var language = setting.buLanguage!.GetComponentInChildren<Text>(true)!;
        Assert.Equal("设置", title.shownText);
        // The button names the language it would switch to, so it reads "English" in Chinese and
        // "中文" in English. No language is set beforehand, so this also requires the game to start
        // in Chinese.
        Assert.Equal("English", language.shownText);

        Assert.True(UiTest.Click(_host, setting.buLanguage!));
        Assert.Equal(Lang.EN, Lang.current);
        Assert.Equal(Lang.EN, PlayerPrefs.GetString(Lang.KEY_LANGUAGE));
        Assert.Equal("Settings", title.shownText);
        Assert.Equal("Music off", music.shownText);
        Assert.Equal("中文", language.shownText);
        // what the game wrote stays Chinese; only the showing changed
        Assert.Equal("设置", title.text);
        Assert.Equal(Setting.MUSIC_OFF, music.text);
        // a number inside a text is carried over
        Assert.Equal("Wave: 3/10", Lang.Translate("波数: 3/10"));

        // The same text objects are read again after the second click, which shows that open
        // popups follow the switch without being reopened.
        Assert.True(UiTest.Click(_host, setting.buLanguage!));
        Assert.Equal(Lang.ZH, Lang.current);
        Assert.Equal("设置", title.shownText);
        Assert.Equal("音乐关", music.shownText);
    }
}
