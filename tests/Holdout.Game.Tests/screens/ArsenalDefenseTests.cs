/*
 * Plays the defences and explosives tabs of the arsenal screen by pressing their real buttons. A
 * test prepares the data first, enters the screen with a chosen number of gems, opens a tab and
 * then compares the panel, the row, the player's gems and the sounds, in places also the saved
 * file. The gem amounts are set from the item's own price, one short or a few over, so a wrong
 * charge shows in the remainder. Enter and OpenTab leave the sound list empty, so it holds just
 * what the presses after them caused.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;
using static Holdout.Game.Services.TheSoundManager;
using static Holdout.Game.Tests.Screens.ArsenalWorld;

namespace Holdout.Game.Tests.Screens;

/// <summary>The defences and explosives tabs: unlocking, upgrading and equipping defences, buying throwables.</summary>
[Collection("World")]
public sealed class ArsenalDefenseTests : IDisposable
{
    private readonly ArsenalWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// The same unlock button is pressed twice, first one gem short and then with three to spare.
    /// The first press may only open the no_gem note; the second takes the price, leaves 3 gems and
    /// saves at once.
    /// </summary>
    [Fact]
    public void A_locked_defence_shows_its_coloured_icon_and_unlocks_only_for_enough_gems()
    {
        var metal = Defense(DEFENSE.metal);
        _w.Enter(metal.iPriteToUnlock - 1);
        _w.OpenTab(ArsenalScene.TAB_DEFENSE);
        _w.Press(Row(DEFENSE.metal).buThis!);
        Assert.Same(metal.sprIcon, DefensePanel.imaWeaponIcon!.sprite);
        Assert.Equal(metal.iPriteToUnlock.ToString(), DefensePanel.txtPriteToUnlock!.text);
        Assert.Equal("解锁等级 " + metal.iLevelToUnlock, DefensePanel.txtUnlockState!.text);
        Assert.True(Row(DEFENSE.metal).imaLock!.gameObject.activeSelf);
        Assert.False(DefensePanel.buUpgrade!.gameObject.activeSelf);

        _w.Press(DefensePanel.buUnlockNow!);
        Assert.False(metal.m_Data.bUnlocked);
        Assert.Equal(metal.iPriteToUnlock - 1, Player.iGem);
        Assert.Equal(new[] { nameof(Note.NOTE.no_gem) }, _w.notes);

        // The note opened by the refused press is closed first, so that the button can be pressed
        // again.
        TheUiManager.Instance!.HideAll();
        Player.iGem = metal.iPriteToUnlock + 3;
        _w.Press(DefensePanel.buUnlockNow!);
        Assert.True(metal.m_Data.bUnlocked);
        Assert.Equal(3, Player.iGem);
        Assert.Equal(SOUND.ui_purchase, _w.sounds[^1]);
        Assert.True(Saved().GetDefense(DEFENSE.metal)!.bUnlocked);
        Assert.Equal(3, Saved().iGem);
        // The row changes along with the panel: its lock goes and its equip button appears without
        // the screen being entered again.
        Assert.False(Row(DEFENSE.metal).imaLock!.gameObject.activeSelf);
        Assert.True(Row(DEFENSE.metal).buEquip!.gameObject.activeSelf);
        Assert.Equal("状态：解锁", DefensePanel.txtUnlockState!.text);
    }

    /// <summary>
    /// Each price is the unit price times the hit points of the current level, not of the one being
    /// bought. Six upgrades lead from level_1, which is 0 in the enum, to level_7; after that the
    /// button turns grey and a press costs nothing.
    /// </summary>
    [Fact]
    public void Defence_upgrades_cost_in_proportion_to_the_hit_points_until_the_last_level()
    {
        var home = Defense(DEFENSE.home);
        _w.Enter(100000);
        _w.OpenTab(ArsenalScene.TAB_DEFENSE);
        float unit = DataManager.PRICE_CONFIG.fUnitPriceGem_Defense;
        // Read after Enter, which sets the gems, so that the running total starts from the real
        // balance.
        int gems = Player.iGem;
        for (int level = 0; level < 6; level++)
        {
            // The product is brought to single precision and then cut, not rounded: 25.5 would
            // cost 25. The expected price has to use the same casts or it could be one gem off.
            int price = (int)(float)(unit * home.GetDefense((ITEM_LEVEL)level));
            Assert.True(price > 0);
            Assert.Equal(price.ToString(), DefensePanel.txtPriceToUpgrade!.text);
            _w.Press(DefensePanel.buUpgrade!);
            gems -= price;
            Assert.Equal(gems, Player.iGem);
            // The bar shows the new level's hit points as a part of 400.
            Assert.Equal(home.GetDefense((ITEM_LEVEL)(level + 1)) / 400f, DefensePanel.imaBarOfDefense!.fillAmount, 5);
        }
        Assert.Equal(ITEM_LEVEL.level_7, home.m_Data.eLevel);
        Assert.Equal("最大", Label(DefensePanel.buUpgrade!));
        Assert.True(Gray(DefensePanel.buUpgrade!));

        _w.Press(DefensePanel.buUpgrade!);
        Assert.Equal(gems, Player.iGem);
        Assert.Equal(SOUND.ui_cannot, _w.sounds[^1]);
    }

    [Fact]
    public void Equipping_a_defence_puts_it_in_a_slot_and_removing_it_clears_the_record()
    {
        var metal = Defense(DEFENSE.metal);
        // Unlocked before the screen is entered, so the row comes up with its equip button.
        metal.m_Data.bUnlocked = true;
        _w.Enter(0);
        _w.OpenTab(ArsenalScene.TAB_DEFENSE);
        var slots = Arsenal.m_mainEquitpedDefense.LIST_BUTTON_DEFENSE_EQUITPED;
        // The home already holds slot 0, which is why the metal defence lands in slot 1.
        Assert.Same(Defense(DEFENSE.home), slots[0]._data);

        _w.Press(Row(DEFENSE.metal).buEquip!);
        Assert.True(metal.m_Data.bEquiped);
        Assert.Same(metal, slots[1]._data);
        Assert.Same(metal.sprIcon, ((Image)slots[1]._button!.targetGraphic!).sprite);
        Assert.Equal(new[] { SOUND.ui_equiped }, _w.sounds);

        // Pressing a filled slot empties it. The slot, the item's equipped flag, the slot picture
        // and the row's button all have to follow, or the screen and the record would disagree.
        _w.Press(slots[1]._button!);
        Assert.Null(slots[1]._data);
        Assert.False(metal.m_Data.bEquiped);
        Assert.Same(Arsenal.m_mainEquitpedDefense.sprEmpty, ((Image)slots[1]._button!.targetGraphic!).sprite);
        Assert.Same(Row(DEFENSE.metal).sprButtonGray, ((Image)Row(DEFENSE.metal).buEquip!.targetGraphic!).sprite);
        Assert.Equal(SOUND.ui_cannot, _w.sounds[^1]);
    }

    /// <summary>
    /// The home answers a press on its slot with the refusal sound and stays equipped, unlike the
    /// other defence, which the same press removes.
    /// </summary>
    [Fact]
    public void The_home_stays_in_its_slot()
    {
        _w.Enter(0);
        _w.OpenTab(ArsenalScene.TAB_DEFENSE);
        var slot = Arsenal.m_mainEquitpedDefense.LIST_BUTTON_DEFENSE_EQUITPED[0];
        _w.Press(slot._button!);
        Assert.Equal(new[] { SOUND.ui_cannot }, _w.sounds);
        Assert.Same(Defense(DEFENSE.home), slot._data);
        Assert.True(Defense(DEFENSE.home).m_Data.bEquiped);
    }

    [Fact]
    public void Throwables_sell_one_at_a_time_up_to_their_ceiling()
    {
        var grenade = Support(SUPPORT.grenade);
        // One below the ceiling, so the first purchase fills the stock and the second must be
        // refused.
        grenade.m_data.iCurrentValue = grenade.iMaxValue - 1;
        _w.Enter(grenade.iPrice + 5);
        _w.OpenTab(ArsenalScene.TAB_EXPLOSIVES);
        Assert.Same(Row(SUPPORT.grenade), SupportPanel.CURRENT_TRACK);
        Assert.Equal("手榴弹", Row(SUPPORT.grenade).txtName!.text);
        Assert.Equal("大炸弹", Row(SUPPORT.big_bomb).txtName!.text);
        // The text gives the stock and what a purchase adds: with a ceiling of 10 it would read
        // 9+1, and plain 10 once full.
        Assert.Equal((grenade.iMaxValue - 1) + "+1", SupportPanel.txtValue!.text);

        _w.Press(SupportPanel.buBuy!);
        Assert.Equal(5, Player.iGem);
        Assert.Equal(grenade.iMaxValue, grenade.m_data.iCurrentValue);
        Assert.Equal(grenade.iMaxValue + "/" + grenade.iMaxValue, Row(SUPPORT.grenade).txtCurrentValue!.text);
        Assert.Equal("最大", Label(SupportPanel.buBuy!));
        Assert.Equal(grenade.iMaxValue.ToString(), SupportPanel.txtValue!.text);
        Assert.Equal(new[] { SOUND.ui_purchase }, _w.sounds);

        // Five gems are still there after the refused press, so it charged nothing.
        _w.Press(SupportPanel.buBuy!);
        Assert.Equal(SOUND.ui_cannot, _w.sounds[^1]);
        Assert.Equal(5, Player.iGem);
    }

    /// <summary>
    /// One gem short of the price. Selecting the bomb's row moves the panel to it, and the purchase
    /// then opens the note and leaves both stock and gems alone.
    /// </summary>
    [Fact]
    public void A_throwable_short_of_gems_opens_the_note()
    {
        var bomb = Support(SUPPORT.big_bomb);
        int stock = bomb.m_data.iCurrentValue;
        _w.Enter(bomb.iPrice - 1);
        _w.OpenTab(ArsenalScene.TAB_EXPLOSIVES);
        _w.Press(Row(SUPPORT.big_bomb).buThis!);
        Assert.Equal(SOUND.ui_wood_board, _w.sounds[^1]);
        Assert.Equal(bomb.strName, SupportPanel.txtName!.text);

        _w.Press(SupportPanel.buBuy!);
        Assert.Equal(stock, bomb.m_data.iCurrentValue);
        Assert.Equal(bomb.iPrice - 1, Player.iGem);
        Assert.Equal(new[] { nameof(Note.NOTE.no_gem) }, _w.notes);
    }
}
