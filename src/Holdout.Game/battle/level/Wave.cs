namespace Holdout.Game.Battle.Level;

/// <summary>One wave: its groups, spawned in list order.</summary>
public class Wave
{
    public const int BIG_GROUP = 10;
    public const int SMALL_GROUP = 5;
    public const int LAST_WAVE_OF_BIG_GROUPS = 4;

    public List<UnitWave> LIST_UNIT_WAVE = new();
    // groups made ahead (see Reserve), filled in place of new ones when the wave is drawn
    readonly List<UnitWave> _ready = new();

    /// <summary>Makes the groups of a wave drawn later now, so drawing it builds nothing.</summary>
    public void Reserve(int _groups)
    {
        if (LIST_UNIT_WAVE.Capacity < _groups) LIST_UNIT_WAVE.Capacity = _groups;
        if (_ready.Capacity < _groups) _ready.Capacity = _groups;
        while (_ready.Count < _groups) _ready.Add(new UnitWave());
    }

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
            UnitWave group = g < _ready.Count ? _ready[g] : new UnitWave();
            group._ZombieData = kind;
            group._ZombieDataConfig = level.LEVEL_DATA.GetZombie(kind.eZombie);
            group.iNumber = _currentWave <= LAST_WAVE_OF_BIG_GROUPS ? BIG_GROUP : SMALL_GROUP;
            LIST_UNIT_WAVE.Add(group);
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
