/*
 * Plays level one from the start target to victory and checks that the totals agree. Shots are
 * posted as bullet events, without the player's weapons, while the host steps the real scene.
 * Deaths and waves are counted from the game's own events and then compared with the level's
 * definition and counters.
 */
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;
using static Holdout.Game.Battle.MainCode_Gameplay;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Battle;

/// <summary>A whole level on the real battle scene, played by shooting every zombie as it walks in.</summary>
[Collection("World")]
public sealed class BattleFlowTests : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "holdout-flow-" + Guid.NewGuid().ToString("N"));
    private int _deaths, _waves;

    public BattleFlowTests()
    {
        GameBoot.Register(withSounds: false);
        _host = new HeadlessHost(seed: 11, dataDir: _dir);
        World.LoadSceneNow("Gameplay");
        _host.Step(2);
        // Subscribed after the scene has loaded but before the target is hit, so the first wave is
        // counted too.
        TheEventManager.OnZombieDie += _ => _deaths++;
        TheEventManager.OnStartNewWave += () => _waves++;
    }

    public void Dispose()
    {
        _host.Dispose();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    [Fact]
    public void Level_one_is_won_after_its_last_wave_falls()
    {
        TheLevel level = TheLevel.Instance!;
        Assert.Equal(GAME_STATUS.playing, MainCode_Gameplay.Instance!.eGameStatus);
        int total = level.iTotalZombie;
        Assert.Equal(level.LEVEL_DATA.iTotalWave, level.LIST_WAVE.Count);

        // The start target first, then whatever has walked onto the screen, once a second.
        StartLevel target = level.GetComponentInChildren<StartLevel>()!;
        Vector3 at = target.transform.position;
        // Hitting the start target is what sets the waves going; the target then disappears.
        TheEventManager.PostEvent_OnBulletCompleted(WEAPON.ak47, new Vector2(at.x, at.y), 0.5f, 5);
        Assert.False(target.gameObject.activeSelf);

        var hits = new List<Vector2>();
        // The condition also does the shooting as the host advances. It ends on any status other
        // than playing, so a defeat stops the loop and fails the victory check instead of running
        // to the 600 s limit.
        _host.RunUntil(() =>
        {
            if (MainCode_Gameplay.Instance!.eGameStatus != GAME_STATUS.playing) return true;
            if (Time.frameCount % 60 == 0) ShootEveryVisibleZombie(hits);
            return false;
        }, 600f, "the level to end");

        Assert.Equal(GAME_STATUS.victory, MainCode_Gameplay.Instance!.eGameStatus);
        Assert.Equal(level.LEVEL_DATA.iTotalWave, _waves);
        // Equality catches both a zombie that never appeared and one whose death was posted twice.
        Assert.Equal(total, _deaths);
        Assert.Equal(total, level.iCountZombie);
        Assert.Equal(level.LEVEL_DATA.iTotalWave, level.iCurrentWave);
    }

    private static void ShootEveryVisibleZombie(List<Vector2> _hits)
    {
        _hits.Clear();
        foreach (UnitZombie pool in TheZombieManager.Instance!.LIST_POOL_OF_ZOMBIE)
            foreach (Zombie z in pool.LIST)
                if (z.ALIVE && z.gameObject.activeSelf && z.CheckZombieOnGameplay()) _hits.Add(BattleWorld.Centre(z));
        // All positions are collected before the first shot, so the effects of one hit cannot
        // change which spots are shot at in this round.
        foreach (Vector2 p in _hits) TheEventManager.PostEvent_OnBulletCompleted(WEAPON.ak47, p, 0.3f, 25);
    }
}
