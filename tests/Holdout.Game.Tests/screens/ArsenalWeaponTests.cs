/*
 * Checks what the weapons tab charges for unlocking, upgrading and refilling a gun, and when it
 * refuses. The gun's data and the player's gems are set first, Enter opens the screen, and a press
 * on the row selects the gun that the panel's buttons act on. A test then compares the gems, the
 * gun's record, the labels and the sounds. A purchase short of gems opens the no_gem note and
 * changes nothing, while one with nothing left to buy answers with ui_cannot. PartialPrice is also
 * tested alone with round numbers.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;
using static Holdout.Game.Services.TheSoundManager;
using static Holdout.Game.Tests.Screens.ArsenalWorld;

namespace Holdout.Game.Tests.Screens;

/// <summary>The weapons tab's purchases: unlocking for gems, upgrades, ammunition.</summary>
[Collection("World")]
public sealed class ArsenalWeaponTests : IDisposable
{
    private readonly ArsenalWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// The three cases lie around the boundary: exactly the price, one gem short and one over.
    /// Having exactly the price is enough and leaves zero.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(1)]
    public void Unlocking_for_gems_takes_the_price_only_when_the_gems_reach_it(int spare)
    {
        var gun = Gun(WEAPON.ak47);
        int price = gun.iPriceToUnlock;
        _w.Enter(price + spare);
        // The gun has to be selected first, because the unlock button acts on the panel's current
        // row.
        _w.Press(Row(WEAPON.ak47).buThis!);
        Assert.Same(Row(WEAPON.ak47), WeaponPanel.CURRENT_TRACK);
        Assert.True(WeaponPanel.buUnlockNow!.gameObject.activeSelf);
        Assert.False(WeaponPanel.buUpgrade!.gameObject.activeSelf);
        Assert.Equal("解锁等级 " + gun.iLevelToUnlock, WeaponPanel.txtUnlocked!.text);
        // A locked weapon shows its grey icon here, whereas a locked defence keeps the coloured
        // one.
        Assert.Same(gun.sprIcon_gray, WeaponPanel.imaWeaponIcon!.sprite);

        _w.Press(WeaponPanel.buUnlockNow);

        // The refused case ends here: gems and lock stay as they were, and the note is open.
        if (spare < 0)
        {
            Assert.Equal(price + spare, Player.iGem);
            Assert.False(gun.m_data.bUnlocked);
            Assert.Equal(new[] { nameof(Note.NOTE.no_gem) }, _w.notes);
            Assert.Equal(SOUND.ui_click_next, _w.sounds[^1]);
            Assert.True(TheUiManager.Instance!.isShowing(TheUiManager.POP_UP.note));
            return;
        }
        Assert.Equal(spare, Player.iGem);
        Assert.True(gun.m_data.bUnlocked);
        Assert.Contains(SOUND.ui_purchase, _w.sounds);
        Assert.True(TheUiManager.Instance!.isShowing(TheUiManager.POP_UP.reward));
        // the file already holds both the spent gems and the weapon
        var saved = Saved();
        Assert.Equal(spare, saved.iGem);
        Assert.True(saved.GetWeapon(WEAPON.ak47)!.bUnlocked);
        Assert.Equal("状态：解锁", WeaponPanel.txtUnlocked!.text);
        Assert.Same(gun.sprIcon, Row(WEAPON.ak47).imaIcon!.sprite);
        Assert.True(Row(WEAPON.ak47).buEquip!.gameObject.activeSelf);
    }

    [Fact]
    public void A_row_unlocks_by_itself_once_the_player_level_reaches_it()
    {
        var gun = Gun(WEAPON.shotgun);
        // Adds one star entry for each level needed, which brings the player just up to the
        // shotgun's unlock level.
        for (int i = 0; i < gun.iLevelToUnlock; i++) Player.LIST_STAR.Add(1);
        // Entering with no gems shows that the unlock is free, and it is saved without any press.
        // The ak47 stays locked because this level does not reach it.
        _w.Enter(0);

        Assert.True(gun.m_data.bUnlocked);
        Assert.True(Saved().GetWeapon(WEAPON.shotgun)!.bUnlocked);
        Assert.Equal(Color.clear, Row(WEAPON.shotgun).imaLock!.color);
        Assert.Equal(Color.white, Row(WEAPON.ak47).imaLock!.color);
        Assert.False(Row(WEAPON.ak47).buEquip!.gameObject.activeSelf);
    }

    /// <summary>
    /// The price list is indexed by the current level, so entry 0 pays for the step from level_1 to
    /// level_2 and entry 5 for the last one to level_7. Beyond that there is no entry to charge,
    /// and the press only plays ui_cannot.
    /// </summary>
    [Fact]
    public void Upgrades_cost_the_level_price_until_the_last_level_which_costs_nothing()
    {
        var gun = Gun(WEAPON.colt_python);
        _w.Enter(100000);
        int gems = Player.iGem;
        for (int level = 0; level < 6; level++)
        {
            int price = gun.LIST_UPGRADE_PRICE[level];
            Assert.Equal(price.ToString(), WeaponPanel.txtPriceToUpgrade!.text);
            _w.Press(WeaponPanel.buUpgrade!);
            gems -= price;
            Assert.Equal(gems, Player.iGem);
            Assert.Equal((ITEM_LEVEL)(level + 1), gun.m_data.eLevel);
            Assert.Equal(SOUND.ui_upgrade, _w.sounds[^1]);
        }
        Assert.Equal("最大等级", Label(WeaponPanel.buUpgrade!));
        Assert.True(Gray(WeaponPanel.buUpgrade!));
        Assert.Same(Arsenal.LIST_STAR_SPRITE_FOR_WEAPON_LEVEL[6], WeaponPanel.imaLevelOfWeapon!.sprite);
        // At the last level there is no next damage to preview, so that bar is empty, while the
        // current one shows the damage as a part of 420.
        Assert.Equal(0f, WeaponPanel.imaBarOfDamage_NextLevel!.fillAmount);
        Assert.Equal(gun.GetDamage(ITEM_LEVEL.level_7) / 420f, WeaponPanel.imaBarOfDamage!.fillAmount, 5);

        _w.Press(WeaponPanel.buUpgrade!);
        Assert.Equal(gems, Player.iGem);
        Assert.Equal(ITEM_LEVEL.level_7, gun.m_data.eLevel);
        Assert.Equal(SOUND.ui_cannot, _w.sounds[^1]);
    }

    [Fact]
    public void An_upgrade_short_of_gems_opens_the_note_and_changes_nothing()
    {
        var gun = Gun(WEAPON.colt_python);
        // One gem below the first price, the closest amount that must still be refused.
        _w.Enter(gun.LIST_UPGRADE_PRICE[0] - 1);
        _w.Press(WeaponPanel.buUpgrade!);
        Assert.Equal(gun.LIST_UPGRADE_PRICE[0] - 1, Player.iGem);
        Assert.Equal(ITEM_LEVEL.level_1, gun.m_data.eLevel);
        Assert.Equal(new[] { nameof(Note.NOTE.no_gem) }, _w.notes);
        Assert.Equal(new[] { SOUND.ui_click_next }, _w.sounds);
    }

    /// <summary>
    /// The pack price is shared out by rounds and rounded up. With 30 rounds for 10 gems, 5 rounds
    /// come to 1.67 and cost 2, 1 round comes to 0.33 and costs 1, and a full 30 cost exactly 10.
    /// Rounding down would give single rounds away.
    /// </summary>
    [Fact]
    public void The_partial_pack_costs_its_share_rounded_up()
    {
        var gun = new GunData { iPriceToBuyAmmo = 10, iAmmoToBuy = 30 };
        Assert.Equal(2, MainPanelWeapon.PartialPrice(gun, 5));
        Assert.Equal(10, MainPanelWeapon.PartialPrice(gun, 30));
        Assert.Equal(1, MainPanelWeapon.PartialPrice(gun, 1));
    }

    [Theory]
    // rounds missing from the stock: a full pack, the pack that fills it, and a full stock
    [InlineData(-1)]
    [InlineData(5)]
    [InlineData(0)]
    public void Ammunition_comes_in_packs_up_to_the_stock_ceiling(int missing)
    {
        var gun = Gun(WEAPON.ak47);
        gun.m_data.bUnlocked = true;
        // Seven more than a pack are missing, so one purchase still leaves the stock 7 short and
        // the button keeps offering ammunition.
        int full = gun.iAmmoToBuy + 7;
        if (missing < 0) missing = full;
        gun.m_data.iCurrentAmmo = gun.iMaxAmmo - missing;
        _w.Enter(1000);
        _w.Press(Row(WEAPON.ak47).buThis!);
        // Selecting the row plays a sound of its own, so the list is cleared to hold the purchase
        // alone.
        _w.sounds.Clear();

        _w.Press(WeaponPanel.buBuyAmmo!);

        // A full stock refuses the press and takes no gems; the button is already grey and
        // labelled as full.
        if (missing == 0)
        {
            Assert.Equal(new[] { SOUND.ui_cannot }, _w.sounds);
            Assert.Equal(1000, Player.iGem);
            Assert.Equal("最大", Label(WeaponPanel.buBuyAmmo!));
            Assert.True(Gray(WeaponPanel.buBuyAmmo!));
            return;
        }
        // A purchase never goes over the ceiling: it gives a whole pack if that many rounds are
        // missing, and otherwise just the missing ones at their share of the price.
        bool pack = missing >= gun.iAmmoToBuy;
        int rounds = pack ? gun.iAmmoToBuy : missing;
        int price = pack ? gun.iPriceToBuyAmmo : (int)MathF.Ceiling((float)gun.iPriceToBuyAmmo / gun.iAmmoToBuy * missing);
        Assert.Equal(1000 - price, Player.iGem);
        Assert.Equal(gun.iMaxAmmo - missing + rounds, gun.m_data.iCurrentAmmo);
        Assert.Equal(gun.m_data.iCurrentAmmo.ToString(), WeaponPanel.txtAmmo!.text);
        Assert.Equal(new[] { SOUND.ui_purchase }, _w.sounds);
        Assert.Equal(pack ? "购买弹药" : "最大", Label(WeaponPanel.buBuyAmmo!));
    }

    [Fact]
    public void Ammunition_short_of_gems_opens_the_note()
    {
        var gun = Gun(WEAPON.ak47);
        gun.m_data.bUnlocked = true;
        // An empty stock makes the whole pack the offer, so its full price, less one gem, is what
        // must be refused.
        gun.m_data.iCurrentAmmo = 0;
        _w.Enter(gun.iPriceToBuyAmmo - 1);
        _w.Press(Row(WEAPON.ak47).buThis!);
        _w.Press(WeaponPanel.buBuyAmmo!);
        Assert.Equal(0, gun.m_data.iCurrentAmmo);
        Assert.Equal(gun.iPriceToBuyAmmo - 1, Player.iGem);
        Assert.Equal(new[] { nameof(Note.NOTE.no_gem) }, _w.notes);
    }

    /// <summary>
    /// The default gun counts as unlimited because of which gun it is, not because its figure is
    /// full. With 5 rounds or with the maximum, the panel shows the same texts, the press is
    /// refused, and the figure stays as it was.
    /// </summary>
    [Theory]
    [InlineData(false)] // a new record
    [InlineData(true)] // after battles took rounds off its figure
    public void The_default_gun_shows_no_ammunition_and_refuses_to_buy_any(bool shotBelowItsFigure)
    {
        var gun = Gun(WEAPON.colt_python);
        int stock = shotBelowItsFigure ? 5 : gun.iMaxAmmo;
        gun.m_data.iCurrentAmmo = stock;
        _w.Enter(1000);
        // the same unlimited state either way: a grey button with nothing to sell
        Assert.Equal(MainPanelWeapon.UNLIMITED, Label(WeaponPanel.buBuyAmmo!));
        Assert.True(Gray(WeaponPanel.buBuyAmmo!));
        // The price part of the button is hidden too, so no cost is shown for something that can't
        // be bought.
        Assert.False(WeaponPanel.buBuyAmmo!.GetComponent<ButtonFace>()!.objPrice!.activeSelf);
        Assert.Same(gun, WeaponPanel.CURRENT_TRACK!.GUN_DATA);
        Assert.Equal("", WeaponPanel.txtAmmo!.text);
        Assert.Equal("无限", WeaponPanel.txtUnlimited!.text);
        var slot = Arsenal.m_mainEquitpedWeapon.GetSubWeapon(gun)!;
        Assert.Equal("", slot.txtAmmo!.text);
        // The close mark is clear because this gun can't be taken out of its slot.
        Assert.Equal(Color.clear, slot.Close!.color);

        _w.Press(WeaponPanel.buBuyAmmo!);
        Assert.Equal(new[] { SOUND.ui_cannot }, _w.sounds);
        Assert.Equal(1000, Player.iGem);
        Assert.Equal(stock, gun.m_data.iCurrentAmmo);
    }
}
