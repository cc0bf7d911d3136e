/*
 * Checks how MusicManager picks, starts, mutes and ducks the background track. Most tests build
 * the manager through SoundWorld.Music and step the host once, which is when the track starts;
 * SoundWorld's fake audio device then tells which clips were played and how loud each voice is.
 * The stored "Music" setting is read as the manager comes up, so tests that need it off write it
 * first.
 */
using Holdout.Engine;

namespace Holdout.Game.Tests.Services;

[Collection("World")]
public sealed class MusicManagerTests : IDisposable
{
    readonly SoundWorld w = new();

    public void Dispose() => w.Dispose();

    [Fact]
    public void Starting_plays_a_looping_track_from_the_list()
    {
        var m = w.Music();
        w.host.Step();
        Assert.Equal(MusicTracks.Names.Length, m.LIST_SOUND_TRACK.Count);
        Assert.True(m.m_audioSource!.isPlaying);
        Assert.True(m.m_audioSource.loop);
        // Assert.Single fails unless exactly one clip was played and returns it, so this checks
        // both the count and the name.
        Assert.Contains(Assert.Single(w.audio.played), MusicTracks.Names);
        Assert.Equal("on", PlayerPrefs.GetString("Music"));
    }

    [Fact]
    public void Muted_music_still_starts_inaudibly()
    {
        PlayerPrefs.SetString("Music", "off");
        var m = w.Music();
        w.host.Step();
        Assert.True(m.Mute);
        // Muting does not hold the track back: it starts and runs silently, so unmuting needs no
        // new start.
        Assert.True(m.m_audioSource!.isPlaying);
        Assert.Single(w.audio.played);
        Assert.Equal("off", PlayerPrefs.GetString("Music"));
    }

    [Fact]
    public void Play_while_playing_keeps_the_track_and_after_stop_picks_anew()
    {
        var m = w.Music();
        w.host.Step();
        var clip = m.m_audioSource!.clip;
        // Play does nothing while a track is running, so repeated calls leave one played entry and
        // the same clip. Only after Stop does it draw again, which makes the count two.
        m.Play();
        m.Play();
        Assert.Single(w.audio.played);
        Assert.Same(clip, m.m_audioSource.clip);
        m.Stop();
        Assert.False(m.m_audioSource.isPlaying);
        m.Play();
        Assert.Equal(2, w.audio.played.Count);
        Assert.True(m.m_audioSource.isPlaying);
    }

    [Fact]
    public void Every_track_gets_drawn()
    {
        var m = w.Music();
        w.host.Step();
        var seen = new HashSet<string>();
        // The draw is random, so 60 rounds are used to make missing a track very unlikely. A much
        // longer track list would need more rounds.
        for (int i = 0; i < 60; i++) { m.Stop(); m.Play(); seen.Add(m.m_audioSource!.clip!.name); }
        Assert.Equal(MusicTracks.Names.Length, seen.Count);
    }

    [Fact]
    public void An_ad_silences_the_music_and_leaves_the_stored_switch_alone()
    {
        PlayerPrefs.SetString("Music", "off");
        var m = w.Music();
        w.host.Step();
        TheEventManager.PostEvent_OnAdsOpening();
        // The ad acts on the source's volume while Mute is a separate switch. That is why the
        // volume returns after the ad although the music is still muted, and why "off" stays
        // stored.
        Assert.Equal(0f, m.m_audioSource!.volume);
        Assert.True(m.Mute);
        TheEventManager.PostEvent_OnAdsClosed();
        Assert.Equal(SoundMix.MusicVolume(false, true), m.m_audioSource.volume);
        Assert.True(m.Mute);
        Assert.Equal("off", PlayerPrefs.GetString("Music"));
    }

    [Fact]
    public void The_music_steps_back_while_the_window_is_in_the_background()
    {
        var m = w.Music();
        w.host.Step();
        // Voices are keyed by number in the fake device; the highest key is taken as the music's
        // voice.
        int voice = w.audio.volumes.Keys.Max();
        // The level is a percentage, so it is divided by 100 before the gain is applied. The
        // comparisons allow for rounding at four decimals.
        float full = SoundMix.DEFAULT_MUSIC_LEVEL / 100f * SoundMix.MUSIC_GAIN;
        Assert.Equal(full, w.audio.volumes[voice], 4);
        w.host.SetFocus(false);
        Assert.Equal(full * 0.25f, w.audio.volumes[voice], 4); // a quarter of its level
        w.host.SetFocus(true);
        Assert.Equal(full, w.audio.volumes[voice], 4);
        Assert.True(m.m_audioSource!.isPlaying);
    }

    [Fact]
    public void An_empty_track_list_is_reported_not_thrown()
    {
        var go = new GameObject("MusicManager");
        go.AddComponent<AudioSource>();
        var m = go.AddComponent<MusicManager>();
        // The list is already filled when AddComponent returns and the track is drawn on the first
        // step, so it has to be emptied between the two.
        m.LIST_SOUND_TRACK.Clear();
        w.host.Step();
        Assert.False(m.m_audioSource!.isPlaying);
        Assert.Contains(w.host.log, l => l.Contains("no background track"));
    }

    [Fact]
    public void A_disabled_manager_no_longer_hears_ads()
    {
        var m = w.Music();
        w.host.Step();
        m.enabled = false;
        TheEventManager.PostEvent_OnAdsOpening();
        // The volume stays at its normal mix value, because a disabled manager does not react to
        // the ad event.
        Assert.Equal(SoundMix.MusicVolume(false, true), m.m_audioSource!.volume);
    }

    [Fact]
    public void On_the_application_object_effects_and_music_keep_separate_switches()
    {
        var app = new GameObject("AppManagers");
        SoundManagers.AddTo(app);
        w.host.Step();
        var sound = TheSoundManager.Instance!;
        var music = MusicManager.Instance!;
        // Each manager needs its own AudioSource; with a shared one, muting the music would
        // silence the effects too.
        Assert.NotSame(sound.m_audioSource, music.m_audioSource);
        Assert.Same(app.transform, sound.transform.parent);
        music.Mute = true;
        Assert.False(sound.Mute);
        Assert.Equal("on", PlayerPrefs.GetString("Sound"));
        Assert.Equal("off", PlayerPrefs.GetString("Music"));
        Assert.True(music.m_audioSource!.isPlaying);
    }
}
