/*
 * Checks TheSoundManager: its stored mute switch, its clip list, the sounds for weapons and
 * zombies, delayed playing, ads, and its life as a single instance. Each test gets its own
 * SoundWorld and reads the results from its fake audio device, where played lists clip names in
 * order and volumes holds the loudness per voice. The manager reads its setting and fills its list
 * while it is being added, so settings must be stored before w.Sound is called.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;
using static Holdout.Game.Services.TheSoundManager;

namespace Holdout.Game.Tests.Services;

[Collection("World")]
public sealed class TheSoundManagerTests : IDisposable
{
    readonly SoundWorld w = new();

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Only the exact lower-case "off" mutes; null stands for nothing stored. Other values, such as
    /// "OFF" or an empty string, count as on and are rewritten as "on".
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("on", false)]
    [InlineData("off", true)]
    [InlineData("OFF", false)]
    [InlineData("", false)]
    public void Starts_muted_exactly_when_the_setting_says_off_and_writes_it_back(string? stored, bool muted)
    {
        if (stored != null) PlayerPrefs.SetString("Sound", stored);
        var m = w.Sound();
        Assert.Equal(muted, m.Mute);
        Assert.Equal(muted ? "off" : "on", PlayerPrefs.GetString("Sound"));
    }

    [Fact]
    public void Setting_the_switch_persists_it()
    {
        var m = w.Sound();
        m.Mute = true;
        Assert.Equal("off", PlayerPrefs.GetString("Sound"));
        Assert.True(m.m_audioSource!.mute);
        m.Mute = false;
        Assert.Equal("on", PlayerPrefs.GetString("Sound"));
        Assert.False(m.Mute);
    }

    [Fact]
    public void The_list_holds_every_clip_in_member_order()
    {
        var m = w.Sound();
        Assert.Equal(Enum.GetValues<SOUND>().Length, m.LIST_SOUND.Count);
        // Playing a sound looks its clip up by enum value, so entry i must be member i and the
        // clip must carry the member's name. A SOUND member inserted without its clip in the same
        // place breaks this.
        for (int i = 0; i < m.LIST_SOUND.Count; i++)
        {
            Assert.Equal((SOUND)i, m.LIST_SOUND[i].eSound);
            Assert.Equal(((SOUND)i).ToString(), m.LIST_SOUND[i].auAudioClip!.name);
        }
    }

    [Fact]
    public void A_clip_missing_when_the_manager_woke_is_picked_up_on_first_use()
    {
        var m = w.Sound();
        // Emptying the slot imitates a clip that was not available at start; PlaySound has to load
        // it and store it back in the list.
        m.LIST_SOUND[(int)SOUND.ui_cannot].auAudioClip = null;
        m.PlaySound(SOUND.ui_cannot);
        Assert.Equal("ui_cannot", Assert.Single(w.audio.played));
        Assert.NotNull(m.LIST_SOUND[(int)SOUND.ui_cannot].auAudioClip);
        // A value outside the enumeration is ignored without an exception, so the played list
        // still holds one entry.
        m.PlaySound((SOUND)999);
        Assert.Single(w.audio.played);
    }

    [Fact]
    public void Two_sounds_in_one_frame_both_play_and_a_value_names_its_clip()
    {
        var m = w.Sound();
        m.PlaySound(SOUND.ui_click_next);
        // Pins the number 31 to its clip, so inserting or reordering SOUND members before it fails
        // here.
        m.PlaySound((SOUND)31);
        Assert.Equal(new[] { "ui_click_next", "sfx_zombie_ruoi_shot" }, w.audio.played);
    }

    [Fact]
    public void The_data_layer_plays_through_the_hook_until_the_manager_goes()
    {
        var m = w.Sound();
        DataHooks.PlaySound!(SOUND.ui_purchase);
        Assert.Equal("ui_purchase", Assert.Single(w.audio.played));
        // Destruction takes effect during the next step, so the instance and the hook are checked
        // only after it. The hook must be cleared, or the data layer would keep calling a
        // destroyed manager.
        EngineObject.Destroy(m.gameObject);
        w.host.Step();
        Assert.Null(TheSoundManager.Instance);
        Assert.Null(DataHooks.PlaySound);
    }

    [Fact]
    public void A_delayed_sound_plays_in_real_time_while_the_game_is_paused()
    {
        var m = w.Sound();
        w.host.Step();
        // With the time scale at zero, game time stands still, so only a real-time wait can
        // finish. The delay is 0.5 s: nothing has played after 0.4 s, and the sound is there after
        // 0.6 s.
        Time.timeScale = 0f;
        m.PlaySound(SOUND.ui_click_next, 0.5f);
        w.host.RunForRealtime(0.4f);
        Assert.Empty(w.audio.played);
        w.host.RunForRealtime(0.2f);
        Assert.Equal("ui_click_next", Assert.Single(w.audio.played));
    }

    /// <summary>
    /// Some weapons share a clip: both shotguns use sfx_gun_shotgun. The single entry in played
    /// also shows that one shot starts one sound.
    /// </summary>
    [Theory]
    [InlineData(WEAPON.colt_python, "sfx_gun_glock")]
    [InlineData(WEAPON.shotgun, "sfx_gun_shotgun")]
    [InlineData(WEAPON.shotgun2barrel, "sfx_gun_shotgun")]
    [InlineData(WEAPON.fn_p90, "sfx_gun_ar15")]
    [InlineData(WEAPON.ak47, "sfx_gun_ak")]
    [InlineData(WEAPON.m16, "sfx_gun_m16")]
    [InlineData(WEAPON.m134, "sfx_gun_gunmachine")]
    [InlineData(WEAPON.firegun, "sfx_gun_firegun")]
    [InlineData(WEAPON.bazoka, "sfx_gun_bazoka")]
    [InlineData(WEAPON.stun_gun, "sfx_gun_electric")]
    public void Each_weapon_fires_its_own_sound(WEAPON weapon, string clip)
    {
        w.Sound().PlayGunSound(weapon);
        Assert.Equal(clip, Assert.Single(w.audio.played));
    }

    /// <summary>
    /// kind selects the method: 0 is ZombieGruzz, 1 is ZombieAttack and 2 is ZombieExplosion. count
    /// is the number of variants the method must draw from.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "sfx_zombie_gruzz_")]
    [InlineData(1, 5, "sfx_zom_attack_")]
    [InlineData(2, 3, "sfx_zombie_die")]
    public void Zombie_sounds_pick_every_variant_and_play_the_one_drawn(int kind, int count, string prefix)
    {
        var m = w.Sound();
        var seen = new HashSet<int>();
        for (int i = 0; i < 200; i++)
        {
            if (kind == 0) m.ZombieGruzz(); else if (kind == 1) m.ZombieAttack(); else m.ZombieExplosion();
            Assert.InRange(m._indexOfZombie, 0, count - 1);
            // The index counts from zero and the clip names from one, so index 2 of the first kind
            // must have played sfx_zombie_gruzz_3.
            Assert.Equal(prefix + (m._indexOfZombie + 1), w.audio.played[^1]);
            seen.Add(m._indexOfZombie);
        }
        // With five variants drawn evenly, 200 rounds leave practically no chance of missing one.
        Assert.Equal(count, seen.Count);
    }

    [Fact]
    public void An_ad_silences_the_effects_without_touching_the_mute_switch()
    {
        var m = w.Sound();
        m.Mute = true;
        w.host.Step();
        TheEventManager.PostEvent_OnAdsOpening();
        // The ad takes the volume to zero and leaves the mute flag alone, so closing it can
        // restore the volume without unmuting a player who had the sound off.
        Assert.Equal(0f, m.m_audioSource!.volume);
        Assert.True(m.Mute);
        Assert.Equal("off", PlayerPrefs.GetString("Sound"));
        TheEventManager.PostEvent_OnAdsClosed();
        Assert.Equal(SoundMix.SoundVolume(false), m.m_audioSource.volume);
        Assert.True(m.Mute);
    }

    // Mute and an ad's volume act on the source: what is sounding goes quiet and comes back,
    // nothing is stopped, and effects started meanwhile play on, silent.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Muting_and_an_ad_silence_what_is_playing_without_stopping_it(bool _byMute)
    {
        // Makes the fake device keep one-shots in its playing list, so that the first voice is
        // still sounding when the silence begins.
        w.audio.holdOneShots = true;
        var m = w.Sound();
        w.host.Step();
        m.PlaySound(SOUND.sfx_explosion_grenade);
        int first = w.audio.playing.Single();
        Assert.Equal(1f, w.audio.volumes[first]);

        if (_byMute) m.Mute = true; else TheEventManager.PostEvent_OnAdsOpening();
        Assert.Contains(first, w.audio.playing);
        Assert.Equal(0f, w.audio.volumes[first]);

        m.ZombieGruzz();
        Assert.Equal(2, w.audio.played.Count);
        // The effect started during the silence gets a voice of its own, found as the one that is
        // not the first, and must start at volume zero.
        int second = w.audio.playing.Single(v => v != first);
        Assert.Equal(0f, w.audio.volumes[second]);

        if (_byMute) m.Mute = false; else TheEventManager.PostEvent_OnAdsClosed();
        Assert.Equal(2, w.audio.playing.Count);
        Assert.Equal(1f, w.audio.volumes[first]);
        Assert.Equal(1f, w.audio.volumes[second]);
    }

    [Fact]
    public void The_first_manager_wins_and_survives_a_scene_load()
    {
        var first = w.Sound();
        // An empty scene is enough, because only what survives the load matters here.
        SceneManager.Register("Empty", () => { });
        var second = w.Sound();
        w.host.Step();
        Assert.Same(first, TheSoundManager.Instance);
        // The variable was assigned before the step, so the test uses the == operator, by which a
        // destroyed engine object compares equal to null.
        Assert.True(second == null, "the later manager is destroyed");
        SceneManager.LoadScene("Empty");
        w.host.Step(2);
        Assert.Same(first, TheSoundManager.Instance);
        Assert.True(first != null, "the first manager survives the load");
    }
}
