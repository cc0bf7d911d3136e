namespace Holdout.Game.Services.Simulation;

/// <summary>
/// What a simulated survival run changes in the ordinary one: the player has opened survival
/// (the first ten levels won, on easy for the starting loadout, as the progress loadout has them
/// otherwise), the battle is survival on the asked theme, and the line says how far it went.
/// </summary>
public static class SurvivalSimulation
{
    /// <summary>The level whose progress loadout a survival run plays with: survival has just opened.</summary>
    public const int PROGRESS_LEVEL = SurvivalRun.UNLOCK_LEVEL + 1;

    static int s_born, s_bossBorn;

    internal static void ResetCounts() => s_born = s_bossBorn = 0;
    static readonly TheEventManager.ZombieEvent OnBorn = z =>
    {
        s_born++;
        if (z.DATA.bIsBoss) s_bossBorn++;
    };

    public static void Prepare(TheDataManager _data, SimulationOptions _o)
    {
        var player = _data.thisPlayerData;
        // the starting gear (or a given save) still needs survival opened and the map's kinds met
        while (player.LIST_STAR.Count < SurvivalRun.UNLOCK_LEVEL) player.LIST_STAR.Add(1);
        player.iCurrentLevel = SurvivalRun.UNLOCK_LEVEL - 1;
        SurvivalRun.Begin(_o.theme);
        s_born = s_bossBorn = 0;
        TheEventManager.OnZombieBorn -= OnBorn;
        TheEventManager.OnZombieBorn += OnBorn;
    }

    public static void Fill(SimulationResult _r, TheLevel? _level)
    {
        TheEventManager.OnZombieBorn -= OnBorn;
        _r.level = 0;
        _r.difficulty = SurvivalRun.DIFFICULTY;
        _r.victory = false;
        // every spawn, bosses included (the level's count starts again each wave)
        _r.zombiesSpawned = s_born;
        _r.bossSpawned = s_bossBorn > 0;
        _r.wavesReached = _level != null ? _level.iCurrentWave + 1 : 0;
        _r.wavesSurvived = _level != null ? _level.WavesSurvived : 0;
        _r.gemsEarned = SurvivalPlan.Gems(_r.wavesSurvived.Value);
    }
}
