/*
 * Checks the sound effects for level, length, clean ends, tone and variety, and then how they add
 * up over the music. The tests read finished 16-bit clips from the shared Library, except where
 * they call SoundRecipes directly to inspect a raw buffer or to compare repeated renders. Measures
 * such as Peak, Rms and LowShare come from Sounds, which also supplies the list of sounds for the
 * theories.
 */
using static Holdout.Game.Services.TheSoundManager;
using static Holdout.Game.Tests.Audio.Sounds;

namespace Holdout.Game.Tests.Audio;

public class SoundClipTests
{
    [Theory]
    [MemberData(nameof(Sounds.AllSounds), MemberType = typeof(Sounds))]
    public void Every_member_has_a_clean_clip_of_plausible_length(SOUND sound)
    {
        var clip = Library.Clip(sound);
        // Matching names prove that the enum member leads to its own clip and not to a
        // neighbour's.
        Assert.Equal(sound.ToString(), clip.name);
        Assert.Equal(44100, clip.frequency);
        Assert.InRange(clip.length, 0.03f, 3.5f);

        float peak = Peak(clip.samples);
        Assert.True(peak < 0.95f, $"{sound} peaks at {Db(peak):F1} dBFS");
        // A peak of 0.1 is 20 dB under full scale. The RMS check below also rejects a clip that
        // has one spike and is otherwise silent.
        Assert.True(peak > 0.1f, $"{sound} peaks only at {Db(peak):F1} dBFS");
        Assert.True(Rms(clip.samples, channels: clip.channels) > 0.01f, $"{sound} is nearly silent");

        // A one-shot that starts or stops away from zero clicks.
        Assert.InRange(Math.Abs((int)clip.samples[0]), 0, 330);
        Assert.InRange(Math.Abs((int)clip.samples[^1]), 0, 330);
    }

    [Theory]
    [MemberData(nameof(Sounds.AllSounds), MemberType = typeof(Sounds))]
    public void No_recipe_runs_out_of_room_before_its_sound_has_died_away(SOUND sound)
    {
        // Uses the raw render and not the library clip, to see what is left at the end of the
        // recipe's own buffer.
        var raw = SoundRecipes.Render(sound.ToString())!;
        float peak = raw.Peak();
        float tail = 0f;
        // Takes the loudest value in the last 20 ms of the left channel. The limit of 1% of the
        // peak means the sound has fallen by 40 dB.
        for (int i = raw.frames - SoundBuffer.Frames(0.02f); i < raw.frames; i++) tail = MathF.Max(tail, MathF.Abs(raw.left[i]));
        Assert.True(tail < peak * 0.01f, $"{sound} is still at {Db(tail / peak):F0} dB when its buffer ends");
    }

    [Theory]
    [InlineData(SOUND.ui_click_next, 0f, 0.08f)]
    [InlineData(SOUND.ui_click_back, 0f, 0.08f)]
    [InlineData(SOUND.sfx_reload, 0f, 0.3f)] // repeats every 0.3 s while reloading
    [InlineData(SOUND.sfx_gun_glock, 0.1f, 0.4f)]
    [InlineData(SOUND.sfx_gun_gunmachine, 0.15f, 0.4f)]
    [InlineData(SOUND.sfx_gun_shotgun, 0.3f, 1f)]
    [InlineData(SOUND.sfx_explosion_grenade, 0.8f, 2f)]
    [InlineData(SOUND.sfx_explosion_bigbomb, 1.5f, 3f)]
    [InlineData(SOUND.sfx_zombie_gruzz_boss, 1.2f, 2.5f)]
    [InlineData(SOUND.ui_victory, 1.5f, 3f)]
    public void Lengths_fit_what_the_sound_is_used_for(SOUND sound, float min, float max)
    {
        var clip = Library.Clip(sound);
        // The maximum applies to the whole clip and to its audible part, but the minimum only to
        // the audible part, so trailing silence cannot make a short sound pass.
        Assert.InRange(clip.length, 0.01f, max);
        Assert.InRange(AudibleLength(clip), min, max);
    }

    [Fact]
    public void Booms_carry_low_end_and_glass_and_ice_carry_highs()
    {
        float shotgun = LowShare(Library.Clip(SOUND.sfx_gun_shotgun).samples);
        float pistol = LowShare(Library.Clip(SOUND.sfx_gun_glock).samples);
        // The variable p90 holds the share of the sfx_gun_ar15 clip, and the failure message
        // prints it under that label.
        float p90 = LowShare(Library.Clip(SOUND.sfx_gun_ar15).samples);
        Assert.True(shotgun > 0.6f, $"shotgun low share {shotgun:F2}");
        Assert.True(shotgun > pistol && pistol > p90, $"shotgun {shotgun:F2} > pistol {pistol:F2} > p90 {p90:F2}");
        Assert.True(LowShare(Library.Clip(SOUND.sfx_explosion_bigbomb).samples) > 0.7f);
        Assert.True(BandShares(Library.Clip(SOUND.sfx_break).samples).high > 0.5f);
        Assert.True(BandShares(Library.Clip(SOUND.sfx_gun_electric).samples).high > 0.3f);
        // Clicks are bright, not thuds.
        Assert.True(BandShares(Library.Clip(SOUND.ui_click_next).samples).low < 0.2f);
    }

    [Theory]
    [InlineData(SOUND.sfx_zombie_gruzz_1, 5)]
    [InlineData(SOUND.sfx_zom_attack_1, 5)]
    [InlineData(SOUND.sfx_zombie_die1, 3)]
    public void Random_variants_are_audibly_different_sounds(SOUND first, int count)
    {
        for (int a = 0; a < count; a++)
            for (int b = a + 1; b < count; b++)
            {
                // Adding to an enum value steps through its numbers, so the variants must stay
                // consecutive in SOUND. With first at sfx_zombie_gruzz_1, a = 2 is the third
                // variant.
                var x = Library.Clip(first + a).samples;
                var y = Library.Clip(first + b).samples;
                Assert.True(Correlation(x, y) < 0.5f, $"{first + a} and {first + b} are near copies");
            }
    }

    [Fact]
    public void Every_effect_sits_below_the_music()
    {
        float music = Peak(Library.tracks[0].samples);
        foreach (var clip in Library.clips)
            Assert.True(Peak(clip.samples) < music, $"{clip.name} is as loud as the music");
    }

    [Fact]
    public void A_busy_battle_over_the_music_stays_under_full_scale()
    {
        // Rapid rifle fire, growls and deaths all along, then a big bomb, a grenade, shotgun blasts
        // and the boss roar on top of each other: the sum the device plays must not clip.
        var music = Library.tracks[0].samples;
        int frames = 44100 * 8;
        float peak = 0f;
        for (int ch = 0; ch < 2; ch++)
        {
            var mix = new float[frames];
            // Dividing by 32768 brings 16-bit samples to the range -1 to 1, where a sum can pass
            // full scale without overflowing.
            for (int i = 0; i < frames; i++) mix[i] = music[i * 2 + ch] / 32768f;
            // Mixes one sound in from t seconds, cutting off whatever runs past the eight seconds.
            // It reads one sample per frame and adds the same values on both channel passes, so it
            // takes effects to be mono.
            void Add(SOUND s, float t)
            {
                short[] c = Library.Clip(s).samples;
                int o = (int)(t * 44100);
                for (int i = 0; i < c.Length && o + i < frames; i++) mix[o + i] += c[i] / 32768f;
            }
            // Forty shots, 0.2 s apart, fill the whole eight seconds, the last one starting at 7.8
            // s.
            for (int k = 0; k < 40; k++) Add(SOUND.sfx_gun_ak, k * 0.2f);
            // The remainder cycles through the five growls, so the sixth one is the first variant
            // again.
            for (int k = 0; k < 9; k++) Add(SOUND.sfx_zombie_gruzz_1 + k % 5, 0.3f + k * 0.9f);
            for (int k = 0; k < 6; k++) Add(SOUND.sfx_zombie_die1 + k % 3, 0.5f + k * 1.3f);
            Add(SOUND.sfx_explosion_grenade, 3f);
            Add(SOUND.sfx_explosion_bigbomb, 5f);
            Add(SOUND.sfx_explosion_grenade, 5.05f);
            // Shots at 4.9, 5.3 and 5.7 s fall around the bomb at 5 s, the second grenade and the
            // roar, which makes this the densest stretch.
            for (int k = 0; k < 3; k++) Add(SOUND.sfx_gun_shotgun, 4.9f + k * 0.4f);
            Add(SOUND.sfx_zombie_gruzz_boss, 5.1f);
            // The peak is kept across both channel passes, so the louder side decides.
            for (int i = 0; i < frames; i++) peak = MathF.Max(peak, MathF.Abs(mix[i]));
        }
        Assert.True(peak < 1f, $"the busy mix peaks at {Db(peak):F1} dBFS");
    }

    [Fact]
    public void Recipes_are_deterministic_and_unknown_names_have_none()
    {
        var a = SoundRecipes.Pcm("sfx_zombie_gruzz_3", out _)!;
        var b = SoundRecipes.Pcm("sfx_zombie_gruzz_3", out _)!;
        // Equal arrays mean that any randomness in the recipe repeats from run to run. The next
        // check ties the library's clip to the same samples.
        Assert.Equal(a, b);
        Assert.Equal(a, Library.Clip(SOUND.sfx_zombie_gruzz_3).samples);
        Assert.Null(SoundRecipes.Pcm("sfx_kazoo", out _));
    }

    [Fact]
    public void Building_reports_its_cost()
    {
        Assert.True(Library.buildMilliseconds > 0 && Library.cpuMilliseconds > 0);
    }

    /// <summary>
    /// Normalised correlation over the shorter length, with no time shift: identical clips give
    /// about 1 and unrelated ones come near 0. The absolute value makes an inverted copy count as a
    /// copy too. The tiny 1e-9 avoids dividing zero by zero, so silence gives 0.
    /// </summary>
    static float Correlation(short[] x, short[] y)
    {
        int n = Math.Min(x.Length, y.Length);
        double xy = 0, xx = 0, yy = 0;
        for (int i = 0; i < n; i++) { xy += (double)x[i] * y[i]; xx += (double)x[i] * x[i]; yy += (double)y[i] * y[i]; }
        return (float)Math.Abs(xy / Math.Sqrt(xx * yy + 1e-9));
    }
}
