/*
 * Checks the authored campaign as data, without playing it. One content set is loaded into a
 * static field that the tests share, and each test walks levels 1 to 45 through Level, comparing
 * rosters, background numbers, wave counts and boss paths. Roster reduces a level to its set of
 * zombie kinds, and Key turns that set into text that can be compared. The last test parses the
 * table in the content README and holds it against the same level data, so a change to a level's
 * theme, roster, waves or boss must be made in both places.
 */
using System.Text.RegularExpressions;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Data;

/// <summary>The rules of the campaign's level design a machine can check, and the plan in the content README.</summary>
public class LevelDesignTests
{
    /// <summary>
    /// Levels count from 1, so these give nine stretches: 1-5, 6-10 and so on up to 41-45.
    /// </summary>
    const int LEVELS = 45, STRETCH = 5;
    static readonly ContentSet Set = ContentSet.LoadUnchecked();

    static LevelData Level(int _n) => Set.LEVELS[LevelData.PATH + _n];

    /// <summary>
    /// The set drops repeated kinds and sorts by enum value, so two levels that list the same kinds
    /// in a different order get the same Key.
    /// </summary>
    static SortedSet<ZOMBIE> Roster(int _n) => new(Level(_n).LIST_ZOMBIE_IN_LEVEL.Select(z => z.ZOMBIE));

    static string Key(SortedSet<ZOMBIE> _r) => string.Join(",", _r);

    /// <summary>
    /// Reads the digits after the underscore that ends the path, so "x_3" gives 3. A path without
    /// them gives -1, which the range check on themes rejects.
    /// </summary>
    static int Theme(string _path)
    {
        Match m = Regex.Match(_path, @"_(\d+)$");
        return m.Success ? int.Parse(m.Groups[1].Value) : -1;
    }

    [Fact]
    public void Every_kind_is_introduced_alone_and_then_keeps_coming_back_in_every_stretch_of_five()
    {
        // Levels are walked upwards and a kind is stored only when absent, so the value is the
        // lowest level that has it.
        var intro = new Dictionary<ZOMBIE, int>();
        for (int n = 1; n <= LEVELS; n++)
            foreach (ZOMBIE k in Roster(n))
                if (!intro.ContainsKey(k)) intro[k] = n;

        Assert.Equal(11, intro.Count);
        foreach (var (kind, at) in intro)
        {
            Assert.True(Roster(at).Count == 1, $"{kind} is new on level {at} among {Key(Roster(at))}");
            // Starts at the first level of the stretch after the introduction: for level 7, 6 / 5
            // * 5 + 5 + 1 = 11. A kind introduced on 41-45 starts at 46, so nothing more is asked
            // of it.
            for (int from = (at - 1) / STRETCH * STRETCH + STRETCH + 1; from <= LEVELS; from += STRETCH)
                Assert.True(Enumerable.Range(from, STRETCH).Any(n => Roster(n).Contains(kind)),
                    $"{kind}, new on level {at}, is missing from levels {from}-{from + STRETCH - 1}");
        }
    }

    [Fact]
    public void Rosters_change_from_level_to_level_and_none_is_used_more_than_three_times()
    {
        var uses = new Dictionary<string, List<int>>();
        for (int n = 1; n <= LEVELS; n++)
        {
            string key = Key(Roster(n));
            if (n > 1) Assert.True(key != Key(Roster(n - 1)), $"levels {n - 1} and {n} share the roster {key}");
            if (!uses.TryGetValue(key, out List<int>? at)) uses[key] = at = new List<int>();
            at.Add(n);
        }
        foreach (var (key, at) in uses)
            Assert.True(at.Count <= 3, $"{key} is the roster of levels {string.Join(", ", at)}");
    }

    [Fact]
    public void Each_of_the_five_themes_covers_one_stretch_of_the_map()
    {
        // Zero is below the lowest theme, so level 1 is recorded as a change.
        int last = 0;
        var seen = new List<int>();
        for (int n = 1; n <= LEVELS; n++)
        {
            LevelData l = Level(n);
            int theme = Theme(l.sprBackgroundPath);
            Assert.InRange(theme, 1, 5);
            Assert.Equal(theme, Theme(l.sprBackgroundFramePath));
            Assert.True(theme >= last, $"level {n} goes back to theme {theme}");
            if (theme != last) seen.Add(theme);
            last = theme;
        }
        // Themes may not go down and are recorded only on a change, so this fails if one is
        // skipped. The length of each run is left open.
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, seen);
    }

    [Fact]
    public void Each_stretch_ends_on_its_boss_level_with_the_most_waves_of_the_stretch()
    {
        for (int end = STRETCH; end <= LEVELS; end += STRETCH)
        {
            LevelData boss = Level(end);
            Assert.True(boss.prefabBossPath.Length > 0, $"level {end} ends a stretch without a boss");
            for (int n = end - STRETCH + 1; n < end; n++)
            {
                Assert.True(Level(n).prefabBossPath.Length == 0, $"level {n} has a boss inside its stretch");
                // A tie is allowed: an earlier level may have as many waves as its boss level, but
                // not more.
                Assert.True(Level(n).iTotalWave <= boss.iTotalWave, $"level {n} has {Level(n).iTotalWave} waves, its boss level {end} {boss.iTotalWave}");
            }
        }
    }

    [Fact]
    public void The_plan_in_the_content_readme_is_the_one_the_level_files_hold()
    {
        string readme = File.ReadAllText(Path.Combine(RepoRoot(), "src", "Holdout.Game", "content", "README.md"));
        var rows = new Dictionary<int, string[]>();
        foreach (string line in readme.Split('\n'))
        {
            Match m = Regex.Match(line, @"^\|\s*(\d+)\s*\|");
            if (!m.Success) continue;
            // Trimming the line also drops a carriage return. Empty cells at the end need a space
            // between their pipes, because Trim('|') eats "||" whole; the row then has fewer than
            // 7 cells and is not stored.
            string[] cells = line.Trim().Trim('|').Split('|').Select(c => c.Trim()).ToArray();
            if (cells.Length == 7) rows[int.Parse(m.Groups[1].Value)] = cells;
        }
        Assert.Equal(Enumerable.Range(1, LEVELS), rows.Keys.Order());
        for (int n = 1; n <= LEVELS; n++)
        {
            // | level | theme | character | roster | waves | boss | new |
            string[] c = rows[n];
            LevelData l = Level(n);
            Assert.True(c[1] == Theme(l.sprBackgroundPath).ToString(), $"level {n}: theme {c[1]} in the README");
            // Uses the file's own order and repeats, unlike Roster, so the README must list the
            // kinds in the same sequence.
            string roster = string.Join(", ", l.LIST_ZOMBIE_IN_LEVEL.Select(z => "`" + EnumText<ZOMBIE>.Name(z.ZOMBIE) + "`"));
            Assert.True(c[3] == roster, $"level {n}: roster {c[3]} in the README, {roster} in the file");
            Assert.True(c[4] == l.iTotalWave.ToString(), $"level {n}: {c[4]} waves in the README, {l.iTotalWave} in the file");
            // Keeps the part after the last slash; without a slash LastIndexOf gives -1 and the
            // whole path is kept.
            string boss = l.prefabBossPath.Length == 0 ? "" : "`" + l.prefabBossPath[(l.prefabBossPath.LastIndexOf('/') + 1)..] + "`";
            Assert.True(c[5] == boss, $"level {n}: boss {c[5]} in the README, {boss} in the file");
            // New means that no earlier level shares a kind with this one. A level with a single
            // kind that was seen before must leave the last cell empty.
            bool isNew = n == 1 || Enumerable.Range(1, n - 1).All(m => !Roster(m).Overlaps(Roster(n)));
            string expectNew = Roster(n).Count == 1 && isNew ? "`" + EnumText<ZOMBIE>.Name(Roster(n).Min) + "`" : "";
            Assert.True(c[6] == expectNew, $"level {n}: \"{c[6]}\" as what is new, \"{expectNew}\" in the files");
            // The character column has no counterpart in this comparison, so it only has to be
            // filled in.
            Assert.NotEqual("", c[2]);
        }
    }

    static string RepoRoot()
    {
        // Climbs from the folder of the test binaries; Parent is null at the root, which ends the
        // loop and leads to the exception.
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Holdout.sln"))) return d.FullName;
        throw new DirectoryNotFoundException("no Holdout.sln above " + AppContext.BaseDirectory);
    }
}
