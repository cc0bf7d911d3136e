using Holdout.Engine;
using Holdout.Game.Tests.Battle.Player;
using static Holdout.Game.Battle.MainCode_Gameplay;
using static Holdout.Game.Foundation.TheEnumManager;
using static Holdout.Game.Services.TheUiManager;

namespace Holdout.Game.Tests.Popups;

/// <summary>
/// The desktop has no store and no video player: nothing that stands for a purchase or a video
/// is offered, and none of them grants anything, so gems come only from play and stars only
/// from levels.
/// </summary>
[Collection("World")]
public sealed class DesktopEconomyTests
{
    [Fact]
    public void The_shop_shows_its_packs_unsold_and_no_path_to_it_or_to_a_video_grants_anything()
    {
        using var w = new ResultPopupWorld();
        var desktop = new DesktopHost { confirm = (_, reply) => reply() }; // a confirm would be taken at once
        GameController.host = desktop;
        var ui = ResultPopupWorld.Ui;
        var record = ResultPopupWorld.Data.thisPlayerData;
        int gems = record.iGem;

        ui.ShowPopup(POP_UP.shop);
        w.host.Step(30);
        var shop = w.Popup<Shop>(POP_UP.shop);
        var packs = ResultPopupWorld.Data.LIST_IAP_CONFIG_FILE;
        Assert.Equal(packs.Count, packs.Select(p => p.iValueToAdd).Distinct().Count()); // each pack its own amount
        foreach (var pack in shop.LIST_IAP_GEM)
        {
            Assert.False(pack.buBuy!.gameObject.activeSelf);
            Assert.True(pack.txtClosed!.gameObject.activeSelf);
            Assert.Equal("+" + pack.DATA!.iValueToAdd, pack.txtValue!.text);
            pack.Buy(); // even asked directly
        }
        Assert.True(ui.isShowing(POP_UP.shop));
        ui.HidePopup(POP_UP.shop);

        // the no-gem note says where gems come from and leads to no shop
        ui.ShowPopup(POP_UP.note);
        Note.SetNote(nameof(Note.NOTE.no_gem));
        w.host.Step(30);
        var note = w.Popup<Note>(POP_UP.note);
        Assert.DoesNotContain("你还要吗", note.txtContent!.text);
        note.ShowWeatch();
        Assert.False(note.watchBtn!.gameObject.activeSelf);
        bool unlocked = false;
        Note.UnlockTechnology = () => unlocked = true;
        note.OnBtnWatchClick();
        Assert.True(UiTest.Click(w.host, note.buDone!));
        Assert.False(unlocked);
        Assert.False(ui.isShowing(POP_UP.shop));

        // a call that still comes grants nothing
        foreach (string code in new[] { "3", "5", "6" }) desktop.Call(code, "");
        w.host.Step(30);
        Assert.False(ui.isShowing(POP_UP.rewardCoin));
        Assert.False(ui.isShowing(POP_UP.rewardItem));

        // a lost battle offers no shop
        MainCode_Gameplay.Instance!.SetGameStartus(GAME_STATUS.gameover);
        w.host.RunFor(1.1f);
        Assert.False(w.Popup<Gameover>(POP_UP.gameover).buShop!.gameObject.activeSelf);
        Assert.Equal(gems, record.iGem);
    }

    [Fact]
    public void The_home_falling_to_a_quarter_offers_no_repair_and_the_battle_is_lost_at_zero()
    {
        using var w = new PlayerSideWorld(_home: new[] { PlayerSideWorld.Defence(DEFENSE.home, 100, _default: true) });
        w.bridge.standIns = false;
        TheEventManager.ZombieEvent_OnZombieAttack(80f);
        w.host.Step(5);
        Assert.False(TheUiManager.Instance!.isShowing(POP_UP.hpPanel));
        Assert.Equal(GAME_STATUS.playing, PlayerSideWorld.Main.eGameStatus);
        TheEventManager.ZombieEvent_OnZombieAttack(30f);
        w.host.Step(5);
        Assert.Equal(GAME_STATUS.gameover, PlayerSideWorld.Main.eGameStatus);
        Assert.DoesNotContain(w.bridge.calls, c => c.type == "3");
    }
}
