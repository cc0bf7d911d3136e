using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Desktop.Commands;

/// <summary>The runs of one level on one difficulty by one skill and loadout.</summary>
public sealed class BalanceRow
{
    /// <summary>What one run came to.</summary>
    public readonly record struct Run(int seed, bool won, double home, int waves, int gems, double gameSeconds, bool bossKilled);

    public int level;
    public DIFFICUFT difficulty;
    public string skill = AutoSkill.PRACTISED;
    public string loadout = LoadoutKind.PROGRESS;
    public bool boss;
    public int totalWaves;
    public string roster = "";

    readonly List<Run> _runs = new();

    public void Add(Run _run)
    {
        lock (_runs) _runs.Add(_run);
    }

    /// <summary>The runs in seed order, so sums never depend on which worker finished first.</summary>
    public IReadOnlyList<Run> runsInOrder
    {
        get
        {
            lock (_runs) _runs.Sort((a, b) => a.seed.CompareTo(b.seed));
            return _runs;
        }
    }

    public int runs => _runs.Count;
    public int wins
    {
        get { int n = 0; foreach (Run r in runsInOrder) if (r.won) n++; return n; }
    }

    public double winRate => runs == 0 ? 0 : wins / (double)runs;

    /// <summary>Home left over all runs, a lost one counting 0.</summary>
    public double homeLeft
    {
        get { double s = 0; foreach (Run r in runsInOrder) s += r.home; return runs == 0 ? 0 : s / runs; }
    }

    public double gameSecondsSum
    {
        get { double s = 0; foreach (Run r in runsInOrder) s += r.gameSeconds; return s; }
    }

    /// <summary>The level's roster, wave count and boss from its definition.</summary>
    public void Describe()
    {
        if (!ContentSet.Shared.LEVELS.TryGetValue(LevelData.PATH + level, out LevelData? def)) return;
        boss = !string.IsNullOrEmpty(def.prefabBossPath);
        totalWaves = def.iTotalWave;
        var names = new List<string>();
        foreach (LevelData.Zombie z in def.LIST_ZOMBIE_IN_LEVEL) names.Add(EnumText<ZOMBIE>.Name(z.ZOMBIE));
        if (boss) names.Add(def.prefabBossPath[(def.prefabBossPath.LastIndexOf('/') + 1)..]);
        roster = string.Join(" ", names);
    }
}
