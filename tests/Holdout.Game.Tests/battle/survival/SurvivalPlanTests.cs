/*
 * Checks the survival figures by calling SurvivalPlan directly, with no battle world. One test
 * walks the wave indexes for bosses and the level term, one builds a survival level from hand-made
 * levels and a player with three won, and one checks the gem payout. The Level helper supplies the
 * hand-made levels.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Battle.Survival;

/// <summary>The survival battle's figures: boss waves, the level term, the met roster and the gems.</summary>
public sealed class SurvivalPlanTests
{
    [Fact]
    public void A_boss_comes_every_fifth_wave_the_three_in_turn_and_the_level_term_grows_a_level_a_wave()
    {
        var bosses = new Dictionary<int, ZOMBIE>();
        // BossOf takes an index from 0 and gives null for a wave without a boss. Keys are stored
        // as w + 1, so index 4 appears as wave 5.
        for (int w = 0; w < 40; w++)
            if (SurvivalPlan.BossOf(w) is ZOMBIE b) bosses[w + 1] = b;

        Assert.Equal(new[] { 5, 10, 15, 20, 25, 30, 35, 40 }, bosses.Keys);
        Assert.Equal(new[] { ZOMBIE.boss_mug, ZOMBIE.boss_soldier, ZOMBIE.boss_frog, ZOMBIE.boss_mug, ZOMBIE.boss_soldier, ZOMBIE.boss_frog, ZOMBIE.boss_mug, ZOMBIE.boss_soldier },
            bosses.Values);
        // the level term starts at the level that opens survival, 10
        Assert.Equal(10, SurvivalPlan.LevelTerm(0));
        // One level is added per wave: 10 + 25 = 35.
        Assert.Equal(35, SurvivalPlan.LevelTerm(25));
    }

    /// <summary>
    /// Each level gets its own special figure and each entry its own hat chance, so an asserted
    /// value shows which level it was taken from.
    /// </summary>
    static LevelData Level(float _special, params (ZOMBIE kind, float hat)[] _roster)
    {
        var d = new LevelData { iTotalWave = 5, iConfigSpecialStatus = _special };
        foreach (var (kind, hat) in _roster)
            d.LIST_ZOMBIE_IN_LEVEL.Add(new LevelData.Zombie { ZOMBIE = kind, eHat = HAT_OF_ZOMBIE.Hat_Ong, fPercent_HasHat = hat });
        return d;
    }

    [Fact]
    public void The_roster_is_every_non_boss_kind_of_the_levels_won_with_the_gear_of_the_last_won_level_that_sends_it()
    {
        var levels = new Dictionary<int, LevelData>
        {
            [1] = Level(1f, (ZOMBIE.zombie_1, 0.1f)),
            [2] = Level(2f, (ZOMBIE.dog, 0.2f), (ZOMBIE.zombie_1, 0.3f)),
            [3] = Level(3f, (ZOMBIE.boss_mug, 0f), (ZOMBIE.ruoi, 0.4f)),
            // not won: its kinds have not been met
            [4] = Level(4f, (ZOMBIE.spider_yellow, 0.5f)),
        };
        var player = new TheDataManager.ThePlayerData();
        // Three star entries mean levels 1 to 3 are won, which leaves level 4 out of the roster.
        player.LIST_STAR.AddRange(new[] { 1, 3, 2 });

        LevelData survival = SurvivalPlan.Build(player, 4, n => levels.GetValueOrDefault(n), k => k == ZOMBIE.boss_mug);

        // Kinds keep the order in which they are first met, zombie_1 appears once although two
        // levels send it, and the boss of level 3 is dropped by the predicate.
        Assert.Equal(new[] { ZOMBIE.zombie_1, ZOMBIE.dog, ZOMBIE.ruoi }, survival.LIST_ZOMBIE_IN_LEVEL.ConvertAll(z => z.ZOMBIE));
        // Level 1 gives zombie_1 a hat chance of 0.1 and level 2 gives 0.3; the later won level
        // decides.
        Assert.Equal(0.3f, survival.GetZombie(ZOMBIE.zombie_1)!.fPercent_HasHat);
        // Taken from level 3, the last one won, and not from level 4, whose figure is 4.
        Assert.Equal(3f, survival.iConfigSpecialStatus);
        Assert.Equal(int.MaxValue, survival.iTotalWave);
        Assert.Equal("", survival.prefabBossPath);
        // The battlefield follows the number 4 passed to Build, even though that level is not won.
        Assert.Equal("Sprites/Battlefield/background_4", survival.sprBackgroundPath);
        Assert.Equal("Sprites/Battlefield/frame_4", survival.sprBackgroundFramePath);
    }

    /// <summary>
    /// The payout is strictly proportional: no waves pay nothing, and twelve pay twelve times the
    /// constant with no bonus.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, SurvivalPlan.GEMS_PER_WAVE)]
    [InlineData(12, 12 * SurvivalPlan.GEMS_PER_WAVE)]
    public void A_run_pays_a_flat_amount_per_wave_survived(int _waves, int _gems) => Assert.Equal(_gems, SurvivalPlan.Gems(_waves));
}
