/*
 * Checks how hat, shield and weapon change a zombie's health and blow, how they break, and that
 * none of it survives into the zombie's next life. The constructor registers the kinds and adds
 * the sprite manager before anything is dressed. Tests spawn a zombie with chosen gear and mostly
 * call ReduceHp directly, which acts at once, so no time need pass before the health values, the
 * gear slots, the sprites and the health bar are compared.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Battle.Zombies;

[Collection("World")]
public sealed class ZombieGearTests : IDisposable
{
    readonly BattleWorld _w = new();

    public ZombieGearTests()
    {
        // Level 1, wave 0, easy: body = base + 8.
        _w.Manager(BattleWorld.Kind(ZOMBIE.zombie_1, _hpBase: 92), BattleWorld.Kind(ZOMBIE.zombie_3, _hpBase: -1),
                   BattleWorld.Kind(ZOMBIE.dog, _hpBase: 92));
        // The manager has to be in the world before the first spawn, because the tests read the
        // sprites of worn and falling gear.
        EngineObject.Instantiate(new Prefab("Sprites", () =>
        {
            var go = new GameObject("Sprites");
            go.AddComponent<TheSpriteManager>();
            return go;
        }));
    }

    public void Dispose() => _w.Dispose();

    Zombie Dressed() => _w.Spawn(ZOMBIE.zombie_1, new Vector2(4f, -1f), HAT_OF_ZOMBIE.Hat_Viking, WEAPON_OF_ZOMBIE.NO_WEAPON, SHIELD_OF_ZOMBIE.shield_steel);

    [Fact]
    public void The_shield_breaks_first_then_the_hat_and_the_bar_shows_what_is_left()
    {
        Zombie zombie = Dressed();
        ZombieHealth hp = zombie.HEALTH;
        // The hat is worth 30 and the shield 50 on a body of 100. The sum, 180, stays the full
        // length of the bar even after pieces break.
        Assert.Equal((100f, 30f, 50f, 180f), (hp.iHP, hp.iItemHat_Hp, hp.iItemShield_Hp, hp.iOriginalHp));
        Assert.True(zombie.sprItem_Shield!.gameObject.activeSelf);
        Assert.True(zombie.sprItem_Hat!.gameObject.activeSelf);

        // The shield takes 50 and breaks; the remaining 10 pass on to the hat, 30 - 10 = 20. The
        // bar then shows (100 + 20) / 180.
        hp.ReduceHp(60f);
        Assert.Equal((100f, 20f, 0f), (hp.iHP, hp.iItemHat_Hp, hp.iItemShield_Hp));
        Assert.Equal(SHIELD_OF_ZOMBIE.NO_SHIELD, zombie.ITEM_SYSTEM.eShield);
        Assert.False(zombie.sprItem_Shield.gameObject.activeSelf);
        Assert.True(zombie.sprItem_Hat.gameObject.activeSelf);
        Assert.Equal(120f / 180f, zombie._tranOfHpBar!.localScale.x, 5);
        GameObject falling = Assert.Single(_w.Showing(POOLING_OBJECT.remove_item));
        // The hidden shield must keep its sprite after breaking, as the falling piece is compared
        // with it here.
        Assert.Same(zombie.sprItem_Shield.sprite, falling.GetComponent<SpriteRenderer>()!.sprite);
        Assert.Equal(zombie.sprItem_Shield.transform.position, falling.transform.position);

        // Exactly what the hat has left: it breaks at zero and nothing reaches the body.
        hp.ReduceHp(20f);
        Assert.Equal((100f, 0f, 0f), (hp.iHP, hp.iItemHat_Hp, hp.iItemShield_Hp));
        Assert.Equal(HAT_OF_ZOMBIE.NO_HAT, zombie.ITEM_SYSTEM.eHat);
        Assert.False(zombie.sprItem_Hat.gameObject.activeSelf);
        Assert.Equal(100f / 180f, zombie._tranOfHpBar.localScale.x, 5);
        // No time has passed since the first break, so both falling pieces are still showing.
        Assert.Equal(2, _w.Showing(POOLING_OBJECT.remove_item).Count);
        Assert.Equal(100f / 180f, hp.GetFactorOfHp(), 5);
    }

    [Fact]
    public void A_blow_equal_to_the_shield_leaves_the_hat_and_one_equal_to_the_body_kills()
    {
        Zombie zombie = Dressed();
        zombie.HEALTH.ReduceHp(50f);
        Assert.Equal((30f, 0f), (zombie.HEALTH.iItemHat_Hp, zombie.HEALTH.iItemShield_Hp));
        zombie.HEALTH.ReduceHp(30f);
        Assert.True(zombie.ALIVE);
        // Zero health counts as dead; the blow need not exceed what is left.
        zombie.HEALTH.ReduceHp(100f);
        Assert.False(zombie.ALIVE);
        Assert.Single(_w.deaths);
    }

    [Fact]
    public void A_small_body_gets_its_armour_truncated()
    {
        Zombie zombie = _w.Spawn(ZOMBIE.zombie_3, new Vector2(4f, -1f), HAT_OF_ZOMBIE.Hat_Ong);
        // The body is -1 + 8 = 7 and the hat adds three tenths of it, 2.1, cut to 2. The total is
        // built from the cut value, 7 + 2 = 9.
        Assert.Equal((7f, 2f, 9f), (zombie.HEALTH.iHP, zombie.HEALTH.iItemHat_Hp, zombie.HEALTH.iOriginalHp));
    }

    [Fact]
    public void A_weapon_raises_the_blow_by_half()
    {
        Zombie armed = _w.Spawn(ZOMBIE.zombie_1, new Vector2(4f, -1f), _weapon: WEAPON_OF_ZOMBIE.weapon_GayGo);
        Zombie bare = _w.Spawn(ZOMBIE.zombie_1, new Vector2(4f, 1f));
        Assert.Equal(15f, armed.HEALTH.GetDamage());
        Assert.Equal(10f, bare.HEALTH.GetDamage());
        Assert.True(armed.sprItem_Weapon!.gameObject.activeSelf);
        Assert.NotNull(armed.sprItem_Weapon.sprite);
    }

    [Fact]
    public void A_kind_without_a_slot_ignores_that_piece_of_the_gear_it_is_handed()
    {
        // The dog wears a hat but carries neither weapon nor shield.
        Zombie dog = _w.Spawn(ZOMBIE.dog, new Vector2(4f, -1f), HAT_OF_ZOMBIE.Hat_Viking, WEAPON_OF_ZOMBIE.Weapon_Cole, SHIELD_OF_ZOMBIE.shield_wood);
        Assert.Null(dog.sprItem_Shield);
        Assert.Null(dog.sprItem_Weapon);
        Assert.Equal((HAT_OF_ZOMBIE.Hat_Viking, WEAPON_OF_ZOMBIE.NO_WEAPON, SHIELD_OF_ZOMBIE.NO_SHIELD),
                     (dog.ITEM_SYSTEM.eHat, dog.ITEM_SYSTEM.eWeapon, dog.ITEM_SYSTEM.eShield));
        // 100 for the body and 30 for the hat; the shield it was handed adds nothing, just as the
        // weapon leaves the damage at 10.
        Assert.Equal(130f, dog.HEALTH.iOriginalHp);
        Assert.Equal(10f, dog.HEALTH.fDamage);
    }

    [Fact]
    public void A_reused_zombie_comes_back_whole_with_its_new_gear()
    {
        Zombie zombie = Dressed();
        // Thirty seconds outlast the whole test, so neither effect can run out by itself before
        // the zombie is reused; only death or the new spawn can clear it.
        _w.Supports(BattleWorld.Support(SUPPORT.freeze, 2f, 30f, 0), BattleWorld.Support(SUPPORT.poison, 2f, 30f, 1));
        TheEventManager.PostEvent_OnSupportCompleted(SUPPORT.freeze, new Vector2(zombie.vCurrentPos.x, zombie.vCurrentPos.y));
        TheEventManager.PostEvent_OnSupportCompleted(SUPPORT.poison, new Vector2(zombie.vCurrentPos.x, zombie.vCurrentPos.y));
        _w.Shoot(BattleWorld.Centre(zombie), 0.5f, 60, WEAPON.firegun);
        // More than the shield's 50, so the first life ends with a broken shield and a damaged
        // hat.
        zombie.HEALTH.ReduceHp(70f);
        zombie.SetStatus(ZOMBIE_STATUS.attack);
        _w.Kill(zombie);
        Assert.False(zombie.gameObject.activeSelf);

        Zombie again = _w.Spawn(ZOMBIE.zombie_1, new Vector2(10f, 2f), HAT_OF_ZOMBIE.Hat_Ong);
        // Everything below depends on this: with a different instance the checks would say nothing
        // about leftovers.
        Assert.Same(zombie, again);
        Assert.True(again.ALIVE);
        Assert.Equal(ZOMBIE_STATUS.moving, again.eStatus);
        Assert.Equal((100f, 30f, 0f, 130f), (again.HEALTH.iHP, again.HEALTH.iItemHat_Hp, again.HEALTH.iItemShield_Hp, again.HEALTH.iOriginalHp));
        Assert.True(again.sprItem_Hat!.gameObject.activeSelf);
        // The last life began with a shield and this one has none, so a sprite left on would show
        // here.
        Assert.False(again.sprItem_Shield!.gameObject.activeSelf);
        Assert.Equal(1f, again._tranOfHpBar!.localScale.x);
        Assert.False(again.IsFreezing || again._hitFire || again.bMoveBack);
        Assert.Equal(0, again.iPoisonCount);
        Assert.True(again.fSpeedMove > 0f);
        Assert.Equal(1f, again.m_animator!.speed);
        Assert.Equal(Vector3.one, again.transform.localScale);

        // Body and hat are added up because a leftover tick would hit the hat first and leave the
        // body's value untouched.
        float hp = again.HEALTH.iHP + again.HEALTH.iItemHat_Hp;
        // Long enough for a dozen burn ticks and three blows, had the old flame or attack timer
        // gone on.
        _w.host.RunFor(3f);
        Assert.Equal(hp, again.HEALTH.iHP + again.HEALTH.iItemHat_Hp);
        Assert.Empty(_w.attacks);
        Assert.True(again.transform.position.x < 10f);
    }
}
