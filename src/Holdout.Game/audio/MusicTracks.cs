/*
 * Composes the music loops as data and renders them to sound. Render picks a track by name; the
 * track's method fills a Sequencer bar by bar with drums, bass and chords, lays melodies written
 * as text over them, and ends with Mix, which returns the finished buffer. Harmony repeats every
 * eight bars, so roots and chords are indexed by the bar modulo 8 and have to keep eight entries
 * that agree. Seeds come from the track names, so rendering a track again starts from the same
 * random state, which SoundLibrary relies on when it remakes a released loop.
 */
namespace Holdout.Game.Audio;

/// <summary>The game's music loops: two tense battle tracks and a calm one for the menu and the map.</summary>
public static class MusicTracks
{
    /// <summary>
    /// The order matters: SoundLibrary.tracks follows it, and the sound cache compares stored names
    /// with it one by one. A new name needs a case in Render, because SoundLibrary takes the result
    /// to be non-null.
    /// </summary>
    public static readonly string[] Names = { "battle_siege", "battle_horde", "menu_calm" };
    /// <summary>The tense, driving loops.</summary>
    public static readonly string[] BattleLoops = { "battle_siege", "battle_horde" };
    /// <summary>The calm loops for the menu and the level map.</summary>
    public static readonly string[] CalmLoops = { "menu_calm" };

    public static SoundBuffer? Render(string name) => name switch
    {
        "battle_siege" => Siege(),
        "battle_horde" => Horde(),
        "menu_calm" => Calm(),
        _ => null,
    };

    /// <summary>A minor, 140 bpm: driving eighths in the bass, the lead enters in the second section.</summary>
    static SoundBuffer Siege()
    {
        // 24 bars of four beats at 140 bpm last about 41 seconds, in three sections of eight bars.
        var s = new Sequencer(140f, 24, SynthRandom.SeedFrom("battle_siege"));
        // MIDI note numbers, here A, A, F, G, A, A, F, E; each is the root of the chord at the
        // same index below.
        int[] roots = { 45, 45, 41, 43, 45, 45, 41, 40 };
        int[][] chords = { Am, Am, F, G, Am, Am, F, E };
        for (int bar = 0; bar < 24; bar++)
        {
            int k = bar % 8;
            // The last bar of each section (7, 15 and 23) gets the busier kick and snare patterns.
            bool fill = k == 7;
            s.Drums(INSTRUMENT.kick, fill ? "X...X...X...X.x." : "X...X...X...X...", bar, bar + 1, 1f);
            s.Drums(INSTRUMENT.snare, fill ? "....X.......X.xx" : "....X.......X...", bar, bar + 1, 0.9f);
            s.Drums(INSTRUMENT.hat, "xxXxxxXxxxXxxxXx", bar, bar + 1, 0.8f);
            Bass(s, bar, roots[k], "1.1.8.1.1.1.8.5.", 0.9f);
            Chord(s, INSTRUMENT.pad, bar, chords[k], 0.8f);
            if (bar >= 16)
            {
                s.Drums(INSTRUMENT.open_hat, "..x...x...x...x.", bar, bar + 1, 0.8f);
                Stabs(s, bar, chords[k], "...x..x....x..x.", 0.7f);
            }
        }
        for (int bar = 0; bar < 24; bar += 8) s.Note(INSTRUMENT.crash, bar, 0f, 0f, 1f, 0.9f);
        // Tom runs lead into the last section and, from bar 23, back to the start of the loop.
        s.Drums(INSTRUMENT.tom, "........X.x.x.x.", 15, 16, 0.9f, 45f);
        s.Drums(INSTRUMENT.tom, "..........X.x.x.", 23, 24, 0.9f, 40f);
        // Bars are split by '|' and hold eight tokens, so each token is an eighth note; '-' holds
        // the note and '.' is a rest. Eight bars fill one section exactly: played from bar 16, the
        // tune ends with the loop.
        const string melody =
            "A4 . C5 . E5 - D5 C5 | B4 . C5 - A4 - - . | A4 . C5 . F5 - E5 D5 | D5 - B4 - G4 - - . | " +
            "A4 . C5 . E5 - A5 G5 | E5 - - . C5 D5 E5 . | F5 - E5 D5 C5 - A4 . | G#4 - - - B4 - E5 -";
        s.Line(INSTRUMENT.lead, 8, melody, 0.9f);
        s.Line(INSTRUMENT.lead, 16, melody, 0.8f, 0f, -0.2f);
        s.Line(INSTRUMENT.pluck, 16, melody, 0.5f, 12f, 0.4f);
        return s.Mix();
    }

    /// <summary>D minor, 150 bpm: galloping bass, war drums and string stabs.</summary>
    static SoundBuffer Horde()
    {
        var s = new Sequencer(150f, 24, SynthRandom.SeedFrom("battle_horde")) { duck = 0.4f };
        int[] roots = { 38, 38, 34, 33, 38, 38, 43, 33 };
        int[][] chords = { Dm, Dm, Bb, A, Dm, Dm, Gm, A };
        for (int bar = 0; bar < 24; bar++)
        {
            int k = bar % 8;
            s.Drums(INSTRUMENT.kick, k == 7 ? "X..xX..xX.xxX.xx" : "X..xX...X..xX.x.", bar, bar + 1, 1f);
            s.Drums(INSTRUMENT.snare, k == 7 ? "....X.......XxXX" : "....X.......X...", bar, bar + 1, 0.9f);
            s.Drums(INSTRUMENT.hat, "x.X.x.X.x.X.x.X.", bar, bar + 1, 0.7f);
            s.Drums(INSTRUMENT.tom, "X.....x.X...x...", bar, bar + 1, 0.7f, 38f);
            // The gallop: a note on each beat, then two sixteenths leading to the next. In bar 0
            // the closing "88" lifts root 38 to 50.
            Bass(s, bar, roots[k], "1.111.111.111.88", 0.85f);
            Stabs(s, bar, chords[k], "X.......X..X....", 0.8f);
            if (bar >= 16) Chord(s, INSTRUMENT.pad, bar, chords[k], 0.7f);
        }
        for (int bar = 0; bar < 24; bar += 8) s.Note(INSTRUMENT.crash, bar, 0f, 0f, 1f, 0.9f);
        const string melody =
            "D5 - - . A4 - D5 E5 | F5 - E5 D5 C#5 - A4 . | D5 - - . Bb4 - D5 F5 | E5 - - - C#5 - - . | " +
            "D5 - - . A4 - D5 E5 | F5 - G5 F5 E5 - D5 . | G5 - F5 E5 D5 - Bb4 . | A4 - C#5 - E5 - A5 -";
        // The first pass sounds an octave below the written notes; the second, from bar 16, is at
        // written pitch.
        s.Line(INSTRUMENT.lead, 8, melody, 0.85f, -12f);
        s.Line(INSTRUMENT.lead, 16, melody, 0.8f, 0f, 0.15f);
        return s.Mix();
    }

    /// <summary>C major, 90 bpm: warm pads, a plucked arpeggio and a slow bell tune.</summary>
    static SoundBuffer Calm()
    {
        var s = new Sequencer(90f, 16, SynthRandom.SeedFrom("menu_calm")) { duck = 0.15f, reverbMix = 0.4f, swing = 0.25f };
        int[] roots = { 36, 43, 45, 41, 36, 43, 41, 43 };
        int[][] chords = { C, G, Am, F, C, G, F, G };
        for (int bar = 0; bar < 16; bar++)
        {
            int k = bar % 8;
            s.Drums(INSTRUMENT.kick, "X.......x.x.....", bar, bar + 1, 0.6f);
            s.Drums(INSTRUMENT.shaker, "x.X.x.X.x.X.x.X.", bar, bar + 1, 0.8f);
            if (bar >= 4) s.Drums(INSTRUMENT.snare, "........X.......", bar, bar + 1, 0.35f);
            s.Note(INSTRUMENT.bass, bar, 0f, roots[k], 7.5f, 0.6f);
            // The fifth above the root fills the second half of the bar. At 7.5 steps, each bass
            // note stops half a step before the next.
            s.Note(INSTRUMENT.bass, bar, 8f, roots[k] + 7, 7.5f, 0.5f);
            Chord(s, INSTRUMENT.pad, bar, chords[k], 0.9f);
            int[] arp = { 0, 1, 2, 3, 2, 1, 2, 3 };
            for (int i = 0; i < 8; i++)
            {
                int a = arp[i];
                // Index 3 stands for the chord's lowest note two octaves up. C { 55, 60, 64 }
                // gives 67, 72, 76, 79, 76, 72, 76, 79.
                float note = a < 3 ? chords[k][a] + 12 : chords[k][0] + 24;
                s.Note(INSTRUMENT.pluck, bar, i * 2f, note, 2f, 0.45f, (i & 1) == 0 ? -0.35f : 0.35f);
            }
        }
        const string tune =
            "E5 - - - G5 - E5 D5 | D5 - - - B4 - - . | C5 - E5 - A5 - G5 E5 | F5 - - - E5 - C5 . | " +
            "E5 - - - G5 - C6 - | B5 - A5 G5 D5 - - . | A5 - G5 F5 E5 - C5 . | D5 - - - - - . .";
        s.Line(INSTRUMENT.flute, 8, tune, 0.9f, 0f, 0.1f);
        // Doubles the last four bars an octave up. The flute starts at bar 8, so its fifth bar
        // falls on bar 12, where this enters. The search text must run as far as C6, since the
        // first bar also opens with "E5 - - - G5"; if an edit removes the match, IndexOf gives -1
        // and Substring throws.
        s.Line(INSTRUMENT.pluck, 12, tune.Substring(tune.IndexOf("E5 - - - G5 - C6", StringComparison.Ordinal)), 0.35f, 12f, -0.3f);
        return s.Mix();
    }

    /// <summary>
    /// Chords as MIDI notes, kept between 52 and 65 so that changes move little. Some are
    /// inversions (C, Dm and Bb do not start on their root), which is why the bass has its own
    /// roots. Calm's arpeggio needs three notes in each.
    /// </summary>
    static readonly int[] Am = { 57, 60, 64 };
    static readonly int[] F = { 53, 57, 60 };
    static readonly int[] G = { 55, 59, 62 };
    static readonly int[] E = { 52, 56, 59 };
    static readonly int[] C = { 55, 60, 64 };
    static readonly int[] Dm = { 57, 62, 65 };
    static readonly int[] Bb = { 53, 58, 62 };
    static readonly int[] A = { 57, 61, 64 };
    static readonly int[] Gm = { 55, 58, 62 };

    /// <summary>Bass in eighths/sixteenths: '1' root, '8' octave, '5' fifth, '3' minor third, 'b' flat seventh below.</summary>
    static void Bass(Sequencer s, int bar, int root, string pattern, float velocity)
    {
        for (int step = 0; step < pattern.Length; step++)
        {
            int off = pattern[step] switch { '1' => 0, '8' => 12, '5' => 7, '3' => 3, 'b' => -2, _ => int.MinValue };
            // int.MinValue marks a rest, because 0 and negative offsets are real notes.
            if (off == int.MinValue) continue;
            // Steps 0, 4, 8 and 12 are the beats and get full velocity, the others 80 percent.
            s.Note(INSTRUMENT.bass, bar, step, root + off, 1.6f, (step & 3) == 0 ? velocity : velocity * 0.8f);
        }
    }

    static void Chord(Sequencer s, INSTRUMENT inst, int bar, int[] notes, float velocity) =>
        s.Chord(inst, bar, 0f, notes, Sequencer.StepsPerBar, velocity, 0.3f);

    static void Stabs(Sequencer s, int bar, int[] notes, string pattern, float velocity)
    {
        // A new array, since the chord arrays are shared between bars and tracks and must not be
        // raised in place.
        var up = new int[notes.Length];
        for (int i = 0; i < notes.Length; i++) up[i] = notes[i] + 12;
        for (int step = 0; step < pattern.Length; step++)
        {
            if (pattern[step] != 'x' && pattern[step] != 'X') continue;
            s.Chord(INSTRUMENT.stab, bar, step, up, 1.2f, pattern[step] == 'X' ? velocity : velocity * 0.7f, 0f);
        }
    }
}
