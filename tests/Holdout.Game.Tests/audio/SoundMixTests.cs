/*
 * Checks that each weapon's shot stays clearly louder than the music once both are scaled by their
 * default level and gain.
 */
using static Holdout.Game.Tests.Audio.Sounds;

namespace Holdout.Game.Tests.Audio;

public class SoundMixTests
{
    /// <summary>Whole-clip RMS in dB, both channels of a stereo loop.</summary>
    static float RmsDb(Holdout.Engine.AudioClip c)
    {
        double sum = 0;
        foreach (short s in c.samples) { double v = s / 32768.0; sum += v * v; }
        return Db((float)Math.Sqrt(sum / c.samples.Length));
    }

    [Fact]
    public void At_the_default_levels_every_shot_stands_6_dB_above_the_loudest_loop()
    {
        float music = float.MinValue;
        foreach (var t in Library.tracks) music = MathF.Max(music, RmsDb(t));
        // Scaling an amplitude becomes an addition in dB: a product of 0.5 would lower the music
        // by about 6 dB.
        music += Db(SoundMix.DEFAULT_MUSIC_LEVEL / 100f * SoundMix.MUSIC_GAIN);

        float effects = Db(SoundMix.DEFAULT_SOUND_LEVEL / 100f * SoundMix.EFFECTS_GAIN);
        foreach (TheEnumManager.WEAPON w in Enum.GetValues<TheEnumManager.WEAPON>())
        {
            var shot = TheSoundManager.GunSound(w);
            var clip = Library.Clip(shot);
            // A gap of 6 dB means about twice the amplitude of the loudest loop.
            float gap = RmsDb(clip) + effects - music;
            Assert.True(gap >= 6f, $"{shot} ({w}) is only {gap:F1} dB above the music");
        }
    }
}
