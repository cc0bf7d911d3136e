using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Survival;

/// <summary>
/// The figures of a survival battle: the battlefield of the chosen theme, every non-boss kind the
/// player has met on the map (with the gear chances of the last won level that sends it), the
/// level term of the hit points growing with the wave, a boss every fifth wave, and the gems.
/// </summary>
public static class SurvivalPlan
{
    public const int BOSS_EVERY = 5;
    /// <summary>The bosses of the boss waves, in turn.</summary>
    public static readonly ZOMBIE[] Bosses = { ZOMBIE.boss_mug, ZOMBIE.boss_soldier, ZOMBIE.boss_frog };
    /// <summary>Gems per wave survived when the catalogue has no survival entry.</summary>
    public const int GEMS_PER_WAVE = 3;
    /// <summary>
    /// Waves a survival battle is made ready for while it loads (their groups, bosses, counter
    /// texts, and what their crowds grow the pools to); later ones build what they need when they open.
    /// </summary>
    public const int READY_WAVES = 40;
    /// <summary>The fewest zombies of one kind a survival battle builds ahead for its pools to grow into.</summary>
    public const int KIND_RESERVE = 30;

    /// <summary>
    /// Zombies of one kind built ahead while a survival battle loads, for that kind's pool to
    /// grow into as the waves' counts of it grow: twice a fair share of the biggest ready wave
    /// (a kind drawn for every group is far rarer), never fewer than <see cref="KIND_RESERVE"/>.
    /// </summary>
    public static int KindReserve(int _kinds)
    {
        int crowd = WaveSize(READY_WAVES - 1);
        return Math.Min(crowd, Math.Max(KIND_RESERVE, 2 * crowd / Math.Max(1, _kinds)));
    }

    /// <summary>Zombies in wave index <paramref name="_wave"/>: one group more every wave, 10 each up to the fifth, then 5.</summary>
    public static int WaveSize(int _wave) => (Math.Max(0, _wave) + 1) * (_wave <= Wave.LAST_WAVE_OF_BIG_GROUPS ? Wave.BIG_GROUP : Wave.SMALL_GROUP);

    /// <summary>
    /// The level number the hit-point formula uses on wave index <paramref name="_wave"/>: the
    /// unlock level on the first wave, one more every wave.
    /// </summary>
    public static int LevelTerm(int _wave) => SurvivalRun.UNLOCK_LEVEL + Math.Max(0, _wave);

    /// <summary>The boss of wave index <paramref name="_wave"/> (every fifth wave, the three in turn), or null.</summary>
    public static ZOMBIE? BossOf(int _wave)
    {
        int number = _wave + 1;
        if (number < BOSS_EVERY || number % BOSS_EVERY != 0) return null;
        return Bosses[(number / BOSS_EVERY - 1) % Bosses.Length];
    }

    public static string BossTemplate(ZOMBIE _boss) => ZombieTemplates.PATH + EnumText<ZOMBIE>.Name(_boss);

    /// <summary>Gems a run pays: a flat amount per wave survived (the catalogue's survival_gem value).</summary>
    public static int Gems(int _wavesSurvived)
    {
        RewardData? r = TheDataManager.Instance?.GetReward(REWARD.survival_gem);
        int perWave = r != null ? r.iValue : GEMS_PER_WAVE;
        return Math.Max(0, _wavesSurvived) * Math.Max(0, perWave);
    }

    /// <summary>
    /// The survival battle's definition: the theme's backgrounds, no end and no level boss, the
    /// kinds of every level won so far (non-boss; each with its gear chances from the last won level
    /// that sends it) and that level's special-status chance.
    /// </summary>
    public static LevelData Build(TheDataManager.ThePlayerData _player, int _theme, Func<int, LevelData?> _levelOf, Func<ZOMBIE, bool> _isBoss)
    {
        int theme = Math.Clamp(_theme, 1, SurvivalRun.THEME_COUNT);
        var data = new LevelData
        {
            sprBackgroundPath = "Sprites/Battlefield/background_" + theme,
            sprBackgroundFramePath = "Sprites/Battlefield/frame_" + theme,
            iTotalWave = int.MaxValue,
            prefabBossPath = "",
        };
        var byKind = new Dictionary<ZOMBIE, LevelData.Zombie>();
        var order = new List<ZOMBIE>();
        bool any = false;
        for (int i = 0; i < _player.LIST_STAR.Count; i++)
        {
            if (_player.GetStar(i) < 1) continue;
            LevelData? level = _levelOf(i + 1);
            if (level == null) continue;
            any = true;
            data.iConfigSpecialStatus = level.iConfigSpecialStatus;
            foreach (LevelData.Zombie z in level.LIST_ZOMBIE_IN_LEVEL)
            {
                if (_isBoss(z.ZOMBIE)) continue;
                if (!byKind.ContainsKey(z.ZOMBIE)) order.Add(z.ZOMBIE);
                byKind[z.ZOMBIE] = z;
            }
        }
        // a player who has won nothing (a debug start) meets the first level's kinds
        if (!any && _levelOf(1) is LevelData first)
        {
            data.iConfigSpecialStatus = first.iConfigSpecialStatus;
            foreach (LevelData.Zombie z in first.LIST_ZOMBIE_IN_LEVEL)
                if (!_isBoss(z.ZOMBIE) && !byKind.ContainsKey(z.ZOMBIE)) { order.Add(z.ZOMBIE); byKind[z.ZOMBIE] = z; }
        }
        order.Sort();
        foreach (ZOMBIE k in order) data.LIST_ZOMBIE_IN_LEVEL.Add(byKind[k]);
        return data;
    }
}
