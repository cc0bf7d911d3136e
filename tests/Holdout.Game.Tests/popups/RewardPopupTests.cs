/*
 * Drives the victory reward popup in the battle scene and checks what a receive adds to the
 * player's gem balance. Show raises a reward through the DataHooks.ShowRewardPopup hook, clicks go
 * through the host, and the result is compared with a balance read beforehand. Static hooks decide
 * whether a video is ready and whether the tutorial allows input, so a test sets them before the
 * step that depends on them.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;
using static Holdout.Game.Services.TheUiManager;

namespace Holdout.Game.Tests.Popups;

[Collection("World")]
public sealed class RewardPopupTests : IDisposable
{
    /// <summary>
    /// The field initialiser runs before the constructor body, so the scene and its managers exist
    /// by the time the events are subscribed.
    /// </summary>
    private readonly ResultPopupWorld _w = new();
    private readonly List<REWARD> _posted = new();
    private int _boards;

    public RewardPopupTests()
    {
        TheEventManager.OnGetReward += r => _posted.Add(r);
        TheEventManager.OnUpdatedBoard += () => _boards++;
    }

    public void Dispose() => _w.Dispose();

    private static TheDataManager.ThePlayerData Record => ResultPopupWorld.Data.thisPlayerData;
    private VictoryReward Popup => _w.Popup<VictoryReward>(POP_UP.reward);

    // an untouched barricade pays the whole base, never under ten
    private static int Gems(REWARD kind) => Math.Max(10, ResultPopupWorld.Data.GetReward(kind)!.iValue);

    private void Show(REWARD kind) => DataHooks.ShowRewardPopup!(ResultPopupWorld.Data.GetReward(kind)!);

    [Fact]
    public void A_doubled_victory_reward_pays_twice_once_and_the_next_reward_is_single_again()
    {
        // The hook captures this variable, so setting it to false later changes the popup's answer
        // without installing a new hook.
        bool ready = true;
        int asked = 0;
        VictoryReward.IsRewardedVideoReady = () => ready;
        VictoryReward.WatchX2GemVideo = () => asked++;
        int gems = Record.iGem;

        Show(REWARD.victory_gem_normal);
        Assert.True(ResultPopupWorld.Ui.isShowing(POP_UP.reward));
        Assert.Equal(new[] { REWARD.victory_gem_normal }, _posted);
        int normal = Gems(REWARD.victory_gem_normal);
        Assert.Equal("获得 +" + normal + " 钻石! ", Popup.txtContent!.text);
        Assert.True(Popup.buX2Gem!.gameObject.activeSelf);

        Assert.True(UiTest.Click(_w.host, Popup.buX2Gem));
        Assert.Equal(1, asked);
        Assert.False(Popup.buX2Gem.gameObject.activeSelf); // once per showing
        // The click has just asked for the video; this call plays the part of its completion and
        // doubles the payout, so a reward of 10 gems reads and pays 20.
        VictoryReward.GetX2Gem();
        Assert.Equal("获得 +" + 2 * normal + " 钻石 ", Popup.txtContent.text);
        Assert.True(UiTest.Click(_w.host, Popup.buReceive!));
        Assert.Equal(gems + 2 * normal, Record.iGem);
        Assert.False(ResultPopupWorld.Ui.isShowing(POP_UP.reward));
        Assert.Equal(1, _boards);

        // a new reward clears the double, and without a ready video offers none
        ready = false;
        Show(REWARD.victory_gem_easy);
        Assert.False(Popup.bX2Gem);
        Assert.False(Popup.buX2Gem.gameObject.activeSelf);
        Assert.True(UiTest.Click(_w.host, Popup.buReceive!));
        Assert.Equal(gems + 2 * normal + Gems(REWARD.victory_gem_easy), Record.iGem);
    }

    [Fact]
    public void An_unlock_announcement_keeps_its_text_grants_nothing_and_ignores_a_double()
    {
        VictoryReward.IsRewardedVideoReady = () => true;
        Show(REWARD.victory_gem_easy);
        // Shown over a gem reward that was never received, so a payout left over from the first
        // would appear in the balance checked below.
        Show(REWARD.unlock_gun_ak47);
        var unlock = ResultPopupWorld.Data.GetReward(REWARD.unlock_gun_ak47)!;
        Assert.Equal(unlock.strContent, Popup.txtContent!.text);
        Assert.Same(unlock.sprIcon, Popup.imaIcon!.sprite);
        Assert.False(Popup.buX2Gem!.gameObject.activeSelf);
        VictoryReward.GetX2Gem();
        Assert.False(Popup.bX2Gem);
        int gems = Record.iGem;
        _w.sounds.Clear();
        Assert.True(UiTest.Click(_w.host, Popup.buReceive!));
        Assert.Equal(gems, Record.iGem);
        Assert.DoesNotContain(TheSoundManager.SOUND.ui_purchase, _w.sounds);
    }

    [Fact]
    public void No_reward_keeps_the_shown_one_and_a_forbidding_tutorial_holds_the_receive()
    {
        Show(REWARD.victory_gem_easy);
        // Passing null must leave the current reward in place, and the receive at the end of the
        // test still pays it.
        VictoryReward.SetReward(null);
        Assert.Equal(REWARD.victory_gem_easy, Popup.REWARD!.eReward);

        int gems = Record.iGem;
        MainCode_Gameplay.TutorialAllowsInput = () => false;
        // The click's result is ignored: what counts is that the balance and the open popup are
        // unchanged.
        UiTest.Click(_w.host, Popup.buReceive!);
        Assert.Equal(gems, Record.iGem);
        Assert.True(ResultPopupWorld.Ui.isShowing(POP_UP.reward));
        MainCode_Gameplay.TutorialAllowsInput = () => true;
        Assert.True(UiTest.Click(_w.host, Popup.buReceive!));
        Assert.Equal(gems + Gems(REWARD.victory_gem_easy), Record.iGem);
    }
}
