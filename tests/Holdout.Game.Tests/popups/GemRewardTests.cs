/*
 * Follows gems and support items from the button that offers them to the player's record and the
 * counter on the level map. Rewards come in by two roads: codes exchanged with the host, where 6
 * brings the item popup and 5 the coin popup, and an ad network behind TheAdsManager, whose
 * watched video opens the reward popup. On both, showing a reward grants nothing; the receive
 * button does. Host and network are statics read while the map is set up, so a test that swaps one
 * does so before calling Enter.
 */
using Holdout.Engine;
using Holdout.Game.Tests.Screens;
using static Holdout.Game.Foundation.TheEnumManager;
using static Holdout.Game.Services.TheUiManager;
using static Holdout.Game.Tests.Screens.LevelMapWorld;
using VIDEO = Holdout.Game.Services.TheAdsManager.REWARED_VIDEO;

namespace Holdout.Game.Tests.Popups;

/// <summary>The gem counter, the video-reward popup, the free-gem button and the ads facade behind them.</summary>
[Collection("World")]
public sealed class GemRewardTests : IDisposable
{
    private readonly LevelMapWorld _w = new();
    /// <summary>
    /// The empty confirm leaves a video request unanswered; tests that need an answer put in their
    /// own.
    /// </summary>
    private readonly DesktopHost _host = new() { standIns = true, confirm = (_, _) => { } };

    public GemRewardTests() => GameController.host = _host;

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Records the kinds asked for and plays nothing, so a test decides when a video counts as
    /// watched by calling VideoWatched itself.
    /// </summary>
    private sealed class FakeNetwork : IAdNetwork
    {
        public bool ready = true;
        public readonly List<VIDEO> shown = new();
        public bool IsRewardedVideoReady() => ready;
        public void ShowRewardedVideo(VIDEO _kind) => shown.Add(_kind);
    }

    private static Board GemBoard => GameObject.Find("GemBoard")!.GetComponent<Board>()!;
    /// <summary>
    /// Reached through its parent's transform, because the tests also need the button while it is
    /// inactive.
    /// </summary>
    private static GameObject FreeGemObject => GameObject.Find("LevelCanvas")!.transform.Find("FreeGem")!.gameObject;
    /// <summary>
    /// The popup list is indexed by the enum value. The object is there even while the popup is
    /// hidden, so it can be fetched before it is shown.
    /// </summary>
    private static T PopupOf<T>(POP_UP p) where T : Component => Ui.LIST_POP_UP[(int)p].objPopup!.GetComponent<T>()!;
    private static TheAdsManager Ads => TheAdsManager.Instance!;

    [Fact]
    public void The_counter_shows_the_balance_and_follows_every_posted_change()
    {
        _w.Enter(45, Array.Empty<int>());
        int gems = Player.iGem;
        Assert.Equal(gems.ToString(), GemBoard.txtValue!.text);

        // a change nobody announces is not shown; the post brings the counter to it
        Player.iGem = gems + 55;
        _w.host.RunForRealtime(0.5f);
        Assert.Equal(gems.ToString(), GemBoard.txtValue!.text);
        TheEventManager.PostEvent_OnUpdatedBoard();
        Assert.Equal((gems + 55).ToString(), GemBoard.txtValue!.text); // at once, not counted up

        // The counter must follow a fall as well as a rise.
        Player.iGem = 3;
        TheEventManager.PostEvent_OnUpdatedBoard();
        Assert.Equal("3", GemBoard.txtValue!.text);

        // a counter gone with its scene no longer listens
        World.LoadSceneNow(nameof(SCENE.Menu));
        _w.host.Step(2);
        TheEventManager.PostEvent_OnUpdatedBoard();
        // Nothing is asserted after the scene change: the test fails here only if the post or the
        // frames after it throw.
        _w.host.Step(2);
    }

    [Fact]
    public void A_collected_check_in_reaches_the_counter_when_the_reward_popup_closes()
    {
        // Set before Enter, because the check-in looks at the date while the map is being visited.
        GameCalendar.Today = () => new DateTime(2026, 12, 22);
        _w.Enter(45, Array.Empty<int>(), checkInDue: true);
        _w.host.RunForRealtime(0.5f);
        // Taken with the check-in already open, which is fine because opening it adds no gems.
        int gems = Player.iGem;
        int day1 = DataManager.GetReward(REWARD.check_in_d1_gem)!.iValue;

        _w.Press(PopupOf<CheckIn>(POP_UP.check_in).LIST_TRACK[0].buGetReward!);
        _w.Press(PopupOf<VictoryReward>(POP_UP.reward).buReceive!);

        // Read with no frame in between, so the receive press itself must have brought the counter
        // up to date.
        Assert.Equal((gems + day1).ToString(), GemBoard.txtValue!.text);
    }

    [Fact]
    public void Pressing_the_counter_opens_the_shop_unless_the_tutorial_holds_the_touch()
    {
        _w.Enter(45, Array.Empty<int>());
        Board.TutorialAllowsInput = () => false;
        try
        {
            _w.Press(GemBoard.buButtonThis!);
            Assert.False(Ui.isShowing(POP_UP.shop));
            // A refused press is silent too, so the list stays empty and the exact sound check
            // further down still holds.
            Assert.Empty(_w.sounds);
        }
        finally { Board.TutorialAllowsInput = null; }

        _w.Press(GemBoard.buButtonThis!);
        Assert.True(Ui.isShowing(POP_UP.shop));
        Assert.Equal(new[] { TheSoundManager.SOUND.ui_click_next }, _w.sounds);
    }

    [Theory]
    // card pressed, grenade, freeze, poison, big bomb gained
    [InlineData(1, 1, 0, 0, 0)]
    [InlineData(2, 0, 1, 1, 0)]
    [InlineData(3, 1, 0, 1, 1)]
    [InlineData(4, 1, 1, 1, 1)]
    public void Every_gift_card_closes_the_popup_and_asks_the_host_for_video_six(int card, int grenade, int freeze, int poison, int bigBomb)
    {
        _w.Enter(45, Array.Empty<int>());
        _w.Press(ButtonNamed("VideoReward"));
        Assert.True(Ui.isShowing(POP_UP.video_reward));
        var popup = PopupOf<VideoReward>(POP_UP.video_reward);
        var gifts = new[] { popup.buWacthAds1, popup.buWacthAds2, popup.buWacthAds3, popup.buWacthAds4 };
        int Stock(SUPPORT s) => Player.GetSupport(s)!.iCurrentValue;
        // Each stock is noted, so a card is also caught if it grants something that is not its
        // own. Card 2, for example, must add one freeze and one poison and leave the other two
        // alone.
        var before = (Stock(SUPPORT.grenade), Stock(SUPPORT.freeze), Stock(SUPPORT.poison), Stock(SUPPORT.big_bomb));
        _w.sounds.Clear();
        // Answers inside the press itself, so the request, the reply and the item popup have all
        // happened by the time Press returns.
        _host.confirm = (_, yes) => yes(); // the player goes on with the stand-in video

        // Cards are numbered from one, the array from zero.
        _w.Press(gifts[card - 1]!);
        Assert.False(Ui.isShowing(POP_UP.video_reward));
        Assert.Equal(TheSoundManager.SOUND.ui_click_next, _w.sounds[0]);
        // The payload is empty, so the host is not told which card was pressed; that choice is
        // kept on the game's side.
        Assert.Equal(("6", ""), Assert.Single(_host.calls));

        // the desktop stands in for the video and answers with the item popup
        Assert.True(Ui.isShowing(POP_UP.rewardItem));
        _w.Press(PopupOf<RewardItem>(POP_UP.rewardItem).btnReceive!);
        Assert.False(Ui.isShowing(POP_UP.rewardItem));
        Assert.Equal((before.Item1 + grenade, before.Item2 + freeze, before.Item3 + poison, before.Item4 + bigBomb),
            (Stock(SUPPORT.grenade), Stock(SUPPORT.freeze), Stock(SUPPORT.poison), Stock(SUPPORT.big_bomb)));
    }

    [Fact]
    public void The_hosts_gem_grant_shows_its_amount_and_receive_adds_it_to_the_counter()
    {
        _w.Enter(45, Array.Empty<int>());
        int gems = Player.iGem;

        // Sent straight to the controller, as if the host had granted the gems without being asked
        // by a button.
        GameController.Instance!.AndroidCallCsharp("5");
        _w.host.RunForRealtime(0.4f);
        Assert.True(Ui.isShowing(POP_UP.rewardCoin));
        var coin = PopupOf<RewardCoin>(POP_UP.rewardCoin);
        // The amount comes from the host and not from the reward data, so text and grant are both
        // compared with its setting.
        Assert.Equal(RewardCoin.Text(_host.coinsPerPurchase), coin.context!.text);

        _w.Press(coin.btnReceive!);
        Assert.False(Ui.isShowing(POP_UP.rewardCoin));
        Assert.Equal(gems + _host.coinsPerPurchase, Player.iGem);
        Assert.Equal(Player.iGem.ToString(), GemBoard.txtValue!.text);
    }

    [Fact]
    public void On_the_desktop_a_gift_waits_for_the_player_to_go_on_and_a_declined_video_grants_nothing()
    {
        // Uses the real question instead of a canned answer, so the test can press no and yes
        // itself.
        _host.confirm = HostStandIn.Ask;
        _w.Enter(45, Array.Empty<int>());
        // Fetched once and used for both rounds, so the second round also shows that the popup
        // works again after a refusal.
        var popup = PopupOf<VideoReward>(POP_UP.video_reward);
        int grenades = Player.GetSupport(SUPPORT.grenade)!.iCurrentValue;

        _w.Press(ButtonNamed("VideoReward"));
        _w.Press(popup.buWacthAds1!);
        var standIn = HostStandIn.Instance!;
        Assert.True(standIn.IsAsking);
        Assert.Equal(DesktopHost.VIDEO_TEXT, standIn.txtContent!.text);
        _w.Press(standIn.buNo!);
        Assert.False(standIn.gameObject.activeSelf);
        Assert.False(Ui.isShowing(POP_UP.rewardItem));
        // The gift popup closed when the card was pressed, so declining leads back to the map and
        // not to the cards.
        Assert.False(Ui.isShowing(POP_UP.video_reward));

        _w.Press(ButtonNamed("VideoReward"));
        _w.Press(popup.buWacthAds1!);
        // The question is open but unanswered, so no reward may show yet.
        Assert.False(Ui.isShowing(POP_UP.rewardItem));
        _w.Press(standIn.buYes!);
        Assert.True(Ui.isShowing(POP_UP.rewardItem));
        _w.Press(PopupOf<RewardItem>(POP_UP.rewardItem).btnReceive!);
        // Two requests but one more grenade: the declined one left nothing behind.
        Assert.Equal(grenades + 1, Player.GetSupport(SUPPORT.grenade)!.iCurrentValue);
    }

    [Fact]
    public void Without_videos_the_map_offers_no_gifts_and_the_popup_greys_and_locks_every_card()
    {
        var desktop = new DesktopHost(); // no stand-ins: the desktop as a player gets it
        GameController.host = desktop;
        _w.Enter(45, Array.Empty<int>());
        Assert.False(MainCode_LevelSelection.Instance!.buVideoReward!.gameObject.activeSelf);
        // Opened directly, since the map button that leads here is hidden.
        Ui.ShowPopup(POP_UP.video_reward);
        _w.host.RunForRealtime(0.4f);
        var popup = PopupOf<VideoReward>(POP_UP.video_reward);

        // Run again on the open popup, so the locked look must also survive a repeated set-up.
        popup.SetUp();
        var first = (Image)popup.buWacthAds1!.targetGraphic!;
        Assert.Equal(VideoReward.Grey, first.color);
        // The gift picture is made invisible through its alpha, while the card itself stays and
        // turns grey.
        Assert.Equal(0f, popup.buWacthAds1.transform.Find("Gift")!.GetComponent<Image>()!.color.a);
        Assert.False(popup.buWacthAds1.interactable);
        popup.ButtonWatchAds(); // even asked directly, no video means no gift
        Assert.True(Ui.isShowing(POP_UP.video_reward));
        Assert.Empty(desktop.calls);

        _w.sounds.Clear();
        // Closing must still work with every card locked, and it does not involve the host.
        _w.Press(popup.buClose!);
        Assert.False(Ui.isShowing(POP_UP.video_reward));
        Assert.Equal(new[] { TheSoundManager.SOUND.ui_click_next }, _w.sounds);
        Assert.Empty(desktop.calls);
    }

    [Fact]
    public void With_no_ad_network_nothing_offers_a_video_and_asking_for_one_does_nothing()
    {
        _w.Enter(45, Array.Empty<int>());

        Assert.False(FreeGemObject.activeSelf);
        Assert.False(Ads.isReadyRewardedVideoAd());
        // The reward popup reaches the facade through static delegates, so that route is tested
        // beside the direct one.
        Assert.False(VictoryReward.IsRewardedVideoReady!());
        Ads.WatchRewardedVideo(VIDEO.free_gem);
        VictoryReward.WatchX2GemVideo!();
        // A request that cannot be met leaves no kind behind, so there is nothing a later callback
        // could pay out.
        Assert.Equal(VIDEO.Null, Ads.eRewaredVideo);
        // Longer than the half second a watched video takes to bring up its reward, so a late
        // popup would be noticed.
        _w.host.RunForRealtime(1f);
        Assert.False(Ui.isShowing(POP_UP.reward));
    }

    [Fact]
    public void With_a_video_ready_the_free_gem_button_shows_its_amount_and_a_watched_video_pays_it()
    {
        var network = new FakeNetwork();
        // Must come before Enter: the button checks for a video when it is shown and hides itself
        // if there is none.
        TheAdsManager.network = network;
        _w.Enter(45, Array.Empty<int>());
        var free = FreeGemObject;
        int value = DataManager.GetReward(REWARD.ads_free_gem)!.iValue;
        Assert.True(free.activeSelf);
        Assert.Equal("+" + value, free.GetComponent<FreeGem>()!.txtValue!.text);

        _w.Press(free.GetComponent<Button>()!);
        Assert.Equal(VIDEO.free_gem, Assert.Single(network.shown));
        // The facade remembers the kind asked for, because VideoWatched takes no argument and must
        // know what to pay.
        Assert.Equal(VIDEO.free_gem, Ads.eRewaredVideo);
        Assert.Empty(_w.sounds);

        int gems = Player.iGem;
        Ads.VideoWatched();
        // The two waits, 0.4 and then 0.2 seconds, lie on either side of the half-second delay.
        _w.host.RunForRealtime(0.4f);
        Assert.False(Ui.isShowing(POP_UP.reward)); // half a second after the video
        _w.host.RunForRealtime(0.2f);
        Assert.True(Ui.isShowing(POP_UP.reward));
        Assert.Equal(REWARD.ads_free_gem, PopupOf<VictoryReward>(POP_UP.reward).REWARD!.eReward);
        // The popup only announces the reward; the balance changes with the receive press below.
        Assert.Equal(gems, Player.iGem);
        _w.Press(PopupOf<VictoryReward>(POP_UP.reward).buReceive!);
        Assert.Equal(gems + value, Player.iGem);

        // no video left: the button hides itself the next time it is shown
        network.ready = false;
        // Switched off and on again, because readiness is checked on showing and not while the
        // button stays visible.
        free.SetActive(false);
        free.SetActive(true);
        Assert.False(free.activeSelf);
    }

    [Fact]
    public void The_facade_copies_the_ad_identifiers_a_second_after_start_and_marks_the_one_full_screen_ad_once()
    {
        _w.Enter(45, Array.Empty<int>());
        var ads = Ads;
        // Lets the automatic start-up finish first, so it cannot run in the middle of the manual
        // calls below.
        _w.host.RunFor(1.1f);
        Assert.True(ads.bIsInit);
        var info = DataManager._mainGameInfo!;
        info.strAdmob_Id_Banner = "banner-7";
        info.strVexaAds_Id = "vexa-7";
        // Cleared so that Init does its work again, this time with the identifiers set above.
        ads.bIsInit = false;
        ads.bShowAdmobAds = true;
        // Set to true beforehand, so the false found below shows that Init resets it.
        ads.isShowingBannger = true;
        ads.Init();
        // The second call must leave the result of the first as it is.
        ads.Init();
        Assert.True(ads.bIsInit);
        Assert.Equal("banner-7", ads.strAdmobBannderID);
        Assert.False(ads.isShowingBannger);
        Assert.Equal("", ads.strVexaAdsID); // that network is not configured

        // the level map asks from level 4 on, once a run
        ads.bShowOneTime = false;
        Player.iCurrentLevel = 5;
        _w.Enter(45, Array.Empty<int>());
        Assert.True(ads.bShowOneTime);
        // Asking again once the advert is marked leaves the mark in place.
        ads.ShowFullAdsOneTimeInGame();
        Assert.True(ads.bShowOneTime);
    }
}
