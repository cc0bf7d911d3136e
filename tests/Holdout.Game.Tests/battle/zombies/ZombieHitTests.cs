/*
 * Checks the direct exchange of blows: when a shot counts as a hit, how it pushes a walker back,
 * how an attacker times its damage, and what death leaves behind. Shots are made between frames
 * through Shoot, and the host is then stepped by exact frames or seconds, so positions and attack
 * times can be predicted from a speed of 1 and 60 frames a second. Attacks and deaths are
 * collected by the battle world, whose status field also lets a test pause the game.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;
using GAME_STATUS = Holdout.Game.Battle.MainCode_Gameplay.GAME_STATUS;

namespace Holdout.Game.Tests.Battle.Zombies;

[Collection("World")]
public sealed class ZombieHitTests : IDisposable
{
    readonly BattleWorld _w = new();

    public ZombieHitTests() =>
        _w.Manager(BattleWorld.Kind(ZOMBIE.zombie_1), BattleWorld.Kind(ZOMBIE.boss_frog, _hpBase: 500, _boss: true));

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// For a radius of 1 the limit is 1.0, or 1.5 for a boss, and the limit itself is a hit.
    /// Quarters and halves have exact float values, so the edge cases do not hang on rounding.
    /// </summary>
    [Theory]
    [InlineData(false, 1.0f, true)]
    [InlineData(false, 1.25f, false)]
    [InlineData(true, 1.5f, true)]
    [InlineData(true, 1.75f, false)]
    public void A_hit_lands_within_the_radius_from_the_body_centre_and_a_boss_within_one_and_a_half(bool _boss, float _dx, bool _hit)
    {
        Zombie zombie = _boss ? _w.SpawnBoss(ZOMBIE.boss_frog, new Vector2(2f, 0f)) : _w.Spawn(ZOMBIE.zombie_1, new Vector2(2f, 0f));
        float before = zombie.HEALTH.iHP;
        Vector2 centre = BattleWorld.Centre(zombie);

        _w.Shoot(new Vector2(centre.x + _dx, centre.y), 1.0f, 7);

        Assert.Equal(_hit ? before - 7 : before, zombie.HEALTH.iHP);
        // The distance is stored on a miss as well, and for a boss it is the plain one: the
        // allowance widens the radius and does not shorten the distance.
        Assert.Equal(_dx, zombie._disFromBullet);
    }

    [Fact]
    public void Distance_is_measured_from_the_body_centre_not_the_feet()
    {
        Zombie zombie = _w.Spawn(ZOMBIE.zombie_1, new Vector2(2f, 0f));
        // The test needs this gap. The shot lands on the feet with a radius of 0.5, so measured
        // from there the distance would be 0 and it would hit.
        Assert.True(BattleWorld.Centre(zombie).y > 0.5f);
        float before = zombie.HEALTH.iHP;

        _w.Shoot(new Vector2(2f, 0f), 0.5f, 7);

        Assert.Equal(before, zombie.HEALTH.iHP);
    }

    // Shots land between frames, before the numbered frame's step. A push lasts 0.1 s: the six
    // frames from the hit, the sixth included, move the walker back at three times its speed;
    // every other frame walks it forward. Each push ends its own wait and the first end clears
    // the flag, so overlapping pushes do not add up.
    [Theory]
    [InlineData(new[] { 1 }, 12, new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(new[] { 1, 4 }, 12, new[] { 1, 2, 3, 4, 5, 6 })]                // the second ends nothing new
    [InlineData(new[] { 1, 4, 8 }, 14, new[] { 1, 2, 3, 4, 5, 6, 8, 9 })]      // the third is cut by the second's end
    [InlineData(new[] { 1, 7 }, 14, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12 })]
    public void A_push_moves_a_walker_back_along_its_row_for_the_frames_of_its_tenth_of_a_second(int[] _shots, int _frames, int[] _back)
    {
        foreach (float row in new[] { -4f, 2f })
        {
            Zombie zombie = _w.Spawn(ZOMBIE.zombie_1, new Vector2(3f, row));
            // At 1 unit a second a frame moves the walker 1/60 forward or 3/60 back.
            zombie.fSpeedMove = 1f;
            float x = zombie.transform.position.x;
            for (int frame = 1; frame <= _frames; frame++)
            {
                // A shot without damage still pushes, so any number of them can be fired without
                // killing the walker.
                if (Array.IndexOf(_shots, frame) >= 0) _w.Shoot(BattleWorld.Centre(zombie), 0.2f, 0);
                // For shots at 1, 4 and 8 the first wait lowers the flag after frame 6 and the
                // third shot raises it again. The second's wait, frames 4 to 9, then lowers it
                // after 9, where the third alone would have lasted to 13.
                bool back = Array.IndexOf(_back, frame) >= 0;
                _w.host.Step();
                x += back ? 3f / 60f : -1f / 60f;
                // The expected position is summed frame by frame in floats, hence a small
                // tolerance instead of equality.
                Assert.True(Math.Abs(x - zombie.transform.position.x) < 1e-4f, $"row {row}, frame {frame}: at {zombie.transform.position.x}, expected {x}");
                Assert.Equal(row, zombie.transform.position.y);
                Assert.Equal(row, zombie.transform.position.z);
            }
            // Takes this walker off the field before the next row's is spawned.
            _w.Kill(zombie);
        }
    }

    [Fact]
    public void Steady_fire_every_fifth_of_a_second_pushes_a_walker_back_a_fifth_of_its_speed_per_shot()
    {
        Zombie zombie = _w.Spawn(ZOMBIE.zombie_1, new Vector2(0f, -1f));
        zombie.fSpeedMove = 1f;
        for (int shot = 0; shot < 25; shot++)
        {
            _w.Shoot(BattleWorld.Centre(zombie), 0.2f, 0);
            // Twelve frames outlast the six of a push, so each push ends before the next shot and
            // none overlap. 25 shots of 0.2 units make the 5 expected below.
            _w.host.Step(12);
        }
        // Each 12 frames: 6 back at 3 units/s, 6 forward at 1 unit/s, 0.2 units back in all.
        Assert.Equal(5f, zombie.transform.position.x, 3);
        Assert.Equal(-1f, zombie.transform.position.y);
    }

    [Fact]
    public void An_attacking_zombie_is_not_pushed_back()
    {
        Zombie zombie = _w.Spawn(ZOMBIE.zombie_1, new Vector2(3f, -2f));
        zombie.SetStatus(ZOMBIE_STATUS.attack);
        Vector3 at = zombie.transform.position;

        _w.Shoot(BattleWorld.Centre(zombie), 0.2f, 1);
        // Four frames lie within the six of a push, so a push would still be moving the zombie
        // here.
        _w.host.Step(4);

        Assert.False(zombie.bMoveBack);
        Assert.Equal(at, zombie.transform.position);
    }

    [Fact]
    public void An_attacker_posts_its_damage_every_reload_period_and_only_while_playing()
    {
        Zombie zombie = _w.Spawn(ZOMBIE.zombie_1, new Vector2(3f, -2f), _weapon: WEAPON_OF_ZOMBIE.Weapon_Cole);
        zombie.SetStatus(ZOMBIE_STATUS.attack);
        double start = _w.now;

        // Just past the third period, so the blow at 3 s is in and the one at 4 s is not.
        _w.host.RunFor(3.05f);
        Assert.Equal(3, _w.attacks.Count);
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(start + 1.0 * (i + 1), _w.attacks[i].time, 3);
            Assert.Equal(15f, _w.attacks[i].damage);
        }

        _w.status = GAME_STATUS.pause;
        // Two periods go by in the pause, and their blows are dropped rather than saved up: only
        // one more arrives in the second after it.
        _w.host.RunFor(2f);
        Assert.Equal(3, _w.attacks.Count);
        _w.status = GAME_STATUS.playing;
        _w.host.RunFor(1f);
        Assert.Equal(4, _w.attacks.Count);
    }

    [Fact]
    public void Entering_the_attack_status_again_restarts_the_timer_rather_than_adding_one()
    {
        Zombie zombie = _w.Spawn(ZOMBIE.zombie_1, new Vector2(3f, -2f));
        zombie.SetStatus(ZOMBIE_STATUS.attack);
        _w.host.RunFor(0.5f);
        zombie.SetStatus(ZOMBIE_STATUS.attack);
        // 1.45 s after the first start. The old timer would have struck at 1 s, while the new one
        // is due at 1.5 s.
        _w.host.RunFor(0.95f);
        Assert.Empty(_w.attacks);
        _w.host.RunFor(1.9f);
        // Blows at 1.5 and 2.5 s. Two timers side by side would have given five by now.
        Assert.Equal(2, _w.attacks.Count);
    }

    [Fact]
    public void A_zombie_walking_into_the_defence_line_stops_and_attacks()
    {
        TheLevel level = _w.Level(BattleWorld.LevelDef(1, ZOMBIE.zombie_1));
        Zombie zombie = _w.Spawn(ZOMBIE.zombie_1, new Vector2(-3.5f, 0f));
        zombie.fSpeedMove = 2f;

        _w.host.RunUntil(() => zombie.eStatus == ZOMBIE_STATUS.attack, 3f, "the zombie to reach the line");
        float x = zombie.transform.position.x;
        Assert.InRange(x, -4.6f, -4.0f);
        // Covers one reload period, so one blow is due while the zombie must not move at all.
        _w.host.RunFor(1.1f);
        Assert.Equal(x, zombie.transform.position.x);
        Assert.Single(_w.attacks);
        Assert.NotNull(level);
    }

    [Fact]
    public void Death_shows_blood_posts_once_parks_and_frees_the_zombie()
    {
        Zombie zombie = _w.Spawn(ZOMBIE.zombie_1, new Vector2(3f, -2f));
        // An attacker is killed so that a running attack timer has to be stopped by the death.
        zombie.SetStatus(ZOMBIE_STATUS.attack);
        _w.Kill(zombie);

        Assert.False(zombie.ALIVE);
        Assert.Equal(ZOMBIE_STATUS.die, zombie.eStatus);
        Assert.False(zombie.gameObject.activeSelf);
        // A dead zombie is moved far off the field within the same call, before any frame is
        // stepped.
        Assert.Equal(new Vector3(100f, 100f, 0f), zombie.transform.position);
        Assert.Single(_w.deaths);
        Assert.Single(_w.Showing(POOLING_OBJECT.blood_of_zombie));
        Assert.Single(_w.Showing(POOLING_OBJECT.zombie_blood_exploison));

        // Killing a dead zombie must not post a second death, or it would be counted twice.
        _w.Kill(zombie);
        _w.host.RunFor(2f);
        Assert.Single(_w.deaths);
        Assert.Empty(_w.attacks);
    }

    [Fact]
    public void Every_hit_shows_its_whole_damage_as_a_number()
    {
        // The shield takes the blow before the body does, yet the number shows the whole 12, with
        // its minus sign.
        Zombie zombie = _w.Spawn(ZOMBIE.zombie_1, new Vector2(3f, -2f), _shield: SHIELD_OF_ZOMBIE.shield_wood);
        _w.Shoot(BattleWorld.Centre(zombie), 0.2f, 12);

        GameObject text = Assert.Single(_w.Showing(POOLING_OBJECT.text_blood));
        Assert.Equal("-12", text.GetComponent<TextMesh>()!.text);
        Vector3 centre = zombie.tranOfCenter.position;
        // Compared before any frame is stepped, while the number is still where it appeared.
        Assert.Equal(centre, text.transform.position);
    }
}
