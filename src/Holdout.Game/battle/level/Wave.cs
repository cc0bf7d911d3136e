namespace Holdout.Game.Battle.Level;

/// <summary>One wave: its groups, spawned in list order.</summary>
public class Wave
{
    public const int BIG_GROUP = 10;
    public const int SMALL_GROUP = 5;
    public const int LAST_WAVE_OF_BIG_GROUPS = 4;

    public List<UnitWave> LIST_UNIT_WAVE = new();

    /// <summary>Wave w (0-based) has w + 1 groups of a kind drawn from the level's roster: 10 each up to wave 4, then 5.</summary>
    public void Init(int _currentWave, int _maxWave, TheLevel? _level = null)
    {
        TheLevel? level = _level ?? TheLevel.Instance;
        LIST_UNIT_WAVE.Clear();
        if (level == null) return;
        List<ZombieData> roster = level.LIST_ZOMBIE_IN_LEVEL;
        // A level with nothing left to send (every kind unknown) gets empty waves, not a crash.
        if (roster.Count == 0) return;

        for (int g = 0; g < _currentWave + 1; g++)
        {
            ZombieData kind = roster[Random.Range(0, roster.Count)];
            LIST_UNIT_WAVE.Add(new UnitWave
            {
                _ZombieData = kind,
                _ZombieDataConfig = level.LEVEL_DATA.GetZombie(kind.eZombie),
                iNumber = _currentWave <= LAST_WAVE_OF_BIG_GROUPS ? BIG_GROUP : SMALL_GROUP,
            });
        }
    }

    public int GetTotalGroupZombie() => LIST_UNIT_WAVE.Count;

    /// <summary>The wave's zombies of one kind.</summary>
    public int GetTotalZombie(TheEnumManager.ZOMBIE _kind)
    {
        int total = 0;
        for (int i = 0; i < LIST_UNIT_WAVE.Count; i++)
            if (LIST_UNIT_WAVE[i]._ZombieData.eZombie == _kind) total += LIST_UNIT_WAVE[i].iNumber;
        return total;
    }

    public int GetTotalZombie()
    {
        int total = 0;
        for (int i = 0; i < LIST_UNIT_WAVE.Count; i++) total += LIST_UNIT_WAVE[i].iNumber;
        return total;
    }
}
