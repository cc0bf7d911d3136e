/*
 * Turns battle events into visible and audible results and checks them: sparks, blasts, flashes,
 * camera shakes, blood bursts and damage numbers. The constructor fills two pools, builds a tagged
 * camera and an effect manager, and swaps the sound hook for a list, so a test can fire one shot
 * or post one event and then count what shows. Time moves when a test steps the host owned by
 * BattleWorld, so asserts placed straight after an event see the state before any frame has run.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Battle.Effects;

[Collection("World")]
public sealed class BattleEffectTests : IDisposable
{
    readonly BattleWorld _w = new();
    readonly EffectCamera _camera;
    readonly List<TheSoundManager.SOUND> _sounds = new();

    public BattleEffectTests()
    {
        // Four sparks are fewer than the five a shotgun hit shows, so one such hit already makes
        // this pool grow. The reuse test at the end depends on the pool being able to do so.
        BossKit.Pool(POOLING_OBJECT.exploison_bullet, EffectTemplates.For(POOLING_OBJECT.exploison_bullet)!, 4);
        BossKit.Pool(POOLING_OBJECT.freeze_range, EffectTemplates.For(POOLING_OBJECT.freeze_range)!, 1);
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.AddComponent<Camera>();
        cam.transform.position = new Vector3(0f, 0f, -10f);
        _camera = cam.AddComponent<EffectCamera>();
        var manager = new GameObject("EffectManager").AddComponent<TheEffectManager>();
        manager.prefabPoisonCloud = BattleEffectTemplates.PoisonCloud;
        manager.prefabLightningFlash = BattleEffectTemplates.LightningFlash;
        manager.prefabWhiteFlash = BattleEffectTemplates.BigBombFlash;
        // The pooling manager and the effect manager each receive a flash prefab, yet the big bomb
        // tests expect a single FlashFade to be counted per bomb.
        TheObjectPoolingManager.Instance!.prefabWhitOfBigBom = EffectTemplates.BigBombFlash;
        // Sounds asked for through the hook land in the list instead of being played. xUnit builds
        // a new instance for each test case, so the list starts empty.
        DataHooks.PlaySound = s => _sounds.Add(s);
    }

    public void Dispose()
    {
        _w.Dispose();
    }

    int Showing(POOLING_OBJECT _kind) => _w.Showing(_kind).Count;

    /// <summary>
    /// Both shotguns scatter five sparks, the bazoka swaps sparks for one blast, and the firegun
    /// shows neither. The last two rows stand for weapons that leave a single spark.
    /// </summary>
    [Theory]
    [InlineData(WEAPON.shotgun, 5, 0)]
    [InlineData(WEAPON.shotgun2barrel, 5, 0)]
    [InlineData(WEAPON.firegun, 0, 0)]
    [InlineData(WEAPON.bazoka, 0, 1)]
    [InlineData(WEAPON.ak47, 1, 0)]
    [InlineData(WEAPON.stun_gun, 1, 0)]
    public void A_hit_shows_sparks_or_a_blast_by_weapon(WEAPON _weapon, int _sparks, int _blasts)
    {
        _w.Shoot(new Vector2(3f, 0f), 1f, 1, _weapon);
        Assert.Equal(_sparks, Showing(POOLING_OBJECT.exploison_bullet));
        Assert.Equal(_blasts, Showing(POOLING_OBJECT.main_exploison));
        Assert.Equal(_weapon == WEAPON.bazoka, _camera.bAllowshaking);
        // Five sparks may lie up to one unit from the hit, with 0.0001 for rounding. A lone spark
        // gets a limit of 0, so it has to sit exactly on the hit point.
        foreach (GameObject spark in _w.Showing(POOLING_OBJECT.exploison_bullet))
            Assert.True(Vector2.Distance(spark.transform.position, new Vector2(3f, 0f)) <= (_sparks == 5 ? 1.0001f : 0f));
    }

    [Theory]
    [InlineData(SUPPORT.grenade, EffectCamera.LEVEL.level_3, 0)]
    [InlineData(SUPPORT.freeze, EffectCamera.LEVEL.level_1, 1)]
    [InlineData(SUPPORT.poison, EffectCamera.LEVEL.level_1, 0)]
    [InlineData(SUPPORT.big_bomb, EffectCamera.LEVEL.level_6, 0)]
    public void A_support_lands_with_a_blast_a_shake_of_its_level_and_its_extras(SUPPORT _support, EffectCamera.LEVEL _level, int _freezeAreas)
    {
        TheEventManager.PostEvent_OnSupportCompleted(_support, new Vector2(2f, -1f));
        Assert.Equal(1, Showing(POOLING_OBJECT.main_exploison));
        // Read before a frame passes, since the duration runs down while shaking. Level_1 has the
        // value 0, which gives (0 + 1) * 0.03 = 0.03 seconds.
        Assert.Equal(((int)_level + 1) * 0.03f, _camera.shakeDuration);
        Assert.Equal(_freezeAreas, Showing(POOLING_OBJECT.freeze_range));
        Assert.Equal(_support == SUPPORT.big_bomb ? 1 : 0, BossKit.Alive<FlashFade>());
        // The poison cloud is found through its TimeLife component. The other supports must leave
        // no TimeLife alive, so the blast they share may not carry one either.
        Assert.Equal(_support == SUPPORT.poison ? 1 : 0, BossKit.Alive<TimeLife>());
        // Freeze and poison share the break sound through the default arm. Contains lets further
        // sounds be requested by the same landing.
        Assert.Contains(_support switch
        {
            SUPPORT.grenade => TheSoundManager.SOUND.sfx_explosion_grenade,
            SUPPORT.big_bomb => TheSoundManager.SOUND.sfx_explosion_bigbomb,
            _ => TheSoundManager.SOUND.sfx_break,
        }, _sounds);
    }

    [Fact]
    public void Every_big_bomb_shows_the_same_white_flash_again_where_it_lands()
    {
        TheEventManager.PostEvent_OnSupportCompleted(SUPPORT.big_bomb, new Vector2(6f, 2f));
        GameObject? first = null;
        // The flash is not looked up through a pool, so the root objects are searched for an
        // active one. Keeping the reference lets the second half prove that the same object comes
        // back.
        foreach (GameObject go in World.rootObjects) if (go.activeSelf && go.GetComponent<FlashFade>() != null) first = go;
        Assert.NotNull(first);
        Assert.Equal(new Vector2(6f, 2f), (Vector2)first!.transform.position);
        _w.host.RunFor(1f);
        // After a second the flash is hidden but not destroyed, which is what makes it available
        // to the next bomb.
        Assert.False(first.activeSelf);

        TheEventManager.PostEvent_OnSupportCompleted(SUPPORT.big_bomb, new Vector2(-2f, 0f));
        Assert.True(first.activeSelf);
        Assert.Equal(new Vector2(-2f, 0f), (Vector2)first.transform.position);
        // A count of one rules out a second flash having been created beside the reused one.
        Assert.Equal(1, BossKit.Alive<FlashFade>());
    }

    [Theory]
    [InlineData(ZOMBIE.boss_frog, 0, 1)]
    [InlineData(ZOMBIE.boss_mug, 0, 1)]
    [InlineData(ZOMBIE.ruoi, 1, 0)]
    [InlineData(ZOMBIE.muoi, 1, 0)]
    public void An_enemy_shot_lands_with_a_spark_or_for_a_boss_a_blast(ZOMBIE _shooter, int _sparks, int _blasts)
    {
        TheEventManager.PostEvent_OnZombieBulletCompleted(_shooter, new Vector2(-6f, 1f));
        Assert.Equal(_sparks, Showing(POOLING_OBJECT.exploison_bullet));
        Assert.Equal(_blasts, Showing(POOLING_OBJECT.main_exploison));
        // Of these four shooters ruoi alone asks for this sound, so the check also fails if muoi
        // or a boss requests it.
        Assert.Equal(_shooter == ZOMBIE.ruoi, _sounds.Contains(TheSoundManager.SOUND.sfx_zom_bullet_explosion));
    }

    [Theory]
    [InlineData(EffectCamera.LEVEL.level_1)]
    [InlineData(EffectCamera.LEVEL.level_3)]
    [InlineData(EffectCamera.LEVEL.level_6)]
    public void A_shake_of_level_v_sets_v_plus_one_times_three_hundredths_runs_down_at_half_speed_and_comes_back_to_rest(EffectCamera.LEVEL _level)
    {
        // One frame passes before the resting position is read, so that it is taken from a camera
        // that has already been through an update.
        _w.host.Step();
        Vector3 rest = _camera.transform.position;
        _camera.ShakingCamera(_level);
        Assert.Equal(((int)_level + 1) * 0.03f, _camera.shakeDuration, 5);

        int shaking = 0;
        // The cap of 1000 frames turns a shake that does not end into a failed range check instead
        // of a hanging test.
        while (_camera.bAllowshaking && shaking < 1000)
        {
            _w.host.Step();
            // The frame that ends the shake is not counted, which is one reason for the tolerance
            // of one frame below.
            if (_camera.bAllowshaking) shaking++;
            Assert.True(Vector3.Distance(_camera.transform.position, rest) <= 0.1001f);
        }
        // Half speed: the nominal time is shaken twice over.
        float expected = ((int)_level + 1) * 0.03f * 2f * 60f;
        // For level_1 this is 0.03 * 2 * 60 = 3.6 frames, so 3 or 4 counted frames pass.
        Assert.InRange(shaking, expected - 1f, expected + 1f);
        Assert.Equal(rest, _camera.transform.position);
    }

    [Fact]
    public void A_second_shake_restarts_from_its_own_time_and_the_camera_never_drifts()
    {
        _w.host.Step();
        Vector3 rest = _camera.transform.position;
        _camera.ShakingCamera(EffectCamera.LEVEL.level_6);
        _w.host.Step(5);
        // The second shake begins while the camera may still be displaced. Taking that displaced
        // spot as the new resting place would make the final position check fail.
        _camera.ShakingCamera(EffectCamera.LEVEL.level_1);
        // The new duration replaces what was left of the longer shake. Adding the two would give
        // more than 0.03.
        Assert.Equal(0.03f, _camera.shakeDuration);
        _w.host.RunFor(1f);
        Assert.False(_camera.bAllowshaking);
        Assert.Equal(rest, _camera.transform.position);
    }

    [Fact]
    public void A_life_time_hides_a_pooled_effect_and_re_arms_when_shown_again_or_destroys_a_one_off()
    {
        var pooled = new GameObject("spark").AddComponent<TimeLife>();
        pooled.fTimeLife = 0.5f;
        var oneOff = new GameObject("blast").AddComponent<TimeLife>();
        oneOff.eType = TYPE.Destroy;
        oneOff.fTimeLife = 0.5f;
        // Authored before they first show.
        foreach (TimeLife l in new[] { pooled, oneOff })
        {
            // The times were set after AddComponent on an active object, so switching off and on
            // lets the countdown start again from the 0.5 just assigned.
            l.gameObject.SetActive(false);
            l.gameObject.SetActive(true);
        }

        _w.host.RunFor(0.3f);
        // Re-arming at 0.3 seconds separates the two. After 0.45 more, the pooled one has 0.05
        // left while the one-off is at 0.75 and gone; another 0.1 finishes the pooled one too.
        pooled.gameObject.SetActive(false);
        pooled.gameObject.SetActive(true);
        Assert.Equal(0.5f, pooled.fCountTime);
        _w.host.RunFor(0.45f);
        Assert.True(pooled.gameObject.activeSelf);
        // A destroyed engine object converts to false, so this tests destruction, whereas the
        // pooled effect is checked through activeSelf.
        Assert.False(oneOff.gameObject);
        _w.host.RunFor(0.1f);
        Assert.False(pooled.gameObject.activeSelf);
    }

    [Fact]
    public void A_boss_blood_burst_of_three_plays_three_bursts_over_six_tenths_of_a_second_then_goes()
    {
        // Each burst's death sound is drawn by the sound manager.
        var audio = new Services.FakeAudioDevice();
        AudioListener.device = audio;
        // Preferences stay in memory, so the sound manager in this test neither reads nor writes
        // stored player settings.
        PlayerPrefs.inMemoryOnly = true;
        Audio.Sounds.Library.Register();
        var sound = new GameObject("TheSoundManager");
        sound.AddComponent<AudioSource>();
        TheSoundManager manager = sound.AddComponent<TheSoundManager>();
        var times = new List<double>();
        GameObject burst = EngineObject.Instantiate(new Prefab("b", () =>
        {
            var go = new GameObject("b");
            // The number is set inside the prefab's builder, so the instance has it before its
            // first frame.
            go.AddComponent<EffectBigBlood>().NumberOfBlood = 3;
            return go;
        }), new Vector3(4f, 0f, 0f));

        // 33 frames are 0.55 seconds: long enough for three bursts 0.2 apart, and short enough
        // that the object must still exist when the loop ends.
        for (int frame = 0; frame < 33; frame++)
        {
            int before = audio.played.Count;
            _w.host.Step();
            if (audio.played.Count == before) continue;
            // One burst may play one sound. The clip name counts from 1 and the index from 0, so
            // index 0 means sfx_zombie_die1; the index is read after playing and must still name
            // that clip.
            Assert.Equal("sfx_zombie_die" + (manager._indexOfZombie + 1), Assert.Single(audio.played.Skip(before)));
            times.Add(_w.now);
        }
        Assert.Equal(3, times.Count);
        Assert.Equal(0.4, times[2] - times[0], 2);
        Assert.True(burst);
        _w.host.RunFor(0.1f);
        Assert.False(burst);
        foreach (GameObject b in _w.Showing(POOLING_OBJECT.zombie_blood_exploison))
            Assert.True(Vector2.Distance(b.transform.position, new Vector2(4f, 0f)) <= 2.0001f);
    }

    /// <summary>
    /// The minus counts as a glyph: 7 gives 2, 120 gives 4, and 0 still shows a figure and gives 2.
    /// </summary>
    [Theory]
    [InlineData(7, 2)]
    [InlineData(120, 4)]
    [InlineData(0, 2)]
    public void A_damage_number_lays_out_a_minus_and_its_figures_and_goes_back_after_its_float(int _value, int _glyphs)
    {
        GameObject number = EngineObject.Instantiate(BattleEffectTemplates.DamageNumber());
        // The longer value comes first so that its extra glyphs exist when the real value is set.
        // They have to be hidden then, or the count below is too high.
        number.GetComponent<TextValue>()!.SetValue(12345);
        number.GetComponent<TextValue>()!.SetValue(_value);
        int shown = 0;
        float lastX = float.NegativeInfinity;
        for (int i = 0; i < number.transform.childCount; i++)
        {
            Transform digit = number.transform.GetChild(i);
            if (!digit.gameObject.activeSelf) continue;
            shown++;
            // Glyphs must run strictly from left to right in child order. Starting from negative
            // infinity lets the first one pass wherever it stands.
            Assert.True(digit.localPosition.x > lastX);
            lastX = digit.localPosition.x;
        }
        Assert.Equal(_glyphs, shown);
        _w.host.RunFor(0.85f);
        Assert.False(number.activeSelf);
    }

    [Fact]
    public void The_effects_go_back_to_their_pools_and_are_reused()
    {
        // No time passes between the shots, so no spark can be handed back and 3 * 5 = 15 must
        // exist together.
        for (int i = 0; i < 3; i++) _w.Shoot(new Vector2(3f, 0f), 1f, 1, WEAPON.shotgun);
        TheObjectPoolingManager.PoolingObject sparks = TheObjectPoolingManager.Instance!.GetObjectPooling(POOLING_OBJECT.exploison_bullet)!;
        Assert.Equal(15, sparks.iTotalObject);
        _w.host.RunFor(3f);
        Assert.Equal(0, Showing(POOLING_OBJECT.exploison_bullet));
        _w.Shoot(new Vector2(3f, 0f), 1f, 1, WEAPON.shotgun);
        // The total stays at 15 because the fourth shot takes sparks that went back during the
        // three seconds. Effects that did not return would push it to 20.
        Assert.Equal(15, sparks.iTotalObject);

        TheEventManager.PostEvent_OnSupportCompleted(SUPPORT.poison, new Vector2(0f, 0f));
        _w.host.RunFor(4f);
        Assert.Equal(0, BossKit.Alive<TimeLife>());
    }
}
