using System.Diagnostics;
using Holdout.Engine.Backends.Headless;
using static Holdout.Game.Foundation.TheEnumManager;
using GAME_STATUS = Holdout.Game.Battle.MainCode_Gameplay.GAME_STATUS;

namespace Holdout.Game.Services.Simulation;

/// <summary>
/// Plays one level headless with the automatic player, as fast as the CPU allows, in its own
/// data folder (never the player's), with one seed for the whole battle. Times every frame
/// and counts the managed bytes and collections of the battle from its first wave on.
/// </summary>
public static class BattleSimulation
{
    const int FPS = 60;

    public static SimulationResult Run(SimulationOptions _o)
    {
        GameBoot.Register(withSounds: false);
        string previousData = Application.persistentDataPath;
        bool ownFolder = _o.dataDir is null;
        string dir = _o.dataDir ?? Path.Combine(Path.GetTempPath(), "holdout-sim-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            // The save must be in place before Play starts the managers. The leading slash is
            // trimmed because Path.Combine drops the folder when its second part is rooted.
            if (LoadoutKind.IsFile(_o.loadout))
                File.Copy(_o.loadout, Path.Combine(dir, TheDataManager.FILE_NAME.TrimStart('/')), overwrite: true);
            ResetStatics();
            using var host = new HeadlessHost(_o.seed, dir) { failOnErrors = false };
            Debug.captured = null; // the battle's log lines would only grow a list
            return Play(host, _o);
        }
        finally
        {
            // The host is already disposed here, since its using ends with the try block. This
            // also runs when the battle throws, so the caller gets its data path back either way.
            ResetStatics();
            Application.persistentDataPath = previousData;
            PlayerPrefs.inMemoryOnly = true;
            PlayerPrefs.Reload();
            if (ownFolder) TryDelete(dir);
        }
    }

    static SimulationResult Play(HeadlessHost _host, SimulationOptions _o)
    {
        var result = new SimulationResult { level = _o.level, difficulty = _o.difficulty, seed = _o.seed, skill = _o.skill.name };
        if (LoadoutKind.IsFile(_o.loadout))
        {
            // a given save is the player's own: no first-run handling sets it aside
            PlayerPrefs.SetInt(TheDataManager.FIRST_TIME, 1);
        }
        AppBootstrap.EnsureManagers();
        _host.Step();
        TheDataManager data = TheDataManager.Instance ?? throw new InvalidOperationException("no data manager after start-up");
        if (data.objTutorialSystem != null)
        {
            // the simulation plays the battle, not the lessons
            UnityDestroy(data.objTutorialSystem);
            data.objTutorialSystem = null;
        }
        if (_o.loadout == LoadoutKind.PROGRESS && TheWeaponManager.Instance != null)
            ProgressLoadout.Apply(data, TheWeaponManager.Instance, TheUpgradeManager.Instance, _o.level, _o.difficulty);
        data.thisPlayerData.iCurrentLevel = _o.level - 1;
        data.thisPlayerData.CURRENT_DIFFICUFT = _o.difficulty;
        if (_o.survival) SurvivalSimulation.Prepare(data, _o);
        data.SaveDataPlayer();

        int deaths = 0, bossDeaths = 0;
        TheEventManager.ZombieEvent onDie = z => { if (z.DATA.bIsBoss) bossDeaths++; else deaths++; };
        TheEventManager.OnZombieDie += onDie;

        // the screens know they are in a battle, as after the game's own scene change (the
        // keyboard focus then leaves the battle's buttons alone instead of testing each one a frame)
        if (TheUiManager.Instance != null) TheUiManager.Instance.CURRENT_SCENE = TheUiManager.SCENE.Gameplay;
        World.LoadSceneNow(nameof(TheUiManager.SCENE.Gameplay));
        _host.Step();
        var player = new GameObject("AutoPlayer").AddComponent<AutoPlayer>();
        player.hands = _host;
        player.skill = _o.skill;
        player.seed = _o.seed;

        int maxFrames = (int)(_o.maxGameSeconds * FPS) + FPS;
        var times = new FrameTimes(maxFrames);
        var sw = new Stopwatch();
        var wall = Stopwatch.StartNew();
        double startTime = Time.timeAsDouble;
        long bytesAtWave = 0;
        int gcAtWave = 0, framesAtWave = -1, framesAtWarm = -1, framesPlayed = 0;
        long bytesPlayed = 0;
        double waveCalledAt = -1;

        GAME_STATUS status = GAME_STATUS.playing;
        for (int f = 0; f < maxFrames; f++)
        {
            // methods compiled during the frame: a slow frame that ran new code waited for the JIT
            long jittedBefore = _o.spikeMs > 0 ? System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) : 0;
            sw.Restart();
            _host.Step();
            sw.Stop();
            times.Add(sw.Elapsed.TotalMilliseconds);
            if (result.firstError is null && World.errors.Count > 0) result.firstError = World.errors[0].ToString();

            TheLevel? level = TheLevel.Instance;
            if (waveCalledAt < 0 && level != null && level.iCurrentWave >= 0)
            {
                // the battle's bytes are counted from the frame the first wave is called
                waveCalledAt = Time.timeAsDouble;
                framesAtWave = times.count;
                bytesAtWave = GC.GetAllocatedBytesForCurrentThread();
                gcAtWave = GC.CollectionCount(0);
            }
            if (framesAtWarm < 0 && waveCalledAt >= 0 && Time.timeAsDouble - waveCalledAt >= _o.warmSeconds) framesAtWarm = times.count;
            if (_o.spikeMs > 0 && framesAtWarm >= 0 && sw.Elapsed.TotalMilliseconds > _o.spikeMs && result.spikes.Count < result.spikes.Capacity)
                result.spikes.Add((times.count, Time.timeAsDouble - startTime, level != null ? level.iCurrentWave : -1, sw.Elapsed.TotalMilliseconds,
                    System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - jittedBefore));
            MainCode_Gameplay? battle = MainCode_Gameplay.Instance;
            status = battle != null ? battle.eGameStatus : GAME_STATUS.gameover;
            if (status == GAME_STATUS.victory || status == GAME_STATUS.gameover) break;
            // the frame that decides the battle writes its records (the save, the stats): it is not counted
            framesPlayed = times.count;
            bytesPlayed = GC.GetAllocatedBytesForCurrentThread();
        }
        wall.Stop();
        if (framesAtWave >= 0)
        {
            int battleFrames = Math.Max(1, framesPlayed - framesAtWave);
            long bytes = Math.Max(0, bytesPlayed - bytesAtWave);
            // rounded up: a battle that allocated anything at all does not read as 0
            result.allocatedBytesPerFrame = (bytes + battleFrames - 1) / battleFrames;
            result.gen0Collections = GC.CollectionCount(0) - gcAtWave;
        }

        TheEventManager.OnZombieDie -= onDie;

        TheLevel? lvl = TheLevel.Instance;
        MainCode_Gameplay? screen = MainCode_Gameplay.Instance;
        bool decided = status == GAME_STATUS.victory || status == GAME_STATUS.gameover;
        result.victory = status == GAME_STATUS.victory;
        result.undecided = !decided;
        if (lvl != null)
        {
            int total = lvl.LEVEL_DATA.iTotalWave;
            result.wavesReached = Math.Min(total, lvl.iCurrentWave + 1);
            result.zombiesSpawned = lvl.iCountZombie + (lvl.IsBossComming ? 1 : 0);
            result.bossSpawned = lvl.IsBossComming;
        }
        result.zombiesKilled = deaths + bossDeaths;
        result.bossKilled = bossDeaths > 0;
        result.homeLeft = Math.Clamp(AutoHud.HomeLeft(screen), 0f, 1f);
        if (result.victory)
        {
            RewardData? reward = data.GetReward((REWARD)((int)REWARD.victory_gem_easy + (int)_o.difficulty));
            result.gemsEarned = reward != null ? reward.GetVictoryGem() : 0;
        }
        if (_o.survival) SurvivalSimulation.Fill(result, lvl);
        result.gameSeconds = Time.timeAsDouble - startTime;
        result.wallSeconds = wall.Elapsed.TotalSeconds;
        result.frames = times.count;
        result.updateMsMedian = times.Percentile(0.5);
        result.updateMsP99 = times.Percentile(0.99);
        result.updateMsMax = times.Max();
        // as for the bytes, the deciding frame is told apart: it writes its files to disk
        int warmEnd = decided ? times.count - 1 : times.count;
        result.updateMsMaxWarm = framesAtWarm >= 0 ? times.MaxIn(framesAtWarm, warmEnd) : times.MaxIn(0, warmEnd);
        result.updateMsDeciding = decided ? times.Last : 0;
        return result;
    }

    static void UnityDestroy(GameObject _go) => EngineObject.Destroy(_go);

    /// <summary>The battle's statics, cleared so one run never sees the last one's managers.</summary>
    public static void ResetStatics() => GameStatics.ResetAll();

    /// <summary>
    /// A folder that is locked or denied is left behind, so that clean-up cannot replace the result
    /// or hide an exception from the battle.
    /// </summary>
    static void TryDelete(string _dir)
    {
        try { Directory.Delete(_dir, true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
