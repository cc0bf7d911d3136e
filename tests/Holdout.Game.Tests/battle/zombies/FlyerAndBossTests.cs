/*
 * Runs bosses and a flyer in a headless battle and checks when they shoot, what stops a shot and
 * where a flyer may go. xUnit builds the class anew for each test, so the constructor sets up the
 * kinds, the shot and smoke pools and the spit listener before anything spawns. A test then spawns
 * an enemy, advances the host's clock and reads the result from the boss's shot counter, from the
 * attacks recorded by the battle world, or from the kinds gathered in the spit list.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Battle.Zombies;

[Collection("World")]
public sealed class FlyerAndBossTests : IDisposable
{
    readonly BattleWorld _w = new();
    readonly List<ZOMBIE> _spits = new();

    public FlyerAndBossTests()
    {
        _w.Manager(BossKit.Kind(ZOMBIE.ruoi, _damage: 5f), BossKit.Kind(ZOMBIE.boss_frog, _hpBase: 5000),
                   BossKit.Kind(ZOMBIE.boss_mug, _hpBase: 5000), BossKit.Kind(ZOMBIE.boss_soldier, _hpBase: 5000));
        BossKit.Pool(POOLING_OBJECT.bullet_of_zombie, EnemyShotTemplates.Spit(), 4);
        BossKit.Pool(POOLING_OBJECT.smock_of_bazoka, BossKit.Blank("smoke"), 8);
        // Keeps the shooter's kind from each completed zombie bullet, so a test can tell that an
        // attack really came from a spit.
        TheEventManager.OnZombieBulletCompleted += (z, _) => _spits.Add(z);
    }

    public void Dispose() => _w.Dispose();

    // A boss standing on its first stop: it arrives next frame and the salvo routine starts.
    ZombieBoss BossAtStop(ZOMBIE _kind)
    {
        var boss = (ZombieBoss)_w.SpawnBoss(_kind, new Vector2(6f, -1f));
        boss.vTargetPos = boss._tranOfThis.position;
        _w.host.Step();
        // Proves that the wait before the salvo has begun, because the timings below are measured
        // from this frame.
        Assert.Equal(ZombieBoss.Status.idie, boss.ebossStatus);
        return boss;
    }

    [Theory]
    [InlineData(ZOMBIE.boss_mug, 2)]
    [InlineData(ZOMBIE.boss_frog, 3)]
    [InlineData(ZOMBIE.boss_soldier, 1)]
    public void A_boss_fires_its_salvo_at_each_stop_a_tenth_of_a_second_apart(ZOMBIE _kind, int _shots)
    {
        ZombieBoss boss = BossAtStop(_kind);
        var times = new List<double>();
        int seen = 0;
        double start = _w.now;
        // The condition doubles as a sampler: it runs as the clock advances, notes the time
        // whenever the counter has grown, and ends the run only after 2.9 s. The last stone of
        // three is due at about 2.5 s, so a surplus shot would still be seen.
        _w.host.RunUntil(() =>
        {
            if (boss.iShotsFired > seen) { seen = boss.iShotsFired; times.Add(_w.now - start); }
            return _w.now - start > 2.9;
        }, 5f, "the salvo");

        Assert.Equal(_shots, boss.iShotsFired);
        Assert.InRange(times[0], 2.29, 2.33);
        // A wait ends on a whole frame, so a tenth of a second at 60 frames a second takes six or
        // seven frames, 0.100 to 0.117 s. With a single shot the loop has nothing to compare.
        for (int i = 1; i < times.Count; i++) Assert.InRange(times[i] - times[i - 1], 0.09, 0.12);

        // The projectiles fly by themselves and land on the home; the boss idles, then walks on.
        _w.host.RunFor(2.5f);
        Assert.Equal(_shots, _w.attacks.Count);
        Assert.Equal(ZombieBoss.Status.walk, boss.ebossStatus);
    }

    [Fact]
    public void A_boss_reuses_its_shots_from_salvo_to_salvo()
    {
        ZombieBoss boss = BossAtStop(ZOMBIE.boss_frog);
        _w.host.RunFor(5.1f);
        Assert.Equal(3, boss.iShotsFired);
        Assert.Equal(3, _w.attacks.Count);
        // Making the present position the target gives the boss a second stop at once, without a
        // walk of unknown length.
        boss.vTargetPos = boss._tranOfThis.position;
        _w.host.RunFor(4f);
        Assert.Equal(6, boss.iShotsFired);
        Assert.Equal(6, _w.attacks.Count);
        // Six shots have been fired, yet the stock has its initial size, so the second salvo drew
        // on the shots of the first.
        Assert.Equal(ZombieBoss.STOCK, boss.iStockSize);
    }

    [Fact]
    public void Freezing_a_boss_during_its_wait_cancels_the_salvo_and_it_walks_on_when_thawed()
    {
        _w.Supports(BattleWorld.Support(SUPPORT.freeze, 3f, 1.5f, 0));
        ZombieBoss boss = BossAtStop(ZOMBIE.boss_frog);
        _w.host.RunFor(1f);
        boss.IeGetFreeze(1.5f);
        _w.host.RunFor(1.5f);
        // 2.5 s have passed since the stop, later than the 2.3 s at which an unfrozen boss fires,
        // so zero means cancelled and not merely late.
        Assert.Equal(0, boss.iShotsFired);
        Assert.Equal(ZombieBoss.Status.walk, boss.ebossStatus);

        Vector3 stopped = boss._tranOfThis.position;
        _w.host.RunFor(0.5f);
        Assert.NotEqual(stopped, boss._tranOfThis.position);
        Assert.Equal(0, boss.iShotsFired);
    }

    [Fact]
    public void A_freeze_between_the_shots_of_a_salvo_ends_it()
    {
        ZombieBoss boss = BossAtStop(ZOMBIE.boss_frog);
        _w.host.RunUntil(() => boss.iShotsFired == 1, 4f, "the first stone");
        boss.IeGetFreeze(2f);
        _w.host.RunFor(1f);
        Assert.Equal(1, boss.iShotsFired);
        // Only 1 s of the 2 s freeze has passed, so the status returns to walk before the thaw.
        Assert.Equal(ZombieBoss.Status.walk, boss.ebossStatus);
    }

    [Fact]
    public void A_dead_boss_fires_no_more()
    {
        ZombieBoss boss = BossAtStop(ZOMBIE.boss_mug);
        _w.host.RunFor(1f);
        _w.Kill(boss);
        // Together with the second before the kill this makes 3 s, well past the time of the first
        // shot.
        _w.host.RunFor(2f);
        Assert.Equal(0, boss.iShotsFired);
    }

    [Fact]
    public void A_flyer_spits_on_its_timer_for_its_damage_and_a_frozen_flyer_skips_its_spits()
    {
        var fly = (FlyingZombie)_w.Spawn(ZOMBIE.ruoi, new Vector2(9f, 0f));
        float period = fly.fShotPeriod;
        Assert.InRange(period, 3f, 5f);

        // The limit of 6 s leaves room for the longest period, 5 s, and the flight of the spit.
        _w.host.RunUntil(() => _w.attacks.Count == 1, 6f, "the first spit");
        Assert.Equal(fly.DATA.GetDamage(), _w.attacks[0].damage);
        Assert.Equal(new[] { ZOMBIE.ruoi }, _spits);

        // Frozen for three periods: the timer keeps running but every spit is skipped.
        fly.IeGetFreeze(period * 3f);
        Vector3 held = fly._tranOfThis.position;
        // Stops a tenth of a second before the thaw, so the position must still be the held one.
        _w.host.RunFor(period * 3f - 0.1f);
        Assert.Single(_w.attacks);
        Assert.Equal(held, fly._tranOfThis.position);

        _w.host.RunFor(period + 2f);
        // A lower bound, since a short period may fit a second spit into this time.
        Assert.True(_w.attacks.Count >= 2);
    }

    [Fact]
    public void A_flyer_wanders_inside_its_box_and_never_walks_to_the_line()
    {
        var fly = (FlyingZombie)_w.Spawn(ZOMBIE.ruoi, new Vector2(9f, 0f), _special: true);
        Assert.Equal(fly.DATA.GetSpeed() * Zombie.SPECIAL_SPEED_FLYER, fly.fSpeedMove);
        for (int i = 0; i < 40; i++)
        {
            _w.host.RunFor(0.5f);
            Vector3 at = fly._tranOfThis.position;
            Assert.InRange(at.x, -0.9f, 9f);
            Assert.InRange(at.y, -5f, 2.7f);
            Assert.Equal(at.y, at.z);
            // The target's limit is 8 while the body's is 9, because the flyer is spawned at 9,
            // outside the range of its targets.
            Assert.InRange(fly.vTargetPos.x, -0.9f, 8f);
        }
    }
}
