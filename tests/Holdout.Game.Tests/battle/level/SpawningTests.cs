/*
 * Tests the timing of a battle from the start target to victory: waves, groups, single spawns, the
 * boss, the pools and the special zombies. BattleWorld records births, deaths, wave starts and
 * status requests with their times, and the tests compare these with the moment of the start or of
 * the last death. A wave ends when its count of living zombies reaches zero, and the next wave or
 * victory follows half a second later.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;
using GAME_STATUS = Holdout.Game.Battle.MainCode_Gameplay.GAME_STATUS;

namespace Holdout.Game.Tests.Battle.Level;

[Collection("World")]
public sealed class SpawningTests : IDisposable
{
    const double FRAME = 1.0 / 60.0;
    readonly BattleWorld _w = new();

    public void Dispose() => _w.Dispose();

    TheLevel TwoKindLevel(int _waves)
    {
        // The manager and its zombie kinds are created before the level that draws on them.
        _w.Manager(BattleWorld.Kind(ZOMBIE.zombie_1), BattleWorld.Kind(ZOMBIE.zombie_2));
        return _w.Level(BattleWorld.LevelDef(_waves, ZOMBIE.zombie_1, ZOMBIE.zombie_2));
    }

    [Fact]
    public void Nothing_spawns_until_the_start_target_is_hit()
    {
        TheLevel level = TwoKindLevel(1);
        _w.host.RunFor(5f);
        Assert.Empty(_w.born);
        Assert.Equal(-1, level.iCurrentWave);
    }

    [Fact]
    public void Spawns_come_a_second_apart_and_two_seconds_between_groups()
    {
        TheLevel level = TwoKindLevel(2);
        // Waiting before the start separates the two clocks: spawn times must count from the hit
        // on the target, not from the creation of the level.
        _w.host.RunFor(0.5f);
        _w.StartBattle(level);
        double start = _w.now;

        // The first zombie is due at 0.5 for the wave plus 1 for the spawn, so at 1.45 seconds
        // nothing may have been born.
        _w.host.RunFor(1.45f);
        Assert.Empty(_w.born);
        _w.host.RunFor(10f);

        Assert.Single(_w.newWaves);
        Assert.Equal(start + 0.5, _w.newWaves[0], 3);
        Assert.Equal(10, _w.born.Count);
        for (int i = 0; i < 10; i++)
        {
            // Zombie 0 comes at 1.5 seconds and zombie 9 at 10.5, inside the 11.45 seconds run so
            // far.
            Assert.Equal(start + 1.5 + i, _w.born[i].time, 3);
            Assert.InRange(_w.born[i].zombie.vTargetPos.y, -4.7f, 2.3f);
        }
        Assert.Equal(0, level.iCurrentWave);
        Assert.Equal(10, _w.manager!.iTotalZombieInWave);
        Assert.Equal(10, level.iCountZombie);
    }

    [Fact]
    public void The_second_group_of_a_wave_starts_two_seconds_after_the_first_group_ends()
    {
        TheLevel level = TwoKindLevel(2);
        _w.StartBattle(level);
        _w.host.RunFor(12f);
        _w.KillAll();
        double lastDeath = _w.now;
        // The second wave has 20 zombies in two groups of ten. They need about 0.5 + 1 + 9 + 2 + 9
        // = 21.5 seconds, so 25 is enough.
        _w.host.RunFor(25f);

        Assert.Equal(2, _w.newWaves.Count);
        Assert.Equal(lastDeath + 0.5, _w.newWaves[1], 3);
        Assert.Equal(30, _w.born.Count);
        // Index 10 is the first zombie of the second wave, so 19 closes its first group and 20
        // opens the next. The gap there is 2 seconds instead of 1.
        Assert.Equal(2.0, _w.born[20].time - _w.born[19].time, 3);
        Assert.Equal(1.0, _w.born[11].time - _w.born[10].time, 3);
    }

    [Fact]
    public void The_wave_slider_follows_the_spawned_share_of_the_level()
    {
        var shown = new List<float>();
        BattleHooks.UpdateWaveBar = shown.Add;
        TheLevel level = TwoKindLevel(2);
        _w.StartBattle(level);
        _w.host.RunFor(12f);

        Assert.Equal(10, shown.Count);
        // The share is taken of the whole level, 10 + 20 = 30 zombies, so the first wave moves the
        // bar from 1/30 to 10/30.
        Assert.Equal(1f / 30f, shown[0], 5);
        Assert.Equal(10f / 30f, shown[9], 5);
    }

    [Fact]
    public void The_next_wave_begins_half_a_second_after_the_last_death_and_victory_follows_the_last_wave()
    {
        TheLevel level = TwoKindLevel(1);
        _w.StartBattle(level);
        _w.host.RunFor(12f);

        // The living are gathered before any is killed, so the test can hold back exactly one and
        // show that it keeps the wave open.
        var zombies = new List<Zombie>();
        foreach (UnitZombie pool in _w.manager!.LIST_POOL_OF_ZOMBIE)
            foreach (Zombie z in pool.LIST)
                if (z.ALIVE) zombies.Add(z);
        Assert.Equal(10, zombies.Count);

        for (int i = 0; i < 9; i++) _w.Kill(zombies[i]);
        Assert.Equal(1, _w.manager.iTotalZombieInWave);
        _w.host.RunFor(2f);
        Assert.Equal(9, _w.deaths.Count);
        Assert.Equal(GAME_STATUS.playing, _w.status);

        _w.Kill(zombies[9]);
        double lastDeath = _w.now;
        // At 0.45 seconds after the last death the level must still be playing; 0.06 more crosses
        // the half second.
        _w.host.RunFor(0.45f);
        Assert.Equal(GAME_STATUS.playing, _w.status);
        _w.host.RunFor(0.06f);

        Assert.Equal(new[] { GAME_STATUS.victory }, _w.statusRequests);
        // The wave index moves past the last wave, from 0 to 1 in a level of one wave, and that is
        // when victory is requested.
        Assert.Equal(1, level.iCurrentWave);
        // Victory may come up to two frames late, because time advances in whole frames. The 1e-6
        // absorbs rounding.
        Assert.InRange(_w.now - lastDeath, 0.5 - 1e-6, 0.5 + 2 * FRAME);
    }

    [Fact]
    public void Without_the_controller_hook_victory_is_stored_on_the_controller()
    {
        // With the hook removed nothing intercepts the request, so the status must be written to
        // the controller itself.
        BattleHooks.SetGameStartus = null;
        TheLevel level = TwoKindLevel(1);
        _w.StartBattle(level);
        _w.host.RunFor(12f);
        _w.KillAll();
        _w.host.RunFor(1f);

        Assert.Equal(GAME_STATUS.victory, _w.status);
    }

    [Fact]
    public void A_wave_is_not_started_after_game_over()
    {
        TheLevel level = TwoKindLevel(2);
        _w.StartBattle(level);
        _w.host.RunFor(12f);
        _w.KillAll();
        // The status changes after the last death but before the half second is over. The wave
        // already due has to check it when its time comes, not when the zombies died.
        _w.status = GAME_STATUS.gameover;
        _w.host.RunFor(15f);

        Assert.Single(_w.newWaves);
        Assert.Equal(0, level.iCurrentWave);
        Assert.Equal(10, _w.born.Count);
        Assert.Empty(_w.statusRequests);
    }

    [Fact]
    public void The_boss_joins_the_third_zombie_of_the_last_waves_first_group_once_and_reports_three_seconds_late()
    {
        _w.Manager(BattleWorld.Kind(ZOMBIE.zombie_1), BattleWorld.Kind(ZOMBIE.boss_mug, _hpBase: 50, _boss: true));
        LevelData data = BattleWorld.LevelDef(1, ZOMBIE.zombie_1);
        data.prefabBossPath = ZombieTemplates.PATH + "boss_mug";
        TheLevel level = _w.Level(data);
        _w.StartBattle(level);
        _w.host.RunFor(12f);

        Assert.Equal(11, _w.born.Count);
        // The boss takes index 2 and the third ordinary zombie index 3, born at the same moment
        // and heading for the same height. That makes 10 + 1 = 11 in the wave.
        Assert.True(_w.born[2].zombie.DATA.bIsBoss);
        Assert.Equal(_w.born[2].time, _w.born[3].time, 6);
        Assert.Equal(_w.born[2].zombie.vTargetPos.y, _w.born[3].zombie.vTargetPos.y);
        Assert.Single(_w.born, b => b.zombie.DATA.bIsBoss);
        Assert.True(level.IsBossComming);
        Assert.Equal(11, _w.manager!.iTotalZombieInWave);

        Zombie boss = _w.born[2].zombie;
        _w.KillAll();
        // There is still a single pool, so the boss was not given one, and it is killed on its
        // own.
        Assert.Single(_w.manager.LIST_POOL_OF_ZOMBIE);
        _w.Kill(boss);
        double fell = _w.now;
        Assert.False(boss.ALIVE);
        Assert.True(boss.gameObject.activeSelf);
        // The boss is down but still shown and not yet reported. Its death counts 3 seconds later,
        // so until then the wave is not over.
        Assert.Equal(10, _w.deaths.Count);

        _w.host.RunFor(2.9f);
        Assert.Equal(10, _w.deaths.Count);
        _w.host.RunFor(0.2f);
        Assert.Equal(11, _w.deaths.Count);
        Assert.Equal(fell + 3.0, _w.deaths[10].time, 2);
        Assert.False(boss.gameObject.activeSelf);

        // The half second to victory runs from the reported death, not from the fall, so it ends
        // about 3.5 seconds after the boss fell.
        _w.host.RunFor(0.6f);
        Assert.Equal(new[] { GAME_STATUS.victory }, _w.statusRequests);
    }

    [Fact]
    public void A_pool_grows_by_one_for_an_eleventh_living_zombie_and_reuses_the_dead()
    {
        _w.Manager(BattleWorld.Kind(ZOMBIE.zombie_1));
        var living = new List<Zombie>();
        // All eleven stay alive, so no member can be reused and the pool has to add one.
        for (int i = 0; i < 11; i++) living.Add(_w.Spawn(ZOMBIE.zombie_1, new Vector2(5f, -4f + i * 0.5f)));

        UnitZombie pool = _w.manager!.LIST_POOL_OF_ZOMBIE[0];
        Assert.Equal(11, pool.LIST.Count);
        Assert.Equal(11, pool.CountZombie);
        Assert.Equal(11, living.Distinct().Count());

        _w.Kill(living[4]);
        // The killed zombie is the one free member, so it must be handed out again while the list
        // stays at 11.
        Assert.Same(living[4], _w.manager.GetZombieInPool(ZOMBIE.zombie_1));
        Assert.Equal(11, pool.LIST.Count);
    }

    /// <summary>
    /// The two figures mark the ends of the scale: at 99 all ten zombies are special, and at -1
    /// none is, so the outcome does not depend on chance.
    /// </summary>
    [Theory]
    [InlineData(99f, 10)]
    [InlineData(-1f, 0)]
    public void A_level_figure_of_99_makes_every_spawn_special_and_below_0_none(float _config, int _special)
    {
        _w.Manager(BattleWorld.Kind(ZOMBIE.zombie_1));
        LevelData data = BattleWorld.LevelDef(1, ZOMBIE.zombie_1);
        data.iConfigSpecialStatus = _config;
        TheLevel level = _w.Level(data);
        _w.StartBattle(level);
        _w.host.RunFor(12f);

        Assert.Equal(10, _w.born.Count);
        Assert.Equal(_special, _w.born.Count(b => b.zombie.SPECIAL_STATUS));
    }
}
