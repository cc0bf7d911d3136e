/*
 * Fires weapons, or takes projectiles and effects straight from the object pools, and checks where
 * they go, when they hit and whether they return to the pool. Each test builds its own
 * PlayerSideWorld, calls Ready so that a weapon is in hand, and then advances the headless host by
 * frames or seconds. Results are read from the world's shots and hits lists, which its event
 * handlers fill, and from the pooled objects themselves. The world is reached through static
 * instances, so these tests share the "World" collection, whose tests xUnit does not run in
 * parallel with each other.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;
using static Holdout.Game.Tests.Battle.Player.PlayerSideWorld;

namespace Holdout.Game.Tests.Battle.Player;

/// <summary>Bullets, rockets, flames and the bolt: pooled, landing where they were sent, one hit each.</summary>
[Collection("World")]
public sealed class ProjectileTests
{
    /// <summary>
    /// The touch height stays at -1 and just the horizontal distance varies, so the three cases
    /// differ in nothing but which path group the launcher should pick.
    /// </summary>
    [Theory]
    [InlineData(6f, "GROUP_PATH_FAR")]
    [InlineData(2f, "GROUP_PATH_NEAR")]
    [InlineData(0f, "GROUP_PATH_CLOSER")]
    public void The_rocket_takes_the_path_of_its_distance_and_lands_once_on_the_touch(float _x, string _group)
    {
        using var w = new PlayerSideWorld(new[] { Gun(WEAPON.bazoka, 10, 1, 1.6f, _range: 1.8f, _damage: 90) });
        w.Ready();
        var gun = (Gun_Bazoka)Hand;
        var target = new Vector2(_x, -1f);
        w.Hold(target);
        w.host.Step();
        w.Release();
        // The frame with the press and the frame inside Release have both run by now, and together
        // they are still shorter than the launch delay.
        Assert.Empty(w.shots); // the launch follows 0.05 s later
        w.host.RunFor(0.06f);
        Assert.Single(w.shots);

        // Attribute arguments must be constants, so the case carries the group's name and the
        // transform is looked up here, once the launcher exists.
        Transform group = _group switch { "GROUP_PATH_FAR" => gun.GROUP_PATH_FAR!, "GROUP_PATH_NEAR" => gun.GROUP_PATH_NEAR!, _ => gun.GROUP_PATH_CLOSER! };
        Assert.Equal(group.childCount, gun.LIST_PATH.Count);
        // The last child is left out because the launcher puts the touch point in its place, so a
        // group of n children gives n - 1 authored points followed by the target.
        for (int i = 0; i < group.childCount - 1; i++)
        {
            Vector3 p = group.GetChild(i).position;
            Assert.Equal(new Vector2(p.x, p.y), gun.LIST_PATH[i]);
        }
        Assert.Equal(target, gun.LIST_PATH[^1]);

        // Two seconds leave room for the whole flight and for a second hit, which Assert.Single
        // would then report.
        w.host.RunFor(2f);
        var hit = Assert.Single(w.hits);
        Assert.Equal(WEAPON.bazoka, hit.weapon);
        Assert.Equal(target, hit.pos);
        Assert.Equal(1.8f, hit.range);
        Assert.Equal(90, hit.damage);
    }

    [Fact]
    public void Putting_the_launcher_away_before_launch_cancels_the_rocket()
    {
        // The default gun comes first, so Ready puts it in hand and the launcher has to be chosen
        // explicitly. It is also the weapon to switch back to while the launch is pending.
        using var w = new PlayerSideWorld(new[] { Gun(WEAPON.colt_python, 999999, 8, 0.35f, _default: true), Gun(WEAPON.bazoka, 10, 1, 1.6f) });
        w.Ready();
        w.Choose(WEAPON.bazoka);
        w.host.Step();
        w.Hold(new Vector2(4f, 0f));
        w.host.Step();
        w.Release();
        // ChooseWeapon is called directly because the world's Choose would also run a frame. The
        // switch therefore comes straight after the release frame, inside the 0.05 s launch delay.
        Weapons.ChooseWeapon(WEAPON.colt_python);
        w.host.RunFor(1f);
        Assert.Empty(w.shots);
        // The stock still reads 10, so a cancelled launch costs no rocket.
        Assert.Equal(10, Weapons.LIST_WEAPON[1].GUN_DATA.m_data.iCurrentAmmo);
    }

    [Fact]
    public void A_rocket_of_n_points_posts_one_hit_after_n_minus_one_legs_and_leaves_smoke()
    {
        using var w = new PlayerSideWorld();
        w.Ready();
        var rocket = BattleEffects.Take(POOLING_OBJECT.bullet_of_bazoka)!;
        // Four points half a unit apart make three legs. Frame 1 turns, frames 2 and 3 reach x =
        // -5.5 and -5, and frame 4 reaches -4.5 and posts the hit, so after three frames nothing
        // may have landed.
        var path = new List<Vector2> { new(-6f, 1f), new(-5.5f, 1f), new(-5f, 1f), new(-4.5f, 1f) };
        rocket.GetComponent<BulletBazoka>()!.Setup(path, 1f, 7);
        rocket.SetActive(true);
        // The first frame only turns toward the second point; then one half-unit leg a frame.
        w.host.Step(3);
        Assert.Empty(w.hits);
        Assert.True(rocket.activeSelf);
        w.host.Step();
        var hit = Assert.Single(w.hits);
        Assert.Equal(new Vector2(-4.5f, 1f), hit.pos);
        // The rocket is already inactive in the frame of its hit, while its smoke lives on as
        // separate pooled objects.
        Assert.False(rocket.activeSelf);
        Assert.Contains(PoolObjects(POOLING_OBJECT.smock_of_bazoka), s => s.activeSelf);
    }

    [Fact]
    public void A_smoke_puff_turns_at_random_then_rises_shrinks_and_fades_for_125_frames_only_at_full_speed()
    {
        using var w = new PlayerSideWorld();
        w.Ready();
        GameObject puff = BattleEffects.Take(POOLING_OBJECT.smock_of_bazoka)!;
        SmockOfBazoka smoke = puff.GetComponent<SmockOfBazoka>()!;
        SpriteRenderer look = smoke.m_SpriteRenderder!;
        Assert.NotNull(look.sprite);
        // The scale is read before any frame runs, so the later shrink is measured from the
        // authored size and not from a partly shrunk one.
        Vector3 authored = smoke.vOriginalScale;

        var turns = new HashSet<float>();
        // The same pooled puff is shown three times. Starting each round at full alpha and
        // finishing in the same number of frames proves that activation resets what the previous
        // round changed.
        for (int round = 0; round < 3; round++)
        {
            puff.transform.position = new Vector3(2f, -1f, 0f);
            puff.SetActive(true);
            float turn = puff.transform.eulerAngles.z;
            // Rounding changes nothing to three decimals, so the random turn is a whole number of
            // degrees.
            Assert.Equal(MathF.Round(turn), turn, 3);
            turns.Add(turn);
            Assert.Equal(1f, look.color.a);

            // Held: a time scale other than exactly 1 leaves it as it is.
            foreach (float scale in new[] { 0f, 0.5f, 2f })
            {
                Time.timeScale = scale;
                w.host.Step(5);
                Assert.Equal(-1f, puff.transform.position.y, 4);
                Assert.Equal(1f, look.color.a);
            }
            // The scale has to be exactly 1 again before frames are counted. The fifteen held
            // frames above are not part of the 125.
            Time.timeScale = 1f;

            int frames = 0;
            // The limit of 200 ends the loop if the puff never hides, so a failure shows up as a
            // wrong count and not as a hang.
            while (puff.activeSelf && frames < 200)
            {
                w.host.Step();
                frames++;
                // Fifty frames give the rates: 0.5 / 50 = 0.01 units of rise and 0.01 of scale per
                // frame, and 0.4 / 50 = 0.008 of alpha. Alpha thus runs out after 1 / 0.008 = 125
                // frames, by which time the puff has risen 125 * 0.01 = 1.25.
                if (frames == 50)
                {
                    Assert.Equal(-1f + 0.5f, puff.transform.position.y, 3);
                    Assert.Equal(1f - 0.4f, look.color.a, 3);
                    Assert.Equal(authored.x - 0.5f, puff.transform.localScale.x, 3);
                    Assert.Equal(authored.z, puff.transform.localScale.z);
                }
            }
            Assert.Equal(125, frames);
            Assert.Equal(-1f + 1.25f, puff.transform.position.y, 3);
            Assert.Equal(2f, puff.transform.position.x);
        }
        // Two equal turns among three are tolerated, since a random whole degree may repeat. Only
        // three equal ones fail.
        Assert.True(turns.Count > 1, "each showing turns anew");
    }

    [Fact]
    public void The_damage_number_in_play_shows_minus_the_value_in_painted_digits_rising_and_fading()
    {
        using var w = new PlayerSideWorld();
        w.Ready();
        GameObject number = BattleEffects.Take(POOLING_OBJECT.text_blood)!;
        DamageDigits digits = number.GetComponent<DamageDigits>()!;
        Assert.Same(digits, number.GetComponent<TextValue>()!.m_Digits);

        // The glyph count is the number of digits plus one for the minus: 25 gives 3, 7 gives 2
        // and 1040 gives 5. Going down and then up on the same object also shows that leftover
        // glyphs are hidden and missing ones appear.
        foreach ((int value, int glyphs) in new[] { (25, 3), (7, 2), (1040, 5) })
        {
            number.transform.position = new Vector3(1f, 0f, 0f);
            number.GetComponent<TextValue>()!.SetValue(value);
            number.SetActive(true);
            var shown = new List<SpriteRenderer>();
            // Passing false skips inactive children, so glyphs that the current value does not use
            // are not counted.
            number.GetComponentsInChildren(false, shown);
            Assert.Equal(glyphs, shown.Count);
            foreach (SpriteRenderer g in shown) Assert.NotNull(g.sprite);
            for (int i = 1; i < shown.Count; i++)
                Assert.True(shown[i - 1].transform.position.x < shown[i].transform.position.x, "left to right, the minus first");
            Assert.NotSame(shown[0].sprite, shown[1].sprite);

            w.host.RunFor(0.4f);
            Assert.True(number.transform.position.y > 0.3f, "it rises");
            Assert.True(shown[0].color.a < 1f, "it fades");
            // By 0.9 s in total the number has hidden itself, which also leaves it ready for the
            // next value in the loop.
            w.host.RunFor(0.5f);
            Assert.False(number.activeSelf);
        }
    }

    [Fact]
    public void Pausing_stops_bullets_and_rockets_and_a_bullet_sent_to_its_start_lands_at_once()
    {
        using var w = new PlayerSideWorld();
        w.Ready();
        var bullet = BattleEffects.Take(POOLING_OBJECT.bullet)!;
        bullet.GetComponent<Bullet>()!.SetBullet(WEAPON.ak47, new Vector2(-5f, 0f), new Vector2(5f, 0f), 0f, 0.5f, 3, null, Vector3.one);
        bullet.SetActive(true);
        var rocket = BattleEffects.Take(POOLING_OBJECT.bullet_of_bazoka)!;
        rocket.GetComponent<BulletBazoka>()!.Setup(new List<Vector2> { new(-6f, 1f), new(6f, 1f) }, 1f, 7);
        rocket.SetActive(true);
        // One frame puts both projectiles in motion, so the positions taken next are from
        // mid-flight.
        w.host.Step();
        Vector3 b = bullet.transform.position, r = rocket.transform.position;

        TheUiManager.Instance!.ShowPopup(TheUiManager.POP_UP.pause);
        w.host.Step(30);
        Assert.Equal(b, bullet.transform.position);
        Assert.Equal(r, rocket.transform.position);
        TheUiManager.Instance.HidePopup(TheUiManager.POP_UP.pause);
        // Movement after the popup closes proves that the projectiles were held by the pause and
        // had not simply finished.
        w.host.Step(2);
        Assert.NotEqual(b, bullet.transform.position);
        Assert.NotEqual(r, rocket.transform.position);

        // The ak47 bullet and the rocket are still under way and may post hits of their own, so
        // the list is emptied and the next check looks for the m16 alone.
        w.hits.Clear();
        var still = BattleEffects.Take(POOLING_OBJECT.bullet)!;
        // Start and target are equal, so there is no direction or distance to travel. The bullet
        // must still post its hit and go back to the pool within one frame.
        still.GetComponent<Bullet>()!.SetBullet(WEAPON.m16, new Vector2(1f, 1f), new Vector2(1f, 1f), 0f, 0.5f, 3, null, Vector3.one);
        still.SetActive(true);
        w.host.Step();
        Assert.Contains(w.hits, h => h.weapon == WEAPON.m16 && h.pos == new Vector2(1f, 1f));
        Assert.False(still.activeSelf);
    }

    [Fact]
    public void Shots_leave_the_muzzle_land_near_the_touch_and_go_back_to_the_pool()
    {
        using var w = new PlayerSideWorld(new[] { Gun(WEAPON.ak47, 100, 30, 0.2f, _range: 0.6f, _damage: 12) });
        w.Ready();
        var touch = new Vector2(4f, -1f);
        w.Hold(touch);
        w.host.Step();
        w.Release();
        Assert.True(Hand.objBeam!.activeSelf); // the muzzle flash
        // The active bullet is kept by reference, because after landing it can no longer be told
        // apart from the others in the pool.
        var flying = PoolObjects(POOLING_OBJECT.bullet).Find(b => b.activeSelf)!;
        Vector3 muzzle = Hand.objBeam.transform.position;
        Assert.True(Vector2.Distance(new Vector2(flying.transform.position.x, flying.transform.position.y), new Vector2(muzzle.x, muzzle.y)) < 1.5f);
        w.host.RunFor(1f);
        var hit = Assert.Single(w.hits);
        Assert.Equal(WEAPON.ak47, hit.weapon);
        // The hit may stray from the touch by up to 1.3 units, and the extra 1e-4 absorbs float
        // rounding at that limit.
        Assert.True(Vector2.Distance(hit.pos, touch) <= 1.3f + 1e-4f);
        Assert.Equal((0.6f, 12), (hit.range, hit.damage));
        Assert.False(flying.activeSelf);
        Assert.False(Hand.objBeam.activeSelf); // the flash put itself away
        // The blast may have finished already, so an inactive one that lies away from the parking
        // position also counts as used.
        Assert.Contains(PoolObjects(POOLING_OBJECT.exploison_bullet), e => e.activeSelf || e.transform.position != TheObjectPoolingManager.PoolingObject.PARK_POSITION);
    }

    [Fact]
    public void The_stun_gun_hits_at_once_and_its_bolts_alternate_their_looks()
    {
        using var w = new PlayerSideWorld(new[] { Gun(WEAPON.stun_gun, 100, 12, 0.2f, _range: 1.2f, _damage: 40) });
        w.Ready();
        var gun = (Gun_Electric)Hand;
        w.Hold(new Vector2(3f, 0f));
        w.host.Step();
        var hit = Assert.Single(w.hits);
        // Equal times mean that the hit is posted in the same frame as the shot, with no flight
        // between them.
        Assert.Equal(w.shots[0].time, hit.time);
        Assert.Equal((WEAPON.stun_gun, 1.2f, 40), (hit.weapon, hit.range, hit.damage));
        LineRenderer line = gun.line_renderer!.line_renderer;
        Assert.True(line.enabled);
        Assert.Equal(-40f, line.GetPosition(0).z);
        // The second point of the line is the spot that was hit, so what is drawn agrees with what
        // does the damage.
        Assert.Equal(new Vector2(line.GetPosition(1).x, line.GetPosition(1).y), hit.pos);
        Sprite? first = line.sprite;
        w.host.RunFor(0.1f);
        Assert.False(line.enabled);
        // The trigger was never released, so the gun has fired again by now. The second bolt must
        // use the other sprite, at index 1.
        w.host.RunFor(0.4f);
        Assert.Equal(2, w.hits.Count);
        Assert.NotSame(first, line.sprite);
        Assert.Equal(1, gun.line_renderer.iIndexOfMaterial);
    }

    [Fact]
    public void The_flame_grows_spins_and_lands_as_a_firegun_hit()
    {
        using var w = new PlayerSideWorld(new[] { Gun(WEAPON.firegun, 100, 80, 0.06f, _range: 1f, _damage: 4) });
        w.Ready();
        w.Hold(new Vector2(-3f, 0f));
        w.host.Step();
        w.Release();
        var flame = PoolObjects(POOLING_OBJECT.bullet_fire).Find(b => b.activeSelf)!;
        w.host.Step(5);
        Assert.True(flame.transform.localScale.x > 1.2f);
        // Euler angles may be reported as 0 to 360, so DeltaAngle brings the turn into the signed
        // range: 312 degrees reads as -48.
        Assert.Equal(-48f, Mathf.DeltaAngle(0f, flame.transform.eulerAngles.z), 2);
        w.host.RunUntil(() => w.hits.Count > 0, 3f, "the flame to land");
        Assert.Equal(WEAPON.firegun, w.hits[0].weapon);
    }

    /// <summary>
    /// Copies the live entries of one pool into a new list, skipping null slots. Active and parked
    /// objects are both included, so callers filter by activeSelf when they want one in use.
    /// </summary>
    static List<GameObject> PoolObjects(POOLING_OBJECT _kind)
    {
        var list = new List<GameObject>();
        foreach (GameObject? go in TheObjectPoolingManager.Instance!.GetObjectPooling(_kind)!.LIST_POOL) if (go != null) list.Add(go);
        return list;
    }
}
