/*
 * Clicks the receive button of the coin and item popups and checks what the player gains and what
 * else happens: saves, board updates, sounds and the hiding of the popup. The constructor replaces
 * the hide and sound hooks with recorders and counts board events. Each test builds its popup
 * hidden, activates it, steps a frame so that it starts, and then compares the state before and
 * after the click.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Data;

/// <summary>The two popups through which the host grants gems or items.</summary>
[Collection("World")]
public class HostRewardPopupTests : IDisposable
{
    readonly DataWorld w = new DataWorld().Boot();
    readonly List<TheUiManager.POP_UP> hidden = new();
    readonly List<TheSoundManager.SOUND> sounds = new();
    int boards;

    public HostRewardPopupTests()
    {
        DataHooks.HidePopup = p => hidden.Add(p);
        DataHooks.PlaySound = s => sounds.Add(s);
        TheEventManager.OnUpdatedBoard += CountBoard;
    }

    public void Dispose()
    {
        // The event is static, so without this the handler would stay subscribed after the test
        // and keep this object alive.
        TheEventManager.OnUpdatedBoard -= CountBoard;
        w.Dispose();
    }

    void CountBoard() => boards++;

    /// <summary>
    /// Saves are counted by their exact log line, so a change to that text breaks the count.
    /// Booting may save too, so the tests compare differences.
    /// </summary>
    int Saves() => w.host.log.Count(l => l == "SERIALZER: SAVE DONE!!!!");

    static T Popup<T>(Func<GameObject, T> _build) where T : MonoBehaviour
    {
        T? popup = null;
        // The builder wires the component while it is being created and deactivates the root
        // before returning. The prefab yields the whole canvas, so the popup itself is handed out
        // through the captured variable.
        GameObject obj = new Prefab("popup", () =>
        {
            Canvas canvas = UiFactory.Canvas("Popups");
            RectTransform root = UiFactory.Stretched("popup", canvas);
            popup = _build(root.gameObject);
            root.gameObject.SetActive(false);
            return canvas.gameObject;
        }).Instantiate(Vector3.zero, Quaternion.identity);
        Assert.NotNull(obj);
        return popup!;
    }

    /// <summary>
    /// In the first case the host changes its answer from 25 to 30 between showing and receiving,
    /// and 30 is what counts. The second shows that a grant of 0 still saves, updates the board and
    /// closes the popup.
    /// </summary>
    [Theory]
    [InlineData(25, 30)]
    [InlineData(0, 0)]
    public void The_coin_popup_shows_the_host_amount_and_adds_it_on_receive(int _shown, int _granted)
    {
        int coin = _shown;
        // The hook captures the variable, not its value, so a later assignment to coin changes the
        // host's answer.
        DataHooks.GetHostCoin = () => coin;
        RewardCoin popup = Popup(go =>
        {
            var c = go.AddComponent<RewardCoin>();
            c.btnReceive = UiFactory.Button("receive", go.GetComponent<RectTransform>()!, new Vector2(200f, 80f));
            c.context = UiFactory.Text("context", go.GetComponent<RectTransform>()!, new Vector2(400f, 80f), "");
            return c;
        });
        popup.gameObject.SetActive(true); // created hidden: it wakes on its first show
        w.host.Step();
        Assert.Same(popup, RewardCoin.Instance);
        Assert.Equal("获得 " + _shown + " 钻石", popup.context!.text);

        coin = _granted; // the host is asked again on receive
        int gem = w.Player.iGem, saves = Saves();
        Assert.True(UiTest.Click(w.host, popup.btnReceive!));

        Assert.Equal(gem + _granted, w.Player.iGem);
        Assert.Equal(saves + 1, Saves());
        Assert.Equal(1, boards);
        Assert.Equal(new[] { TheUiManager.POP_UP.rewardCoin }, hidden);
        Assert.Empty(sounds);
    }

    [Fact]
    public void The_item_popup_grants_each_reward_in_order()
    {
        RewardItem popup = Popup(go =>
        {
            var r = go.AddComponent<RewardItem>();
            r.btnReceive = UiFactory.Button("receive", go.GetComponent<RectTransform>()!, new Vector2(200f, 80f));
            r.m_reward = new List<RewardData>
            {
                new() { eReward = REWARD.ads_gift_pack_1 },
                new() { eReward = REWARD.ads_free_gem, iValue = 15 },
                new() { eReward = REWARD.check_in_d16_poison, iValue = 2 },
            };
            return r;
        });
        popup.gameObject.SetActive(true);
        w.host.Step();
        int gem = w.Player.iGem, grenade = w.Player.GetSupport(SUPPORT.grenade)!.iCurrentValue;
        int poison = w.Player.GetSupport(SUPPORT.poison)!.iCurrentValue, saves = Saves();

        Assert.True(UiTest.Click(w.host, popup.btnReceive!));

        // The gift pack brings one grenade without an iValue being set here, while the gem and
        // poison rewards use theirs, 15 and 2.
        Assert.Equal((gem + 15, grenade + 1, poison + 2),
            (w.Player.iGem, w.Player.GetSupport(SUPPORT.grenade)!.iCurrentValue, w.Player.GetSupport(SUPPORT.poison)!.iCurrentValue));
        // Each reward is saved and sounded on its own, so three rewards give three of both, yet
        // the popup is hidden once.
        Assert.Equal(saves + 3, Saves());
        Assert.Equal(3, sounds.Count);
        Assert.Equal(new[] { TheUiManager.POP_UP.rewardItem }, hidden);

        // The handler is called directly with no list; the count of hidden popups staying at one
        // shows that it returned without closing again.
        popup.m_reward = null;
        popup.OnBtnReceiveClick();
        Assert.Single(hidden); // no list: the button does nothing
    }
}
