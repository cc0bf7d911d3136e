/*
 * Plays eleven survival waves on a real level by killing whatever is alive once per simulated
 * second, then checks what was recorded. The loop gathers the zombies' original hit points by wave
 * index, while the world keeps the births and wave start times. The assertions afterwards compare
 * these records with the expected group counts, group sizes, hit points and boss order.
 * SurvivalRun.Begin comes before the level is built, and the level then reports itself as
 * survival.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Battle.Survival;

/// <summary>A survival battle on the real level: endless waves in the design's shape, a boss every fifth.</summary>
[Collection("World")]
public sealed class SurvivalBattleTests : IDisposable
{
    readonly BattleWorld _w = new();

    public void Dispose() => _w.Dispose();

    [Fact]
    public void Waves_grow_a_group_each_with_the_level_term_rising_and_a_boss_on_every_fifth_and_never_end_in_victory()
    {
        const int hpBase = 40;
        _w.Manager(BattleWorld.Kind(ZOMBIE.zombie_1, hpBase), BattleWorld.Kind(ZOMBIE.dog, hpBase),
            BattleWorld.Kind(ZOMBIE.boss_mug, 500, _boss: true), BattleWorld.Kind(ZOMBIE.boss_soldier, 600, _boss: true),
            BattleWorld.Kind(ZOMBIE.boss_frog, 700, _boss: true));
        SurvivalRun.Begin(3);
        // with nothing won yet the met kinds are the first level's (a boss listed there stays out)
        TheLevel level = _w.Level(BattleWorld.LevelDef(5, ZOMBIE.zombie_1, ZOMBIE.boss_frog, ZOMBIE.dog));
        Assert.True(level.bSurvival);
        Assert.Equal(new[] { ZOMBIE.zombie_1, ZOMBIE.dog }, level.LIST_ZOMBIE_IN_LEVEL.ConvertAll(d => d.eZombie));

        var hpSeen = new Dictionary<int, HashSet<float>>();
        _w.StartBattle(level);
        const int waves = 11;
        // Wave indexes start at 0, so the loop ends when index 10, the eleventh wave, begins. The
        // guard stops a stalled battle after 4000 simulated seconds, and the wave assertion below
        // then fails.
        for (int guard = 0; level.iCurrentWave < waves - 1 && guard < 4000; guard++)
        {
            _w.host.RunFor(1f);
            foreach (UnitZombie pool in _w.manager!.LIST_POOL_OF_ZOMBIE)
                foreach (Zombie z in pool.LIST)
                    if (z.ALIVE && z.gameObject.activeSelf)
                    {
                        if (!hpSeen.TryGetValue(level.iCurrentWave, out var set)) hpSeen[level.iCurrentWave] = set = new HashSet<float>();
                        // Recorded before the killing below. A set keeps one entry per distinct
                        // value, so a single entry later proves that the sampled zombies of the
                        // wave had equal hit points.
                        set.Add(z.HEALTH.iOriginalHp);
                    }
            _w.KillAll();
            // Bosses still alive after KillAll are killed one by one from the list of births.
            foreach (var (_, z) in _w.born)
                if (z.DATA.bIsBoss && z.ALIVE) _w.Kill(z);
        }

        Assert.Equal(waves - 1, level.iCurrentWave);
        Assert.Equal(MainCode_Gameplay.GAME_STATUS.playing, _w.status);
        for (int w = 0; w < waves; w++)
        {
            Wave wave = level.LIST_WAVE[w];
            // Index 0 has one group and index 10 has eleven. Groups shrink from 10 to 5 after
            // index 4, so the fifth wave sends 5 x 10 = 50 zombies and the sixth 6 x 5 = 30.
            Assert.Equal(w + 1, wave.GetTotalGroupZombie());
            Assert.All(wave.LIST_UNIT_WAVE, g => Assert.Equal(w <= 4 ? 10 : 5, g.iNumber));
            Assert.All(wave.LIST_UNIT_WAVE, g => Assert.Contains(g._ZombieData.eZombie, new[] { ZOMBIE.zombie_1, ZOMBIE.dog }));
        }
        // easy's figures without a record: 2 per wave, 8 per level, the base once
        Assert.Equal(new[] { 2f * 0 + 10 * 8 + hpBase }, hpSeen[0]);
        // Worked out, index 0 gives 0 + 80 + 40 = 120 and index 9 gives 18 + 152 + 40 = 210. The
        // level term is 10 plus the wave index.
        Assert.Equal(new[] { 2f * 9 + 19 * 8 + hpBase }, hpSeen[9]);
        ZOMBIE[] bosses = _w.born.Where(b => b.zombie.DATA.bIsBoss).Select(b => b.zombie.DATA.eZombie).ToArray();
        Assert.Equal(new[] { ZOMBIE.boss_mug, ZOMBIE.boss_soldier }, bosses);
        // the first boss came in wave 5 with its third zombie, the second in wave 10
        double[] bossTimes = _w.born.Where(b => b.zombie.DATA.bIsBoss).Select(b => b.time).ToArray();
        // A boss must be born strictly between the start of its own wave and the start of the
        // next.
        Assert.True(bossTimes[0] > _w.newWaves[4] && bossTimes[0] < _w.newWaves[5]);
        Assert.True(bossTimes[1] > _w.newWaves[9] && bossTimes[1] < _w.newWaves[10]);
        // The wave in progress does not count: at index 10, ten waves have been survived.
        Assert.Equal(waves - 1, level.WavesSurvived);
    }
}
