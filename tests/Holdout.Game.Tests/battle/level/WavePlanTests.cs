/*
 * Checks how a level definition turns into waves, a roster and zombie pools, and that a battle
 * still reaches victory when a roster kind cannot be spawned. Each test fills the manager with a
 * catalogue of kinds first and builds the level second, because the roster is resolved against
 * that catalogue. xUnit makes a new instance of the class per test, so the battle world starts
 * fresh, and Dispose tears it down afterwards. The shared "World" collection keeps these tests
 * from running in parallel with others that use the same static world.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Battle.Level;

[Collection("World")]
public sealed class WavePlanTests : IDisposable
{
    readonly BattleWorld _w = new();

    public void Dispose() => _w.Dispose();

    [Fact]
    public void A_six_wave_level_grows_one_group_a_wave_with_groups_of_ten_then_five()
    {
        // The boss is both in the catalogue and in the level's roster, so its absence from the
        // waves below comes from its boss flag and not from a failed lookup.
        _w.Manager(BattleWorld.Kind(ZOMBIE.zombie_1), BattleWorld.Kind(ZOMBIE.dog), BattleWorld.Kind(ZOMBIE.boss_mug, _boss: true));
        TheLevel level = _w.Level(BattleWorld.LevelDef(6, ZOMBIE.zombie_1, ZOMBIE.boss_mug, ZOMBIE.dog));

        Assert.Equal(new[] { ZOMBIE.zombie_1, ZOMBIE.dog }, level.LIST_ZOMBIE_IN_LEVEL.ConvertAll(d => d.eZombie));
        Assert.Equal(6, level.LIST_WAVE.Count);
        for (int w = 0; w < 6; w++)
        {
            Wave wave = level.LIST_WAVE[w];
            Assert.Equal(w + 1, wave.GetTotalGroupZombie());
            foreach (UnitWave group in wave.LIST_UNIT_WAVE)
            {
                // The loop index starts at zero, so 0 to 4 are the first five waves and only the
                // sixth has groups of five.
                Assert.Equal(w <= 4 ? 10 : 5, group.iNumber);
                Assert.NotEqual(ZOMBIE.boss_mug, group._ZombieData.eZombie);
                // The group must hold the level's own configuration object, not an equal copy.
                Assert.Same(level.LEVEL_DATA.GetZombie(group._ZombieData.eZombie), group._ZombieDataConfig);
            }
        }
        // Waves one to five give 10 * 15 = 150 zombies and wave six gives 5 * 6 = 30, so the total
        // is 180.
        Assert.Equal(10 * (1 + 2 + 3 + 4 + 5) + 5 * 6, level.iTotalZombie);
        Assert.Equal(-1, level.iCurrentWave);
    }

    [Fact]
    public void The_pools_hold_ten_parked_zombies_per_kind_of_the_roster()
    {
        _w.Manager(BattleWorld.Kind(ZOMBIE.zombie_1), BattleWorld.Kind(ZOMBIE.dog));
        _w.Level(BattleWorld.LevelDef(2, ZOMBIE.zombie_1, ZOMBIE.dog));

        Assert.Equal(2, _w.manager!.LIST_POOL_OF_ZOMBIE.Count);
        foreach (UnitZombie pool in _w.manager.LIST_POOL_OF_ZOMBIE)
        {
            Assert.Equal(10, pool.LIST.Count);
            Assert.All(pool.LIST, z =>
            {
                Assert.False(z.ALIVE);
                Assert.False(z.gameObject.activeSelf);
                Assert.Equal(new Vector3(100f, 100f, 0f), z.transform.position);
            });
        }
    }

    [Fact]
    public void Before_the_fight_the_pools_are_grown_to_the_biggest_wave_so_no_wave_grows_them()
    {
        // With a single kind, all groups of a wave draw on one pool. Wave six has more groups but
        // fewer zombies, 6 * 5 = 30 against 5 * 10 = 50, so the pool must be sized by heads and
        // not by group count.
        _w.Manager(BattleWorld.Kind(ZOMBIE.zombie_1));
        TheLevel level = _w.Level(BattleWorld.LevelDef(6, ZOMBIE.zombie_1));

        // Wave five is the biggest: five groups of ten.
        UnitZombie zombies = _w.manager!.LIST_POOL_OF_ZOMBIE[0];
        Assert.Equal(50, zombies.LIST.Count);
        Assert.All(zombies.LIST, z => Assert.False(z.gameObject.activeSelf));
        TheObjectPoolingManager pool = TheObjectPoolingManager.Instance!;
        foreach (POOLING_OBJECT kind in new[] { POOLING_OBJECT.text_blood, POOLING_OBJECT.remove_item, POOLING_OBJECT.effect_freeze, POOLING_OBJECT.fire_of_enemies })
        {
            TheObjectPoolingManager.PoolingObject entry = pool.GetObjectPooling(kind)!;
            Assert.Equal(TheObjectPoolingManager.PrewarmCount(kind, 50), entry.iTotalObject);
            Assert.Equal(entry.iTotalObject, entry.LIST_POOL.Count);
            Assert.All(entry.LIST_POOL, o => Assert.False(o!.activeSelf));
        }
        // The whole biggest wave on the field at once, each hit twice by a blast over the crowd.
        for (int i = 0; i < 50; i++) _w.Spawn(ZOMBIE.zombie_1, new Vector2(-2f + (i % 10) * 0.8f, -4f + (i / 10) * 1.5f));
        _w.Shoot(Vector2.zero, 100f, 1);
        _w.Shoot(Vector2.zero, 100f, 1);
        _w.host.Step();
        Assert.Equal(50, zombies.LIST.Count);
        // Fifty zombies hit twice need 100 texts showing at once, and the total checked next must
        // still be the prewarmed one.
        Assert.Equal(100, _w.Showing(POOLING_OBJECT.text_blood).Count);
        Assert.Equal(TheObjectPoolingManager.PrewarmCount(POOLING_OBJECT.text_blood, 50), pool.GetObjectPooling(POOLING_OBJECT.text_blood)!.iTotalObject);
        Assert.Equal(-1, level.iCurrentWave);
    }

    [Fact]
    public void A_roster_kind_missing_from_the_catalogue_is_left_out_with_a_log_line()
    {
        _w.Manager(BattleWorld.Kind(ZOMBIE.zombie_1));
        TheLevel level = _w.Level(BattleWorld.LevelDef(1, ZOMBIE.spider_yellow, ZOMBIE.zombie_1));

        Assert.Single(level.LIST_ZOMBIE_IN_LEVEL);
        Assert.Contains(_w.host.log, l => l.Contains("spider_yellow", StringComparison.Ordinal));
    }

    [Fact]
    public void A_level_whose_whole_roster_is_unknown_still_ends_in_victory()
    {
        _w.Manager(BattleWorld.Kind(ZOMBIE.zombie_1));
        TheLevel level = _w.Level(BattleWorld.LevelDef(2, ZOMBIE.spider_yellow));

        // No zombie can ever die here, so a battle that waited for a death would never end.
        _w.StartBattle(level);
        _w.host.RunFor(2f);

        Assert.Equal(MainCode_Gameplay.GAME_STATUS.victory, _w.status);
    }

    [Fact]
    public void A_kind_without_a_template_is_counted_off_so_the_wave_can_still_end()
    {
        ZombieData ghost = BattleWorld.Kind(ZOMBIE.zombie_2);
        // Unlike an unknown kind, this one is in the catalogue; it fails only later, when its
        // template is looked up under a path that holds nothing.
        ghost.objPrefabPath = "Zombies/nothing_here";
        _w.Manager(ghost);
        TheLevel level = _w.Level(BattleWorld.LevelDef(1, ZOMBIE.zombie_2));

        _w.StartBattle(level);
        _w.host.RunFor(12.5f);

        Assert.Equal(MainCode_Gameplay.GAME_STATUS.victory, _w.status);
    }
}
