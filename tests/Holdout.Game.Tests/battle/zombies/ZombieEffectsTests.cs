/*
 * Checks what fire, ice, poison and bombs do to a zombie over time, and how a special zombie
 * differs in speed and size. The constructor registers the kinds and the strength of each support;
 * a test then spawns a zombie, hits it through Shoot or through the support event, and advances
 * the clock to moments just before or after a tick is due. Health, status flags and the effect
 * objects showing from the pools are read together, so an effect that ends in only one of these
 * places is caught.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Battle.Zombies;

[Collection("World")]
public sealed class ZombieEffectsTests : IDisposable
{
    readonly BattleWorld _w = new();

    public ZombieEffectsTests()
    {
        // Body 100 at level 1, wave 0, easy: 92 + 8.
        _w.Manager(BattleWorld.Kind(ZOMBIE.zombie_1, _hpBase: 92), BattleWorld.Kind(ZOMBIE.zombie_2, _hpBase: 992),
                   BattleWorld.Kind(ZOMBIE.boss_frog, _hpBase: 500, _boss: true));
        // The numbers after the support are its range, its duration in seconds and its damage. For
        // poison the last is the fixed part of each tick, to which one percent of the zombie's
        // full health is added.
        _w.Supports(BattleWorld.Support(SUPPORT.grenade, 2f, 0f, 30),
                    BattleWorld.Support(SUPPORT.freeze, 2f, 3f, 0),
                    BattleWorld.Support(SUPPORT.poison, 2f, 2.5f, 4),
                    BattleWorld.Support(SUPPORT.big_bomb, 5f, 0f, 80));
    }

    public void Dispose() => _w.Dispose();

    Zombie Walker(ZOMBIE _kind = ZOMBIE.zombie_1) => _w.Spawn(_kind, new Vector2(4f, -1f));

    /// <summary>
    /// Posts the landing event directly, so the effect starts within the call and no flight has to
    /// be waited for. The offset is taken from the zombie's position, not from its body centre.
    /// </summary>
    static void Land(SUPPORT _support, Zombie _at, float _dx = 0f) =>
        TheEventManager.PostEvent_OnSupportCompleted(_support, new Vector2(_at.vCurrentPos.x + _dx, _at.vCurrentPos.y));

    /// <summary>
    /// The share per tick is a whole-number division: 30 / 15 gives 2, while 14 / 15 gives 0, a
    /// flame that burns its full time without costing health.
    /// </summary>
    [Theory]
    [InlineData(14, 0f)]
    [InlineData(30, 2f)]
    public void A_flame_burns_fifteen_ticks_a_quarter_second_apart_for_a_fifteenth_of_its_damage(int _damage, float _perTick)
    {
        Zombie zombie = Walker(ZOMBIE.zombie_2);
        float hp = zombie.HEALTH.iHP;

        _w.Shoot(BattleWorld.Centre(zombie), 0.5f, _damage, WEAPON.firegun);
        Assert.True(zombie._hitFire);
        Assert.False(zombie.bMoveBack);
        // The first tick falls on the hit itself, and the shot takes nothing beyond it: 30 damage
        // costs 2 here, not 30.
        Assert.Equal(hp - _perTick, zombie.HEALTH.iHP);
        GameObject fire = Assert.Single(_w.Showing(POOLING_OBJECT.fire_of_enemies));
        Assert.Same(zombie.tranOfCenter, fire.transform.parent);

        // With the first tick at 0 s, the fifteenth falls at 14 x 0.25 = 3.5 s. The flag stays up
        // for one more quarter second after it.
        _w.host.RunFor(3.5f);
        Assert.Equal(hp - 15 * _perTick, zombie.HEALTH.iHP);
        Assert.True(zombie._hitFire);
        _w.host.RunFor(0.25f);
        Assert.False(zombie._hitFire);
        Assert.Empty(_w.Showing(POOLING_OBJECT.fire_of_enemies));
        // The flame must let go of the zombie when it ends, or the pooled object would go on
        // following a body it no longer burns.
        Assert.Null(fire.transform.parent);
        _w.host.RunFor(1f);
        Assert.Equal(hp - 15 * _perTick, zombie.HEALTH.iHP);
    }

    [Fact]
    public void A_second_flame_while_burning_neither_restarts_nor_adds()
    {
        Zombie zombie = Walker(ZOMBIE.zombie_2);
        float hp = zombie.HEALTH.iHP;
        _w.Shoot(BattleWorld.Centre(zombie), 0.5f, 30, WEAPON.firegun);
        _w.host.RunFor(2f);
        // Ten times the damage makes any mistake visible: an added or replaced flame would take 20
        // a tick instead of 2.
        _w.Shoot(BattleWorld.Centre(zombie), 0.5f, 300, WEAPON.firegun);
        // Reaches 3.75 s after the first hit, when the first flame ends; a restarted one would
        // still be burning.
        _w.host.RunFor(1.75f);

        Assert.False(zombie._hitFire);
        Assert.Equal(hp - 30, zombie.HEALTH.iHP);
    }

    [Fact]
    public void A_freeze_holds_the_zombie_for_its_time_ignores_a_second_freeze_and_gives_back_the_old_speed()
    {
        Zombie zombie = Walker();
        // An unusual speed shows that thawing restores the value held before the freeze and not
        // the kind's default.
        zombie.fSpeedMove = 0.8f;
        Land(SUPPORT.freeze, zombie);
        Assert.True(zombie.IsFreezing);
        Assert.Equal(0f, zombie.fSpeedMove);
        Assert.Equal(0f, zombie.m_animator!.speed);
        Assert.Single(_w.Showing(POOLING_OBJECT.effect_freeze));
        Vector3 at = zombie.transform.position;

        _w.host.RunFor(2f);
        // A restarted freeze would last until 5 s. The zombie is found free at 3.05 s, so the
        // second one had no effect.
        Land(SUPPORT.freeze, zombie);
        Assert.Single(_w.Showing(POOLING_OBJECT.effect_freeze));
        Assert.Equal(at.x, zombie.transform.position.x);
        Assert.Equal(at.y, zombie.transform.position.y);

        _w.host.RunFor(1.05f);
        Assert.False(zombie.IsFreezing);
        Assert.Equal(0.8f, zombie.fSpeedMove);
        Assert.Equal(1f, zombie.m_animator.speed);
        Assert.Empty(_w.Showing(POOLING_OBJECT.effect_freeze));
        Assert.True(zombie.transform.position.x < at.x);
    }

    [Fact]
    public void A_frozen_attacker_deals_nothing_and_resumes_on_the_next_tick_after_thawing()
    {
        Zombie zombie = Walker();
        zombie.SetStatus(ZOMBIE_STATUS.attack);
        double start = _w.now;
        _w.host.RunFor(0.5f);
        Land(SUPPORT.freeze, zombie);

        _w.host.RunFor(3.45f);
        Assert.Empty(_w.attacks);
        _w.host.RunFor(0.1f);
        // Frozen from 0.5 s to 3.5 s, the zombie misses its blows at 1, 2 and 3 s and strikes at 4
        // s. A timer started anew at the thaw would strike at 4.5 s.
        Assert.Equal(start + 4.0, Assert.Single(_w.attacks).time, 3);
    }

    [Fact]
    public void Poison_of_two_and_a_half_seconds_ticks_three_times_and_two_doses_overlap()
    {
        Zombie zombie = Walker(ZOMBIE.zombie_2);
        float hp = zombie.HEALTH.iHP;
        // A body of 992 + 8 = 1000 without gear loses 10 + 4 = 14 a tick.
        float tick = zombie.HEALTH.iOriginalHp * 0.01f + 4;

        Land(SUPPORT.poison, zombie);
        _w.host.RunFor(0.4f);
        Land(SUPPORT.poison, zombie);
        Assert.Equal(2, zombie.iPoisonCount);

        // At 0.85 s only the first dose has ticked, the second being 0.45 s old. At 1.25 s the
        // second has reached the same age of 0.85 s and adds its own first tick. Each dose keeps
        // its own clock, so six ticks come in all.
        _w.host.RunFor(0.45f);
        Assert.Equal(hp - tick, zombie.HEALTH.iHP, 3);
        _w.host.RunFor(0.4f);
        Assert.Equal(hp - 2 * tick, zombie.HEALTH.iHP, 3);
        _w.host.RunFor(3f);
        Assert.Equal(hp - 6 * tick, zombie.HEALTH.iHP, 3);
        Assert.Equal(0, zombie.iPoisonCount);
    }

    /// <summary>
    /// The range includes its edge, 2.0 of 2, and the loss there is the full 30: damage does not
    /// fall off with distance.
    /// </summary>
    [Theory]
    [InlineData(SUPPORT.grenade, 2.0f, 30)]
    [InlineData(SUPPORT.grenade, 2.25f, 0)]
    [InlineData(SUPPORT.big_bomb, 4.5f, 80)]
    public void Bombs_hurt_within_their_range_from_the_zombies_position(SUPPORT _support, float _dx, int _loss)
    {
        Zombie zombie = Walker(ZOMBIE.zombie_2);
        float hp = zombie.HEALTH.iHP;
        Land(_support, zombie, _dx);
        Assert.Equal(hp - _loss, zombie.HEALTH.iHP);
    }

    // A boss's body lies 3 s before it reports: nothing may keep ticking on it, nor show a number.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Death_ends_burning_freezing_and_poison_at_once(bool _boss)
    {
        Zombie zombie = _boss ? _w.SpawnBoss(ZOMBIE.boss_frog, new Vector2(4f, -1f)) : Walker();
        // A flame of 300 takes 20 a tick, so two ticks by 0.3 s cost 40 and even the walker with
        // 100 health is alive when it is killed below.
        _w.Shoot(BattleWorld.Centre(zombie), 0.5f, 300, WEAPON.firegun);
        Land(SUPPORT.freeze, zombie);
        Land(SUPPORT.poison, zombie);
        _w.host.RunFor(0.3f);
        _w.Kill(zombie);

        Assert.False(zombie._hitFire);
        Assert.False(zombie.IsFreezing);
        Assert.Equal(0, zombie.iPoisonCount);
        Assert.Empty(_w.Showing(POOLING_OBJECT.fire_of_enemies));
        Assert.Empty(_w.Showing(POOLING_OBJECT.effect_freeze));
        _w.host.RunFor(0.6f); // the killing blow's number has gone
        // 180 frames are the 3 s a boss's body lies. Each frame is checked because a number
        // vanishes in well under a second and could be missed by a single look at the end.
        for (int frame = 0; frame < 180; frame++)
        {
            _w.host.Step();
            Assert.Empty(_w.Showing(POOLING_OBJECT.text_blood));
        }
        // By now 3.6 s have passed, so the boss has reported too, and exactly once.
        Assert.Single(_w.deaths);
    }

    // The effects keep their world size when attached: only the 1.3 of a special zombie is added.
    [Theory]
    [InlineData(false, 1.0f)]
    [InlineData(true, 1.3f)]
    public void Flame_and_ice_are_their_authored_size_times_one_point_three_on_a_special_zombie(bool _special, float _factor)
    {
        Zombie zombie = _w.Spawn(ZOMBIE.zombie_2, new Vector2(4f, -1f), _special: _special);
        _w.Shoot(BattleWorld.Centre(zombie), 0.5f, 30, WEAPON.firegun);
        Land(SUPPORT.freeze, zombie);

        GameObject fire = Assert.Single(_w.Showing(POOLING_OBJECT.fire_of_enemies));
        GameObject ice = Assert.Single(_w.Showing(POOLING_OBJECT.effect_freeze));
        // World scale is compared, since a local scale would hide what the effect inherits from
        // the enlarged zombie it is attached to.
        Assert.Equal(zombie.vScaleOfFire.x * _factor, fire.transform.lossyScale.x, 4);
        Assert.Equal(zombie.vScaleOfFire.y * _factor, fire.transform.lossyScale.y, 4);
        Assert.Equal(zombie.vScaleOfFree.x * _factor, ice.transform.lossyScale.x, 4);
        Assert.Equal(zombie.vScaleOfFree.y * _factor, ice.transform.lossyScale.y, 4);
        Assert.Equal(BattleWorld.Centre(zombie), new Vector2(fire.transform.position.x, fire.transform.position.y));
    }

    [Fact]
    public void A_special_walker_is_four_times_as_fast_half_again_as_big_and_animates_two_and_a_half_times_faster()
    {
        Zombie zombie = _w.Spawn(ZOMBIE.zombie_1, new Vector2(4f, -1f), _special: true);
        Assert.Equal(zombie.DATA.GetSpeed() * 4f, zombie.fSpeedMove);
        // The body grows by 1.5, more than the 1.3 by which attached flame and ice grow.
        Assert.Equal(new Vector3(1.5f, 1.5f, 1.5f), zombie.transform.localScale);
        Assert.Equal(2.5f, zombie.m_animator!.speed);
    }

    [Fact]
    public void Neighbouring_walkers_start_their_walk_at_different_points_of_the_clip()
    {
        var times = new HashSet<float>();
        for (int i = 0; i < 5; i++) times.Add(_w.Spawn(ZOMBIE.zombie_1, new Vector2(4f, -3f + i)).m_animator!.normalizedTime);
        // Allows one coincidence among the five starting points.
        Assert.True(times.Count >= 4);
    }
}
