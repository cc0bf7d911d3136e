/*
 * Checks the figures a zombie gets from difficulty, level, wave and upgrades, then the gear draws
 * and the lookup of rosters and level definitions. Most tests build a bare ZombieData or LevelData
 * object with just the fields that matter and call one method on it. The booted DataWorld supplies
 * what those methods read from outside the object: the player's current difficulty and the
 * equipped upgrades. Those must therefore be set before GetHp, GetSpeed or GetDamage is called.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Data;

/// <summary>Zombie figures by difficulty, wave and upgrades; level rosters and gear chances.</summary>
[Collection("World")]
public class ZombieLevelTests : IDisposable
{
    readonly DataWorld w = new DataWorld().Boot();

    public void Dispose() => w.Dispose();

    /// <summary>
    /// The ordinary rows work out as wave * step + level * 8 + base * factor, with step 3 and
    /// factor 1.5 on normal, 5 and 2 on nightmare. Easy has factor 1, and its step does not show
    /// because the wave is 0. A boss gets base * factor alone, so level 9 and wave 9 add nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 1001, DIFFICUFT.easy, 9, 9, 1001)]
    [InlineData(true, 1001, DIFFICUFT.normal, 9, 9, 1501)]     // 1501.5 truncated
    [InlineData(true, 1001, DIFFICUFT.nightmare, 9, 9, 2002)]
    [InlineData(false, 10, DIFFICUFT.easy, 1, 0, 18)]          // 0 + 8 + 10
    [InlineData(false, 20, DIFFICUFT.normal, 4, 2, 68)]        // 6 + 32 + 30
    [InlineData(false, 7, DIFFICUFT.normal, 1, 1, 21)]         // 3 + 8 + 10.5, truncated
    [InlineData(false, 15, DIFFICUFT.nightmare, 3, 3, 69)]     // 15 + 24 + 30
    public void Hit_points_by_difficulty(bool _boss, int _base, DIFFICUFT _d, int _level, int _wave, int _expected)
    {
        w.Player.CURRENT_DIFFICUFT = _d;
        var z = new ZombieData { bIsBoss = _boss, iHpBase = _base };
        Assert.Equal(_expected, z.GetHp(_level, _wave));
    }

    [Fact]
    public void An_unknown_difficulty_uses_the_stored_factors_even_for_a_boss()
    {
        // The cast gives a value that matches no known difficulty, so the factors already in the
        // object apply. The boss rule is skipped too: base 10 * 3 alone would give 30, not 50.
        w.Player.CURRENT_DIFFICUFT = (DIFFICUFT)7;
        var z = new ZombieData { bIsBoss = true, iHpBase = 10, fBienThien = 1f, fDistanceBaseHp = 3f };
        Assert.Equal(50, z.GetHp(2, 4)); // 4 + 16 + 30

        w.Player.CURRENT_DIFFICUFT = DIFFICUFT.normal;
        z.bIsBoss = false;
        // Called for its side effect: on a known difficulty GetHp overwrites the object's two
        // factors, here the 1 and 3 set above.
        z.GetHp(1, 0);
        Assert.Equal((ZombieData.BienThien_NORMAL, ZombieData.fDistanceBaseHp_Normal), (z.fBienThien, z.fDistanceBaseHp));
    }

    /// <summary>
    /// Reductions multiply instead of adding up: 0.9 * 0.8 = 0.72 for a walker with both upgrades.
    /// A flyer with the same pair keeps 0.9, as the infantry upgrade does not touch it.
    /// </summary>
    [Theory]
    [InlineData(false, new KIND_OF_UPGRADE[0], 1f)]
    [InlineData(false, new[] { KIND_OF_UPGRADE.zombie_all_speed10, KIND_OF_UPGRADE.zombie_infantry_speed20 }, 0.72f)]
    [InlineData(true, new[] { KIND_OF_UPGRADE.zombie_infantry_speed20 }, 1f)]
    [InlineData(true, new[] { KIND_OF_UPGRADE.zombie_all_speed10, KIND_OF_UPGRADE.zombie_infantry_speed20 }, 0.9f)]
    [InlineData(true, new[] { KIND_OF_UPGRADE.zombie_airforce_speed20 }, 0.8f)]
    [InlineData(false, new[] { KIND_OF_UPGRADE.zombie_airforce_speed20 }, 1f)]
    public void Speed_upgrades_slow_walkers_and_flyers_apart(bool _flying, KIND_OF_UPGRADE[] _on, float _factor)
    {
        foreach (KIND_OF_UPGRADE k in _on) w.Equip(k);
        var z = new ZombieData { fSpeed = 2f, bIsFlying = _flying };
        Assert.Equal(2f * _factor, z.GetSpeed(), 5);
    }

    [Fact]
    public void Damage_upgrade_takes_a_fifth_off()
    {
        var z = new ZombieData { fDamage = 10f };
        Assert.Equal(10f, z.GetDamage());
        w.Equip(KIND_OF_UPGRADE.zombie_damage20);
        Assert.Equal(8f, z.GetDamage());
    }

    [Fact]
    public void Gear_chances_at_the_edges()
    {
        // The -3 lies outside the 0 to 1 range of a draw, so it survives only if no draw is made.
        // That shows that NO_HAT and a chance of 1 are both settled without using the random
        // stream.
        var never = new LevelData.Zombie { eHat = HAT_OF_ZOMBIE.NO_HAT, fPercent_HasHat = 1f, _randomValue = -3f };
        var always = new LevelData.Zombie { eWeapon = WEAPON_OF_ZOMBIE.Weapon_Cole, fPercent_HasWeapon = 1f, _randomValue = -3f };
        var zero = new LevelData.Zombie { eShield = SHIELD_OF_ZOMBIE.shield_wood, fPercent_HasShield = 0f };
        for (int i = 0; i < 50; i++)
        {
            Assert.False(never.IsHat());
            Assert.True(always.IsWeapon());
            if (zero.IsShield()) Assert.Equal(0f, zero._randomValue); // only an exact 0 draw passes a chance of 0
        }
        Assert.Equal(-3f, never._randomValue);  // no draw made
        Assert.Equal(-3f, always._randomValue);
        Assert.InRange(zero._randomValue, 0f, 1f);
    }

    [Fact]
    public void Half_chances_come_out_near_half_and_keep_the_last_draw()
    {
        // A fixed seed makes the 2000 draws the same on each run, so the 900 to 1100 band around
        // the expected 1000 cannot fail by chance.
        Holdout.Engine.Random.InitState(7);
        var z = new LevelData.Zombie { eHat = HAT_OF_ZOMBIE.Hat_Viking, fPercent_HasHat = 0.5f };
        int hats = 0;
        for (int i = 0; i < 2000; i++)
        {
            bool hat = z.IsHat();
            if (hat) hats++;
            // The comparison includes the chance itself, and the draw stays readable in
            // _randomValue after the call.
            Assert.Equal(z._randomValue <= 0.5f, hat);
        }
        Assert.InRange(hats, 900, 1100);
    }

    [Fact]
    public void GetZombie_returns_the_first_entry_of_a_kind()
    {
        var first = new LevelData.Zombie { ZOMBIE = ZOMBIE.dog, fPercent_HasHat = 0.1f };
        // A different kind stands in front and a second dog behind, so neither taking the head of
        // the list nor taking the last match would pass.
        var level = new LevelData { LIST_ZOMBIE_IN_LEVEL = { new() { ZOMBIE = ZOMBIE.zombie_1 }, first, new() { ZOMBIE = ZOMBIE.dog } } };
        Assert.Same(first, level.GetZombie(ZOMBIE.dog));
        Assert.Null(level.GetZombie(ZOMBIE.boss_frog));
    }

    [Fact]
    public void A_level_without_a_definition_falls_back_to_the_default()
    {
        // Has to run before the loads below, which look definitions up by path. Assert.Same then
        // shows that they hand out the registered objects themselves, not copies.
        w.content.RegisterResources();
        Assert.Same(w.content.LEVELS["Levels/Configs/Level_12"], LevelData.Load(12));
        Assert.Same(w.content.LEVELS[LevelData.PATH_DEFAULT], LevelData.Load(99));
        Assert.Same(w.content.LIST_ZOMBIE[6], Resources.Load<ZombieData>(ContentSet.ZOMBIE_PATH + "dog"));
    }
}
