/*
 * Checks the music loops from the shared sound library, and the Sequencer on its own. The track
 * tests cover the lists of names, the mastering level and the seam where a loop starts over. Track
 * samples are interleaved stereo, so the sample of frame i for channel ch sits at i * 2 + ch.
 */
using static Holdout.Game.Tests.Audio.Sounds;

namespace Holdout.Game.Tests.Audio;

public class MusicTrackTests
{
    public static IEnumerable<object[]> Tracks()
    {
        for (int i = 0; i < MusicTracks.Names.Length; i++) yield return new object[] { MusicTracks.Names[i] };
    }

    [Fact]
    public void There_are_battle_loops_and_a_calm_one()
    {
        Assert.True(Library.tracks.Length >= 3);
        Assert.NotEmpty(MusicTracks.BattleLoops);
        Assert.NotEmpty(MusicTracks.CalmLoops);
        // A track added to Names but to neither loop list breaks this sum.
        Assert.Equal(MusicTracks.Names.Length, MusicTracks.BattleLoops.Length + MusicTracks.CalmLoops.Length);
        foreach (var n in MusicTracks.BattleLoops) Assert.Contains(n, MusicTracks.Names);
        foreach (var n in MusicTracks.CalmLoops) Assert.Contains(n, MusicTracks.Names);
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void Loops_are_stereo_loud_enough_and_never_clip(string name)
    {
        var t = Array.Find(Library.tracks, c => c.name == name)!;
        Assert.Equal(2, t.channels);
        Assert.InRange(t.length, 20f, 60f);
        float peak = Peak(t.samples);
        // mastered to 6 dB under full scale (1 dB, plus the mix's 5 dB of headroom): loud, and never clipping
        Assert.InRange(Db(peak), -6.5f, -5.9f);
        // The peak alone could come from a single loud hit, so the average level is checked as
        // well.
        Assert.True(Rms(t.samples, channels: 2) > 0.08f, $"{name} is too quiet");
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void The_loop_point_is_as_smooth_as_the_music_around_it(string name)
    {
        var t = Array.Find(Library.tracks, c => c.name == name)!;
        short[] s = t.samples;
        int frames = s.Length / 2;
        for (int ch = 0; ch < 2; ch++)
        {
            // Collects the largest step between neighbouring samples near both ends of the loop,
            // as the measure of what is normal for this music.
            int local = 0;
            for (int i = 1; i < 400; i++)
            {
                local = Math.Max(local, Math.Abs(s[i * 2 + ch] - s[(i - 1) * 2 + ch]));
                local = Math.Max(local, Math.Abs(s[(frames - i) * 2 + ch] - s[(frames - i - 1) * 2 + ch]));
            }
            // When the loop repeats, the first frame follows the last one, so this is the step
            // heard at the seam.
            int jump = Math.Abs(s[ch] - s[(frames - 1) * 2 + ch]);
            // With local steps up to 200, a jump of 400 still passes. The fixed 100 keeps very
            // quiet ends from failing over a tiny step.
            Assert.True(jump <= local * 1.5 + 100, $"{name} channel {ch}: loop jump {jump} against local steps up to {local}");
        }
    }

    [Fact]
    public void Loop_tails_wrap_round_to_the_start()
    {
        // A note played across the end must come back in at the start instead of being cut.
        var seq = new Sequencer(120f, 1, 7);
        seq.Note(INSTRUMENT.pad, 0, 12f, 60f, 8f, 1f);
        var buf = seq.Mix();
        float head = 0f;
        // No other note is played, so sound in the first half second has to be the wrapped tail.
        for (int i = 0; i < SoundBuffer.Frames(0.5f); i++) head = MathF.Max(head, MathF.Abs(buf.left[i]));
        Assert.True(head > 0.05f, $"start of the loop holds {head:F3} of the wrapped pad");
    }

    /// <summary>
    /// A4 is 69 and each semitone adds one. The octave number changes at C, so C5 is only three
    /// above A4, at 72.
    /// </summary>
    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C5", 72)]
    [InlineData("C#5", 73)]
    [InlineData("Bb3", 58)]
    [InlineData("G#4", 68)]
    [InlineData("E2", 40)]
    public void Note_names_read_as_midi_numbers(string note, int midi)
    {
        Assert.Equal(midi, Sequencer.NoteNumber(note));
    }
}
