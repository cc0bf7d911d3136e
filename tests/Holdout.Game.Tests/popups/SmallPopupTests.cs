/*
 * Exercises the settings, note, about, rating and shop popups by clicking their buttons in a
 * loaded battle scene. A test shows a popup with Open, which lets it settle and empties the sound
 * record, then clicks and inspects what the press caused. Effects are read from three records:
 * requested sounds and opened links in the shared world, and host calls in the DesktopHost
 * installed by the constructor. Later tests also cover the volume sliders down to the audio device
 * and the shading of stacked popups. Links must be given to the game record before a popup is
 * opened, because showing it decides which buttons are offered.
 */
using Holdout.Engine;
using static Holdout.Game.Services.TheSoundManager;
using static Holdout.Game.Services.TheUiManager;

namespace Holdout.Game.Tests.Popups;

/// <summary>Settings, message, about, rating and gem shop, clicked through the real pointer path.</summary>
[Collection("World")]
public sealed class SmallPopupTests : IDisposable
{
    private readonly ResultPopupWorld _w = new();
    private readonly DesktopHost _host = new() { standIns = true, confirm = (_, _) => { } };

    public SmallPopupTests()
    {
        // the stand-in host answers nothing: each test answers for it when it wants to
        _host.confirm = (_, _) => { };
        // The world's constructor installs a host of its own, so this assignment has to come after
        // it; otherwise the calls would not land in the _host that the tests inspect.
        GameController.host = _host;
    }

    public void Dispose() => _w.Dispose();

    private static TheUiManager Ui => ResultPopupWorld.Ui;
    private static InfoGame Info => ResultPopupWorld.Data._mainGameInfo!;

    /// <summary>
    /// Shows the popup, waits until it is at rest, then clears the sounds, so that sounds[0]
    /// afterwards belongs to the test's own press and not to the opening.
    /// </summary>
    private T Open<T>(POP_UP popup) where T : Component
    {
        Ui.ShowPopup(popup);
        Settle();
        _w.sounds.Clear();
        return _w.Popup<T>(popup);
    }

    // the board pops in: a press lands where the button ends up
    private void Settle() => _w.host.Step(30);

    /// <summary>
    /// Fails at once with the button's name when the press does not land, rather than later on a
    /// missing effect.
    /// </summary>
    private void Click(Button b) => Assert.True(UiTest.Click(_w.host, b), b.name + " took no click");

    /// <summary>
    /// Passing true also finds a Text on an inactive object, so a label can be read whatever its
    /// visibility.
    /// </summary>
    private static string Label(Button b) => b.GetComponentInChildren<Text>(true)!.text;

    [Theory]
    [InlineData("music")]
    [InlineData("sound")]
    public void A_switch_flips_its_channel_shows_what_it_will_do_next_and_is_remembered(string channel)
    {
        bool music = channel == "music";
        var s = Open<Setting>(POP_UP.setting);
        Button b = music ? s.buMusic! : s.buSound!;
        Image icon = music ? s.imaMusic! : s.imaSound!;
        string key = music ? MusicManager.KEY_MUSIC : TheSoundManager.KEY_SOUND;
        // A local function rather than a stored value, so each check reads the manager's present
        // state.
        bool Muted() => music ? MusicManager.Instance!.Mute : TheSoundManager.Instance!.Mute;
        // The label names the next action, not the state: while the channel plays the button
        // carries the off text, and once muted the on text.
        var (onText, offText) = music ? (Setting.MUSIC_ON, Setting.MUSIC_OFF) : (Setting.SOUND_ON, Setting.SOUND_OFF);
        var image = (Image)b.targetGraphic!;

        Assert.False(Muted());
        Assert.Equal(offText, Label(b));
        Assert.Equal(Color.white, image.color);

        Click(b);
        // Open emptied the record, so a single entry proves that one press asks for one sound,
        // even when the press mutes the sound channel.
        Assert.Equal(SOUND.ui_click_next, Assert.Single(_w.sounds));
        Assert.True(Muted());
        Assert.Equal("off", PlayerPrefs.GetString(key));
        Assert.Equal(onText, Label(b));
        Assert.Equal(Setting.MUTED, image.color);
        Assert.Same(music ? s.sprMusicOff : s.sprSoundOff, icon.sprite);
        // the other channel is left alone
        Assert.False(music ? TheSoundManager.Instance!.Mute : MusicManager.Instance!.Mute);

        // closed and opened again it still shows the muted state
        Click(s.buBack!);
        Assert.False(Ui.isShowing(POP_UP.setting));
        Open<Setting>(POP_UP.setting);
        Assert.Equal(onText, Label(b));

        Click(b);
        Assert.False(Muted());
        Assert.Equal("on", PlayerPrefs.GetString(key));
        Assert.Equal(offText, Label(b));
        Assert.Equal(Color.white, image.color);
        Assert.Same(music ? s.sprMusicOn : s.sprSoundOn, icon.sprite);
    }

    [Theory]
    [InlineData("facebook")]
    [InlineData("like")]
    [InlineData("more")]
    [InlineData("report")]
    [InlineData("about")]
    [InlineData("back")]
    public void The_other_setting_buttons_open_their_link_mail_or_popup(string button)
    {
        // Must come before Open: a link button without a usable address is hidden when the popup
        // is shown, and the click would then fail.
        _w.GiveLinks();
        var s = Open<Setting>(POP_UP.setting);
        Button b = button switch
        {
            "facebook" => s.buFacebook!, "like" => s.buLikeUs!, "more" => s.buMoregame!,
            "report" => s.buReport!, "about" => s.buAbout!, _ => s.buBack!,
        };
        Click(b);
        // Compares the first sound alone, which is the press itself, leaving room for others
        // caused by what it opens.
        Assert.Equal(button == "back" ? SOUND.ui_click_back : SOUND.ui_click_next, _w.sounds[0]);
        string? link = button switch
        {
            "facebook" => Info.strFacebook, "like" => Info.strLinkLike, "more" => Info.strLinkMoreGame, _ => null,
        };
        // Three outcomes: a page button opens exactly its address, report opens a mailto link with
        // a subject, and about and back open no link.
        if (link != null) Assert.Equal(link, Assert.Single(_w.links));
        else if (button == "report") Assert.StartsWith("mailto:" + Info.strEmailReport + "?subject=", Assert.Single(_w.links));
        else Assert.Empty(_w.links);
        Assert.Equal(button == "about", Ui.isShowing(POP_UP.about_us));
        // About opens on top and leaves the settings showing; of these buttons, back is the one
        // that closes them.
        Assert.Equal(button != "back", Ui.isShowing(POP_UP.setting));
    }

    [Theory]
    [InlineData("https://holdout.example/games", true)]
    [InlineData("http://holdout.example", true)]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("holdout.example/games", false)]
    public void Only_web_addresses_from_the_game_record_are_opened(string link, bool opened)
    {
        _w.GiveLinks();
        var s = Open<Setting>(POP_UP.setting);
        Info.strFacebook = link; // changed under an open popup: the press still checks it
        Click(s.buFacebook!);
        // For a refused address such as javascript:alert(1) the press itself lands, but the list
        // of opened links stays empty.
        Assert.Equal(opened ? new[] { link } : Array.Empty<string>(), _w.links);
        // opened again, a link that leads nowhere is no button
        Ui.HidePopup(POP_UP.setting);
        Open<Setting>(POP_UP.setting);
        Assert.Equal(opened, s.buFacebook!.gameObject.activeSelf);
    }

    [Fact]
    public void Without_pages_or_a_report_address_the_popups_offer_no_link_and_about_tells_what_is_true()
    {
        // the shipped record names no page and no address
        Assert.Equal("", Info.strFacebook + Info.strLinkLike + Info.strLinkMoreGame + Info.strEmailReport + Info.strAddress);
        var s = Open<Setting>(POP_UP.setting);
        foreach (var b in new[] { s.buFacebook!, s.buLikeUs!, s.buMoregame!, s.buReport! }) Assert.False(b.gameObject.activeSelf, b.name);
        // what is left closes up into one centred row
        Assert.Equal(new[] { -0.5f * Setting.GRID_STEP_X, 0.5f * Setting.GRID_STEP_X },
            new[] { s.buAbout!.rectTransform.anchoredPosition.x, s.buStatistics!.rectTransform.anchoredPosition.x });
        // Equal heights together with x positions half a grid step either side of zero show that
        // the two remaining buttons share one centred row.
        Assert.Equal(s.buAbout.rectTransform.anchoredPosition.y, s.buStatistics.rectTransform.anchoredPosition.y);
        // Called directly because the report button is hidden, which checks that the method itself
        // opens nothing without an address.
        Ui.ReportEmail();
        Assert.Empty(_w.links);

        Click(s.buAbout);
        // About was opened by a click and not through Open, so it needs its own wait before its
        // contents are read.
        Settle();
        var a = _w.Popup<AboutUs>(POP_UP.about_us);
        // The text is four lines in a fixed order: name and version, the saves line, the save
        // folder, the licences line.
        string[] lines = a.txtContent!.text.Split('\n');
        Assert.Equal("Holdout " + AboutUs.Version, lines[0]);
        Assert.Matches(@"^\d+\.\d+\.\d+", AboutUs.Version);
        Assert.Equal(AboutUs.SAVES_LINE, lines[1]);
        // The folder may be shown with ~ for the user's home, so that is expanded and both sides
        // are normalised before comparing.
        Assert.Equal(Path.GetFullPath(_w.dir), Path.GetFullPath(lines[2].Replace("~", Environment.GetFolderPath(Environment.SpecialFolder.UserProfile))));
        Assert.Equal(AboutUs.LICENCES_LINE, lines[3]);
        Assert.False(a.buMoregame!.gameObject.activeSelf);
        // With no more-games button beside it the reset button sits at the centre; when links
        // exist it stands at AboutUs.RESET_X instead.
        Assert.Equal(0f, a.buResetGame!.rectTransform.anchoredPosition.x);
    }

    [Theory]
    [InlineData("no_gem", "你没有足够的宝石。 \n 你还要吗?", "shop")]
    [InlineData("reset_game", "你会丢失所有数据！ \n 你想继续吗?", "reset")]
    [InlineData("no_enought_star", "你没有足够的星星来解锁它！", null)]
    [InlineData("no_enought_star_to_upgrade", "你没有足够的星星来升级！", null)]
    public void The_note_shows_the_text_of_its_id_and_done_does_what_it_asks(string id, string text, string? done)
    {
        var record = ResultPopupWorld.Data.thisPlayerData;
        // A recognisable balance: after the press, 4321 still in the same record object means that
        // nothing was reset.
        record.iGem = 4321;
        Ui.ShowPopup(POP_UP.note);
        // The text is set after the popup is shown, and the same order is kept wherever these
        // tests open a note.
        Note.SetNote(id);
        Settle();
        var note = Note.Instance!;
        Assert.Same(_w.Popup<Note>(POP_UP.note), note);
        Assert.Equal(id, Note.NOTE_CONTENT);
        Assert.Equal(text, note.txtContent!.text);

        // an unknown id keeps what is shown
        Note.SetNote("no_such_message");
        Assert.Equal(text, note.txtContent.text);
        Note.SetNote(id);

        _w.sounds.Clear();
        Click(note.buDone!);
        Assert.Equal(SOUND.ui_click_next, _w.sounds[0]);
        Assert.False(Ui.isShowing(POP_UP.note));
        Assert.Equal(done == "shop", Ui.isShowing(POP_UP.shop));
        Assert.Equal(done == "reset", Ui.bLoadingScene);
        // A reset may either change this record or replace it with another object, so either
        // counts; for the other ids the same object must still hold 4321.
        Assert.Equal(done == "reset", record.iGem != 4321 || !ReferenceEquals(record, ResultPopupWorld.Data.thisPlayerData));
        if (done == "reset")
        {
            // The reset starts a scene change that takes several steps, so the host runs until the
            // loading flag drops, for at most 3 seconds, before the scene name is read.
            _w.host.RunUntil(() => !Ui.bLoadingScene, 3f, "the scene change");
            Assert.Equal("Menu", SceneManager.activeSceneName);
            Assert.NotEqual(4321, ResultPopupWorld.Data.thisPlayerData.iGem);
        }
    }

    [Fact]
    public void The_notes_back_only_closes_and_its_watch_button_unlocks_then_calls_the_host()
    {
        Ui.ShowPopup(POP_UP.note);
        Note.SetNote("no_gem");
        Settle();
        var note = Note.Instance!;
        _w.sounds.Clear();
        Click(note.buBack!);
        Assert.Equal(SOUND.ui_click_back, Assert.Single(_w.sounds));
        Assert.False(Ui.isShowing(POP_UP.note));
        Assert.False(Ui.isShowing(POP_UP.shop));

        Ui.ShowPopup(POP_UP.note);
        Note.SetNote("no_enought_star_to_upgrade");
        Settle();
        // The watch button stays hidden for a plain note, even the star one, until ShowWeatch is
        // called.
        Assert.False(note.watchBtn!.gameObject.activeSelf);
        var order = new List<string>();
        // Records how many type 4 host calls exist at the moment of unlocking. The expected
        // unlock:0 proves that the unlock ran first; had the host been called before it, the entry
        // would read unlock:1.
        Note.UnlockTechnology = () => order.Add("unlock:" + _host.calls.Count(c => c.type == "4"));
        note.ShowWeatch();
        _w.host.Step();
        Click(note.watchBtn);
        Assert.Equal(new[] { "unlock:0" }, order);
        Assert.Equal(("4", ""), _host.calls.Last());

        // hidden again once the note closes
        Ui.HidePopup(POP_UP.note);
        Ui.ShowPopup(POP_UP.note);
        Assert.False(note.watchBtn.gameObject.activeSelf);
    }

    [Fact]
    public void About_offers_the_reset_note_and_more_games()
    {
        _w.GiveLinks();
        var a = Open<AboutUs>(POP_UP.about_us);
        Assert.Same(Info.sprLogoPNG, a.imaLogo!.sprite);
        // Beside a visible more-games button the reset button is moved off centre to this
        // position.
        Assert.Equal(AboutUs.RESET_X, a.buResetGame!.rectTransform.anchoredPosition.x);

        Click(a.buMoregame!);
        Assert.Equal(Info.strLinkMoreGame, Assert.Single(_w.links));

        // This opens the note with the reset question and resets nothing by itself; the note's
        // done button does that.
        Click(a.buResetGame!);
        Assert.True(Ui.isShowing(POP_UP.note));
        Assert.Equal("reset_game", Note.NOTE_CONTENT);
        Assert.Equal(Note.TextOf("reset_game"), Note.Instance!.txtContent!.text);

        _w.sounds.Clear();
        Ui.HidePopup(POP_UP.note);
        Click(a.buBack!);
        Assert.Equal(SOUND.ui_click_back, Assert.Single(_w.sounds));
        Assert.False(Ui.isShowing(POP_UP.about_us));
    }

    [Theory]
    // presses (y yes, n no), texts after the first press, what opened
    [InlineData("nn", "Would you mind giving us some feedback?", "OK, SURE", "NO, THANKS", "")]
    [InlineData("ny", "Would you mind giving us some feedback?", "OK, SURE", "NO, THANKS", "mail")]
    [InlineData("yy", "How about a rating on store, then?", "OK, SURE", "NO, THANKS", "store")]
    [InlineData("yn", "How about a rating on store, then?", "OK, SURE", "NO, THANKS", "")]
    public void The_rating_prompt_leads_to_the_store_or_the_feedback_mail(string presses, string content, string yes, string no, string opened)
    {
        _w.GiveLinks();
        // The second round reuses the popup after it was closed at the second question, so a step
        // kept from the first round would show up here.
        for (int round = 0; round < 2; round++)
        {
            // every opening starts at the first question
            var r = Open<Rate>(POP_UP.rate);
            _w.links.Clear();
            Assert.Equal(Rate.TYLE.EnjoyingThisGame, r.eTyle);
            Assert.Equal("Enjoying this game?", r.txtContent!.text);
            Assert.Equal(("YES", "NO REALLY"), (Label(r.buYes!), Label(r.buNot!)));

            Click(presses[0] == 'y' ? r.buYes! : r.buNot!);
            // The first press just swaps the question and both labels: the popup stays open and no
            // link is opened yet.
            Assert.True(Ui.isShowing(POP_UP.rate));
            Assert.Empty(_w.links);
            Assert.Equal((content, yes, no), (r.txtContent.text, Label(r.buYes!), Label(r.buNot!)));

            _w.sounds.Clear();
            Click(presses[1] == 'y' ? r.buYes! : r.buNot!);
            // The sound follows the button, not the outcome: yes asks for the next sound and no
            // for the back sound, whichever question is showing.
            Assert.Equal(presses[1] == 'y' ? SOUND.ui_click_next : SOUND.ui_click_back, _w.sounds[0]);
            Assert.False(Ui.isShowing(POP_UP.rate));
            if (opened == "") Assert.Empty(_w.links);
            else if (opened == "store") Assert.Equal(Info.strLinkLike, Assert.Single(_w.links));
            else Assert.StartsWith("mailto:" + Info.strEmailReport, Assert.Single(_w.links));
            // not over a won battle: no scene change
            Assert.False(Ui.bLoadingScene);
        }
    }

    [Fact]
    public void The_rating_prompt_closed_over_a_victory_goes_on_to_the_level_map()
    {
        // The victory popup underneath is what makes the difference: the same two presses without
        // it close the prompt and change no scene.
        Ui.ShowPopup(POP_UP.victory);
        var r = Open<Rate>(POP_UP.rate);
        Click(r.buNot!);
        Click(r.buNot!);
        Assert.True(Ui.bLoadingScene);
        _w.host.RunUntil(() => !Ui.bLoadingScene, 3f, "the scene change");
        Assert.Equal("LevelSelection", SceneManager.activeSceneName);
    }

    [Fact]
    public void The_shop_lists_the_packs_with_their_own_amounts_and_a_buy_hides_it_before_asking_the_host()
    {
        var shop = Open<Shop>(POP_UP.shop);
        var packs = ResultPopupWorld.Data.LIST_IAP_CONFIG_FILE;
        Assert.Equal(packs.Count, shop.LIST_IAP_GEM.Count);
        // Shop entries are matched to the configured packs by index, so both lists must keep the
        // same order.
        for (int i = 0; i < packs.Count; i++)
        {
            var p = shop.LIST_IAP_GEM[i];
            Assert.Same(packs[i], p.DATA);
            Assert.Equal(packs[i].strProductName, p.txtName!.text);
            Assert.Equal("+" + packs[i].iValueToAdd, p.txtValue!.text);
            Assert.True(p.buBuy!.gameObject.activeSelf);
            Assert.False(p.txtClosed!.gameObject.activeSelf);
            Assert.Equal("购买", p.txtPrice!.text);
            // A pack with no sale percentage has no sale text object at all, hence the null check
            // rather than an empty string.
            if (packs[i].iPrecentSale > 0) Assert.Equal("+" + packs[i].iPrecentSale + "%", p.txtSale!.text);
            else Assert.Null(p.txtSale);
        }

        // Starts as true so that the later check also fails if the host is never asked.
        bool shownAtCall = true;
        // Replying inside the callback completes the purchase during the click, so the gem popup
        // is already open when the click returns.
        _host.confirm = (_, reply) => { shownAtCall = Ui.isShowing(POP_UP.shop); reply(); };
        // the biggest pack: its own amount, not a figure shared by every pack
        var big = packs[^1];
        Click(shop.LIST_IAP_GEM[^1].buBuy!);
        Assert.Equal(SOUND.ui_purchase, _w.sounds[0]);
        Assert.Equal(("5", big.strIdOfStore), _host.calls.Last());
        Assert.False(shownAtCall);
        Assert.False(Ui.isShowing(POP_UP.shop));
        // the host's answer opens the gem popup with the pack's gems, and receive adds them
        Assert.True(Ui.isShowing(POP_UP.rewardCoin));
        var coin = Ui.LIST_POP_UP[(int)POP_UP.rewardCoin].objPopup!.GetComponent<RewardCoin>()!;
        Assert.Equal(RewardCoin.Text(big.iValueToAdd), coin.context!.text);
        int gems = ResultPopupWorld.Data.thisPlayerData.iGem;
        // The gems are added on receive, not on purchase, which is why the balance is read just
        // before this call.
        coin.OnBtnReceiveClick();
        Assert.Equal(gems + big.iValueToAdd, ResultPopupWorld.Data.thisPlayerData.iGem);
        _w.sounds.Clear();

        Ui.HidePopup(POP_UP.rewardCoin);
        Open<Shop>(POP_UP.shop);
        Click(shop.buBack!);
        Assert.Equal(SOUND.ui_click_back, Assert.Single(_w.sounds));
        Assert.False(Ui.isShowing(POP_UP.shop));
        // Opening the shop again and leaving by back must not ask for a purchase, so the one from
        // the earlier buy remains the total.
        Assert.Single(_host.calls, c => c.type == "5");
    }

    [Fact]
    public void The_level_sliders_scale_what_the_device_receives_at_once_and_are_remembered()
    {
        var device = new Services.FakeAudioDevice();
        // The device has to be in place before the music restarts, or the loop would not appear
        // among its recorded volumes.
        AudioListener.device = device;
        var music = MusicManager.Instance!;
        music.LIST_SOUND_TRACK.Clear();
        music.LIST_SOUND_TRACK.Add(new AudioClip("loop", new short[441], 1, 44100));
        music.Stop();
        music.Play();
        // The highest key is taken as the sound started last, here the loop; the same reading
        // finds the one-shot further down.
        int loop = device.volumes.Keys.Max();
        // The device receives level / 100 times the channel's gain, so the default of 50 gives
        // half of MUSIC_GAIN, compared to four decimals.
        Assert.Equal(SoundMix.DEFAULT_MUSIC_LEVEL / 100f * SoundMix.MUSIC_GAIN, device.volumes[loop], 4);

        var s = Open<Setting>(POP_UP.setting);
        Assert.Equal("50%", s.txtMusicLevel!.text);
        Assert.Equal("100%", s.txtSoundLevel!.text);
        Assert.False(music.Mute);

        // drag each knob to the left: the level follows the slider, the loop playing now gets quieter
        Vector2 Knob(Slider sl) => UiTest.ScreenCentre(sl.handleRect!);
        // The music knob starts at 50 and the sound knob at 100. The checks allow a range because
        // the exact level depends on how far the drag moves the slider.
        UiTest.Drag(_w.host, Knob(s.sliMusic!), Knob(s.sliMusic!) + new Vector2(-40f, 0f));
        UiTest.Drag(_w.host, Knob(s.sliSound!), Knob(s.sliSound!) + new Vector2(-80f, 0f));
        int m = music.Volume, e = TheSoundManager.Instance!.Volume;
        Assert.InRange(m, 1, 40);
        Assert.InRange(e, 1, 80);
        Assert.Equal(m, (int)s.sliMusic!.value);
        Assert.Equal(m + "%", s.txtMusicLevel.text);
        // The same loop key is read again, proving that the playing sound was adjusted in place
        // and not just the next one.
        Assert.Equal(m / 100f * SoundMix.MUSIC_GAIN, device.volumes[loop], 4);
        // the switches are untouched by the levels
        Assert.False(music.Mute);
        Assert.False(TheSoundManager.Instance.Mute);

        TheSoundManager.Instance.m_audioSource!.PlayOneShot(new AudioClip("shot", new short[441], 1, 44100));
        Assert.Equal(e / 100f * SoundMix.EFFECTS_GAIN, device.volumes[device.volumes.Keys.Max()], 4);

        // the settings file keeps them for the next start
        PlayerPrefs.Reload();
        Assert.Equal(m, SoundMix.MusicLevel);
        Assert.Equal(e, SoundMix.SoundLevel);
        Open<Setting>(POP_UP.setting);
        Assert.Equal(m, (int)s.sliMusic.value);
        Assert.Equal(e, (int)s.sliSound!.value);
    }

    [Fact]
    public void The_top_popup_dims_what_is_behind_it_once_and_the_one_under_it_lends_it_its_shade()
    {
        // The alpha of the popup's root image, which is the darkness it lays over whatever is
        // behind it.
        float Shade(POP_UP p) => Ui.LIST_POP_UP[(int)p].objPopup!.GetComponent<Image>()!.color.a;
        // every popup's root is the same shade
        Assert.All(Ui.LIST_POP_UP.Where(p => p.ePopup != POP_UP.loading), p => Assert.Equal(PopupBoard.SHADE, p.objPopup!.GetComponent<Image>()!.color.a));

        Open<Setting>(POP_UP.setting);
        Assert.Equal(PopupBoard.SHADE, Shade(POP_UP.setting));
        Open<AboutUs>(POP_UP.about_us);
        // Two stacked shades would darken the scene twice, so the lower popup drops to zero while
        // the top one keeps the full shade.
        Assert.Equal((0f, PopupBoard.SHADE), (Shade(POP_UP.setting), Shade(POP_UP.about_us)));
        Assert.True(Ui.LIST_POP_UP[(int)POP_UP.setting].objPopup!.GetComponent<Image>()!.raycastTarget); // still modal

        Ui.HidePopup(POP_UP.about_us);
        _w.host.Step();
        Assert.Equal(PopupBoard.SHADE, Shade(POP_UP.setting));
        // The statistics popup opens through its own method rather than ShowPopup, and must take
        // over the shade in the same way.
        StatisticsPopup.Open();
        _w.host.Step();
        Assert.Equal(0f, Shade(POP_UP.setting));
        StatisticsPopup.Instance!.Close();
        _w.host.Step();
        Assert.Equal(PopupBoard.SHADE, Shade(POP_UP.setting));
    }
}
