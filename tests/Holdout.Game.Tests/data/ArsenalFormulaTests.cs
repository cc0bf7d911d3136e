/*
 * Pins the numbers that the weapon, defence, support and star formulas produce, including where
 * each one drops its fraction. Every test runs on a freshly booted data world, equips upgrades
 * through it and then asks a small hand-made data record for its figure. The records hold only
 * base values, so any difference from the base comes from the level or from the upgrades equipped
 * in that world.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Data;

/// <summary>Arsenal formulas in single precision with their truncations, upgrades on and off.</summary>
[Collection("World")]
public class ArsenalFormulaTests : IDisposable
{
    readonly DataWorld w = new DataWorld().Boot();

    public void Dispose() => w.Dispose();

    /// <summary>
    /// All seven levels share one damage value, so the level asked for cannot affect the result.
    /// </summary>
    static GunData Gun(int _base) => new() { LIST_DAMAGE = { _base, _base, _base, _base, _base, _base, _base } };

    /// <summary>
    /// The 5% step comes first and is cut to a whole number before the 10% step. With both on, 100
    /// becomes 104, then 114.4, then 114; a single cut at the end would give 115.
    /// </summary>
    [Theory]
    [InlineData(100, false, false, 100)]
    [InlineData(100, true, false, 104)]   // 100 x 1.05 is 104.99999 in single precision
    [InlineData(100, false, true, 110)]
    [InlineData(100, true, true, 114)]
    [InlineData(7, true, true, 7)]        // 7.35 -> 7, then 7.7 -> 7
    [InlineData(10, true, true, 11)]      // 10.5 -> 10, then 11
    public void Weapon_damage_truncates_after_each_upgrade(int _base, bool _five, bool _ten, int _expected)
    {
        if (_five) w.Equip(KIND_OF_UPGRADE.weapon_damage5);
        if (_ten) w.Equip(KIND_OF_UPGRADE.weapon_damage_10);
        Assert.Equal(_expected, Gun(_base).GetDamage(ITEM_LEVEL.level_4));
        Assert.Contains("DAMAGE: " + _expected, w.host.log);
    }

    /// <summary>
    /// The six prices belong to levels 1 to 6, each being the cost of leaving that level. Level 7
    /// is the top and costs 0, which is returned before the price list is read.
    /// </summary>
    [Fact]
    public void Weapon_damage_reads_its_level_and_prices_stop_at_level_7()
    {
        var gun = new GunData { LIST_DAMAGE = { 1, 2, 3, 4, 5, 6, 7 }, LIST_UPGRADE_PRICE = { 10, 20, 30, 40, 50, 60 } };
        Assert.Equal(1, gun.GetDamage(ITEM_LEVEL.level_1));
        Assert.Equal(7, gun.GetDamage(ITEM_LEVEL.level_7));
        Assert.Equal(10, gun.GetPriceToUpgrade(ITEM_LEVEL.level_1));
        Assert.Equal(60, gun.GetPriceToUpgrade(ITEM_LEVEL.level_6));
        Assert.Equal(0, new GunData().GetPriceToUpgrade(ITEM_LEVEL.level_7)); // no list needed
    }

    static DefenseData Defense(DEFENSE _kind, int _base) => new() { iBaseDefense = _base, m_Data = { eDefense = _kind } };

    /// <summary>
    /// The growth is a share of the base for each level above the first, and it differs by kind.
    /// With a base of 100, home gains 20 a level (100 + 6 x 20 = 220 at level 7), metal 35 and
    /// thorn 30. The upgrades multiply that sum, and the fraction is dropped once at the end.
    /// </summary>
    [Theory]
    [InlineData(DEFENSE.home, ITEM_LEVEL.level_7, false, false, 220)]
    [InlineData(DEFENSE.home, ITEM_LEVEL.level_7, true, true, 316)]   // 220 x 1.15 x 1.25 = 316.25
    [InlineData(DEFENSE.home, ITEM_LEVEL.level_1, true, false, 115)]  // 100 x 1.15f rounds to exactly 115 in single precision
    [InlineData(DEFENSE.metal, ITEM_LEVEL.level_3, false, true, 212)] // (100 + 70) x 1.25 = 212.5
    [InlineData(DEFENSE.thorn, ITEM_LEVEL.level_2, false, false, 130)]
    public void Defence_hit_points_grow_per_level_and_multiply_before_one_truncation(
        DEFENSE _kind, ITEM_LEVEL _level, bool _first, bool _second, int _expected)
    {
        if (_first) w.Equip(_kind == DEFENSE.home ? KIND_OF_UPGRADE.home_defense15 : _kind == DEFENSE.metal ? KIND_OF_UPGRADE.metal_defense15 : KIND_OF_UPGRADE.thorn_defense15);
        if (_second) w.Equip(_kind == DEFENSE.home ? KIND_OF_UPGRADE.home_defense25 : _kind == DEFENSE.metal ? KIND_OF_UPGRADE.metal_defense25 : KIND_OF_UPGRADE.thorn_defense25);
        Assert.Equal(_expected, Defense(_kind, 100).GetDefense(_level));
    }

    [Fact]
    public void Another_defences_upgrade_does_not_apply()
    {
        w.Equip(KIND_OF_UPGRADE.metal_defense25);
        Assert.Equal(100, Defense(DEFENSE.home, 100).GetDefense(ITEM_LEVEL.level_1));
        // A kind outside the enum gives 0 hit points instead of falling back to the base.
        Assert.Equal(0, Defense((DEFENSE)7, 100).GetDefense(ITEM_LEVEL.level_1));
    }

    [Fact]
    public void Defence_upgrade_price_follows_its_current_hit_points()
    {
        w.data.PRICE_CONFIG = new PriceUnitConfig { fUnitPriceGem_Defense = 1.5f };
        DefenseData home = Defense(DEFENSE.home, 100);
        Assert.Equal(180, home.GetPriceToUpgrade(ITEM_LEVEL.level_2)); // 1.5 x 120
        // The upgrade raises level 2 from 120 to 138 hit points, and the price rises with them, so
        // equipping a defence upgrade makes the next level dearer.
        w.Equip(KIND_OF_UPGRADE.home_defense15);
        Assert.Equal(207, home.GetPriceToUpgrade(ITEM_LEVEL.level_2)); // 1.5 x 138
        Assert.Equal(0, home.GetPriceToUpgrade(ITEM_LEVEL.level_7));
    }

    static SupportData Support(SUPPORT _kind) => new() { fEffectTime = 4f, fRange = 2f, iDamage = 10, m_data = { _support = _kind } };

    [Fact]
    public void Support_figures_change_only_with_their_own_upgrades()
    {
        // The loop walks the enum by value from freeze_time50 to weapon_damage_10, so it depends
        // on the order in which the members are declared.
        for (KIND_OF_UPGRADE k = KIND_OF_UPGRADE.freeze_time50; k <= KIND_OF_UPGRADE.weapon_damage_10; k++) w.Equip(k);

        // The base figures are time 4, range 2 and damage 10. Freeze gains half its time (6),
        // poison a quarter of its time (5) and half its damage (15), and grenade and big bomb a
        // fifth of their damage (12). Range goes to 2.5 for all but the big bomb.
        Assert.Equal((4f, 2.5f, 12), Figures(SUPPORT.grenade));
        Assert.Equal((6f, 2.5f, 10), Figures(SUPPORT.freeze));
        Assert.Equal((5f, 2.5f, 15), Figures(SUPPORT.poison));
        Assert.Equal((4f, 2f, 12), Figures(SUPPORT.big_bomb));

        // Removing the upgrades must bring back the base for every support kind, which shows that
        // the figures are worked out on each call.
        for (KIND_OF_UPGRADE k = KIND_OF_UPGRADE.freeze_time50; k <= KIND_OF_UPGRADE.weapon_damage_10; k++)
            w.upgrades.GetUpgrade(k)!.Remove();
        foreach (SUPPORT s in Enum.GetValues<SUPPORT>()) Assert.Equal((4f, 2f, 10), Figures(s));
    }

    static (float, float, int) Figures(SUPPORT _kind)
    {
        SupportData s = Support(_kind);
        return (s.GetTime(), s.GetRange(), s.GetDamage());
    }

    [Fact]
    public void Equipped_stars_sum_over_the_upgrades_that_are_on()
    {
        Assert.Equal(0, w.upgrades.GetTotalStarEquied());
        w.Equip(KIND_OF_UPGRADE.weapon_damage_10);
        w.Equip(KIND_OF_UPGRADE.zombie_damage20);
        int expected = w.upgrades.GetUpgrade(KIND_OF_UPGRADE.weapon_damage_10)!.iStar + w.upgrades.GetUpgrade(KIND_OF_UPGRADE.zombie_damage20)!.iStar;
        Assert.Equal(expected, w.upgrades.GetTotalStarEquied());
        // The flag must also be set in the player's own record, not only in the upgrade manager's
        // answer.
        Assert.True(w.Player.GetUpgarde(KIND_OF_UPGRADE.zombie_damage20)!.bEquiped);
    }

    /// <summary>
    /// The last case casts a number that no difficulty has, and the result for it is -1.
    /// </summary>
    [Theory]
    [InlineData(DIFFICUFT.easy, 1)]
    [InlineData(DIFFICUFT.normal, 2)]
    [InlineData(DIFFICUFT.nightmare, 3)]
    [InlineData((DIFFICUFT)5, -1)]
    public void Stars_for_a_win_follow_the_difficulty(DIFFICUFT _d, int _stars)
    {
        w.Player.CURRENT_DIFFICUFT = _d;
        Assert.Equal(_stars, w.data.CalculateStar());
    }
}
