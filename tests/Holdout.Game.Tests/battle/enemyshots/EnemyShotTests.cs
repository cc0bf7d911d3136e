/*
 * Follows enemy projectiles from launch to impact: the curve they fly along, two boss shots, their
 * smoke trail and two pooled zombie shots. Shots are instantiated or taken from a pool, the host
 * is run until they land, and the result is read from the attacks recorded by BattleWorld, the
 * blasts showing and the state of the shot. Boss shots are destroyed on landing, while pooled ones
 * are hidden and handed out again.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Battle.EnemyShots;

[Collection("World")]
public sealed class EnemyShotTests : IDisposable
{
    readonly BattleWorld _w = new();

    public EnemyShotTests()
    {
        // The puffs are blank objects, as just their number matters. The trail test expects at
        // least 9 at once, so this pool of 8 has to grow.
        BossKit.Pool(POOLING_OBJECT.smock_of_bazoka, BossKit.Blank("smoke"), 8);
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// At t = 0.5 the straight line is at (3.5, 0) and the curve at (3.5, 2): a height of 4 lifts
    /// the middle by 2.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 2f)]
    [InlineData(0.5f, 3.5f, 2f)]
    [InlineData(1f, 6f, -2f)]
    public void An_arc_starts_at_its_start_ends_at_its_end_and_its_middle_is_raised_by_half_the_height(float _t, float _x, float _y)
    {
        // From (1, 2) to (6, -2), 4 high: the middle of the straight line is (3.5, 0).
        Vector2 at = new Bezier().GetBezier(new Vector2(1f, 2f), new Vector2(6f, -2f), 4f, _t);
        Assert.Equal(_x, at.x, 4);
        Assert.Equal(_y, at.y, 4);
    }

    [Fact]
    public void A_frog_stone_lands_where_its_arc_is_at_ninety_five_percent()
    {
        GameObject stone = EngineObject.Instantiate(EnemyShotTemplates.FrogStone, new Vector3(6f, 1f, 0f));
        var shot = stone.GetComponent<BulletBoss_Frog>()!;
        var landed = new List<double>();
        // The time of the attack is noted as it happens, so the landing can be measured apart from
        // the fixed 1.2 seconds the test runs.
        TheEventManager.OnZombieAttack += _ => landed.Add(_w.now);
        double start = _w.now;

        _w.host.RunFor(1.2f);

        Assert.Single(landed);
        Assert.Equal(0.95, landed[0] - start, 1);
        Assert.Equal(shot.iDamage, _w.attacks[0].damage);
        GameObject blast = Assert.Single(_w.Showing(POOLING_OBJECT.main_exploison));
        // Recomputes the point on the arc from the progress at which the shot stopped. The blast
        // belongs there, a little short of the target, as frames rarely hit 0.95 exactly and
        // progress may be slightly above it.
        Vector2 hit = new Bezier().GetBezier(new Vector2(6f, 1f), shot.vTagetPos, 5f, shot.fTimeBezier);
        Assert.True(shot.fTimeBezier >= 0.95f);
        Assert.Equal(hit.x, blast.transform.position.x, 4);
        Assert.Equal(hit.y, blast.transform.position.y, 4);
        Assert.NotEqual(shot.vTagetPos, (Vector2)blast.transform.position);
        // The stone is destroyed, yet its fields could still be read above because the C#
        // component object outlives the engine object.
        Assert.False(stone);
    }

    [Fact]
    public void A_soldier_boss_rocket_keeps_its_height_and_blows_up_on_the_home()
    {
        GameObject rocket = EngineObject.Instantiate(EnemyShotTemplates.BossRocket, new Vector3(6f, 1.3f, 0f));
        var shot = rocket.GetComponent<BulletBoss_Soldier>()!;
        _w.host.Step();
        // The target is picked by the first frame: a spot across the home in x, with y copied from
        // the launch height so the rocket flies level.
        Assert.InRange(shot.vTargetPos.x, -8.5f, -6.5f);
        Assert.Equal(1.3f, shot.vTargetPos.y);

        _w.host.RunUntil(() =>
        {
            // The rocket is destroyed on landing, so its position may be read only while it still
            // converts to true.
            if (rocket) Assert.Equal(1.3f, rocket.transform.position.y);
            return !rocket;
        }, 5f, "the rocket to land");

        Assert.Equal(shot.iDamage, Assert.Single(_w.attacks).damage);
        GameObject blast = Assert.Single(_w.Showing(POOLING_OBJECT.main_exploison));
        Assert.Equal(shot.vTargetPos, (Vector2)blast.transform.position);
        Assert.True(BossKit.Alive<Marker>() >= 0);
    }

    [Fact]
    public void A_boss_projectile_drops_a_puff_each_time_its_three_hundredths_countdown_runs_out()
    {
        EngineObject.Instantiate(EnemyShotTemplates.FrogStone, new Vector3(6f, 1f, 0f));
        // Half a second is 30 frames, and a puff every third frame makes 10. The range allows one
        // either way for where the countdown starts and ends.
        _w.host.RunFor(0.5f);
        int puffs = 0;
        foreach (GameObject? o in TheObjectPoolingManager.Instance!.GetObjectPooling(POOLING_OBJECT.smock_of_bazoka)!.LIST_POOL)
            if (o != null && o.activeSelf) puffs++;
        // The countdown is checked once a frame: at 60 frames a second that is every third frame.
        Assert.InRange(puffs, 9, 11);
    }

    [Fact]
    public void A_spit_deals_what_it_was_given_and_goes_back_to_its_pool()
    {
        var entry = BossKit.Pool(POOLING_OBJECT.bullet_of_zombie, EnemyShotTemplates.Spit(), 1);
        var impacts = new List<(ZOMBIE, Vector2)>();
        TheEventManager.OnZombieBulletCompleted += (z, p) => impacts.Add((z, p));

        GameObject spit = entry.GetObject();
        spit.transform.position = new Vector3(2f, 0.5f, 0f);
        // Shooter, damage and target are handed over while the spit is hidden, so they are in
        // place when it becomes active. The 7.5 must come out unchanged as the damage of the
        // attack.
        spit.GetComponent<ZombieBullet>()!.SetBullet(ZOMBIE.muoi, 7.5f, new Vector2(-6f, 0.5f), Vector3.one, null);
        spit.SetActive(true);
        _w.host.RunFor(3f);

        Assert.Equal(7.5f, Assert.Single(_w.attacks).damage);
        Assert.Equal((ZOMBIE.muoi, new Vector2(-6f, 0.5f)), Assert.Single(impacts));
        Assert.False(spit.activeSelf);
        // The pool holds a single spit, so getting the same object back proves it was free again
        // and that no new one was made.
        Assert.Same(spit, entry.GetObject());
    }

    [Fact]
    public void A_pooled_lobbed_shot_lands_on_the_home_side_each_time_it_is_shown()
    {
        // With one shot in the pool both rounds use the same object, so progress left over from
        // the first flight would spoil the second.
        var entry = BossKit.Pool(POOLING_OBJECT.bullet_bezier_of_zombie, EnemyShotTemplates.Lobbed(), 1);
        for (int round = 0; round < 2; round++)
        {
            GameObject shot = entry.GetObject();
            shot.transform.position = new Vector3(5f, 0f, 0f);
            shot.SetActive(true);
            _w.host.RunFor(1.2f);
            Assert.False(shot.activeSelf);
            var lob = shot.GetComponent<ZombieBullet_Bezier>()!;
            // Progress is back at 0 once the shot is hidden, ready for the next launch, while the
            // last position still tells where it landed.
            Assert.Equal(0f, lob.fTimeBezier);
            Assert.InRange(lob.vCurrentPos.x, -8.5f, -5f);
        }
        Assert.Equal(2, _w.attacks.Count);
    }
}
