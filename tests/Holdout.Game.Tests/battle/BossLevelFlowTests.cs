/*
 * Plays two boss levels headless, from scene load to victory. The constructor starts a seeded host
 * on its own temporary data folder; Dispose stops the host and then deletes the folder. The test
 * loads the scene, picks the level and loads again, then hands RunUntil a condition that also does
 * the playing: it tracks the boss and calls Shoot. Hits are posted straight to the event manager
 * as completed bullets, not aimed through the pointer.
 */
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;
using static Holdout.Game.Battle.MainCode_Gameplay;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Battle;

/// <summary>Boss levels on the real battle scene: flyers spit, the boss fires its salvos, and shooting everything wins.</summary>
[Collection("World")]
public sealed class BossLevelFlowTests : IDisposable
{
    readonly HeadlessHost _host;
    readonly string _dir = Path.Combine(Path.GetTempPath(), "holdout-bossflow-" + Guid.NewGuid().ToString("N"));
    int _deaths, _enemyShots;
    readonly List<Vector2> _hits = new();

    public BossLevelFlowTests()
    {
        GameBoot.Register(withSounds: false);
        _host = new HeadlessHost(seed: 3, dataDir: _dir);
    }

    public void Dispose()
    {
        _host.Dispose();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    [Theory]
    [InlineData(10, ZOMBIE.boss_mug)]
    [InlineData(20, ZOMBIE.boss_soldier)]
    public void A_boss_level_is_won_once_the_boss_of_its_last_wave_falls(int _level, ZOMBIE _boss)
    {
        // The level is read when the battle scene loads: load once for the data manager, pick the level, load again.
        World.LoadSceneNow("Gameplay");
        _host.Step(2);
        // The stored level counts from zero, so level 10 is saved as 9.
        TheDataManager.Instance!.thisPlayerData.iCurrentLevel = _level - 1;
        World.LoadSceneNow("Gameplay");
        _host.Step(2);
        TheEventManager.OnZombieDie += _ => _deaths++;
        TheEventManager.OnZombieAttack += _ => _enemyShots++;
        // The home holds whatever comes: this is about the enemies, not the defence.
        DefenseSystems home = Soldier.Instance!.DEFENSE_MANAGER;
        // Parts and totals are raised together: three units of 1e9 make a total of 3e9.
        foreach (DefenseSystems.UnitDefense unit in home.LIST_DEFENSE) unit.fDefenseValue = 1e9f;
        home.fTotalDefense = home.fCurrentDefense = 1e9f * home.LIST_DEFENSE.Count;

        TheLevel level = TheLevel.Instance!;
        Assert.EndsWith("/" + _boss, level.LEVEL_DATA.prefabBossPath);
        StartLevel target = level.GetComponentInChildren<StartLevel>()!;
        Vector3 at = target.transform.position;
        TheEventManager.PostEvent_OnBulletCompleted(WEAPON.ak47, new Vector2(at.x, at.y), 0.5f, 5);

        ZombieBoss? boss = null;
        int bossShots = 0;
        _host.RunUntil(() =>
        {
            // Any end stops the run, so a defeat fails on the status check below instead of
            // running to the time limit.
            if (MainCode_Gameplay.Instance!.eGameStatus != GAME_STATUS.playing) return true;
            // The first boss found is kept, because FindBoss returns null once it has fallen and
            // its data is still checked afterwards.
            boss ??= FindBoss();
            if (boss != null) bossShots = Math.Max(bossShots, boss.iShotsFired);
            // Leave the boss a few salvos before bringing it down.
            if (Time.frameCount % 60 == 0) Shoot(boss != null && boss.iShotsFired >= 3);
            return false;
        }, 900f, "the level to end");

        Assert.Equal(GAME_STATUS.victory, MainCode_Gameplay.Instance!.eGameStatus);
        Assert.NotNull(boss);
        Assert.Equal(_boss, boss!.DATA.eZombie);
        Assert.True(bossShots >= 3);
        Assert.True(_enemyShots > 0);
        // The level's zombie total leaves out the boss, hence the one added.
        Assert.Equal(level.iTotalZombie + 1, _deaths);
    }

    static ZombieBoss? FindBoss()
    {
        foreach (GameObject go in World.rootObjects)
        {
            ZombieBoss? b = go.GetComponent<ZombieBoss>();
            if (b != null && b.ALIVE) return b;
        }
        return null;
    }

    void Shoot(bool _boss)
    {
        _hits.Clear();
        foreach (UnitZombie pool in TheZombieManager.Instance!.LIST_POOL_OF_ZOMBIE)
            foreach (Zombie z in pool.LIST)
                if (z.ALIVE && z.gameObject.activeSelf && z.CheckZombieOnGameplay() && !z.IsBoss) _hits.Add(BattleWorld.Centre(z));
        // Positions are collected before any shot is posted, so deaths cannot disturb the loops
        // over the pools.
        foreach (Vector2 p in _hits) TheEventManager.PostEvent_OnBulletCompleted(WEAPON.ak47, p, 0.3f, 60);
        ZombieBoss? boss = FindBoss();
        // The boss is spared until the caller has seen three shots from it.
        if (_boss && boss != null) TheEventManager.PostEvent_OnBulletCompleted(WEAPON.bazoka, BattleWorld.Centre(boss), 0.5f, 2000);
    }
}
