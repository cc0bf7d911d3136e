/*
 * Exercises the survival table in memory and on disk. Add places a run by waves, then kills, and
 * returns its rank; Save and Load carry the table through records.json in a folder made for each
 * test. The remaining tests feed Load broken or hand-edited text and interrupt Save just before it
 * commits, to show that old data is either kept aside or left as it was.
 */
using Holdout.Engine;

namespace Holdout.Game.Tests.Data.Records;

/// <summary>records.json: the ten best survival runs in order, in its own file, kept through a damaged one.</summary>
[Collection("World")]
public sealed class SurvivalRecordsTests : IDisposable
{
    readonly string _dir = Path.Combine(Path.GetTempPath(), "holdout-records-" + Guid.NewGuid().ToString("N"));

    public SurvivalRecordsTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    /// <summary>
    /// The defaults are the same on each call, so two runs with equal waves and kills tie fully and
    /// can be told apart only by a date passed in.
    /// </summary>
    static SurvivalRecord Run(int _waves, int _kills, float _seconds = 100f, string _date = "2026-01-01 10:00") =>
        new() { iWaves = _waves, iKills = _kills, fSeconds = _seconds, strDate = _date, LIST_LOADOUT = { "colt_python", "ak47" }, iTheme = 2 };

    [Fact]
    public void The_table_keeps_the_ten_best_best_first_and_tells_each_run_its_rank()
    {
        var table = new SurvivalRecords();
        var ranks = new List<int>();
        // waves 1..12 in a jumbled order
        foreach (int w in new[] { 5, 1, 9, 12, 3, 7, 2, 11, 8, 4, 10, 6 }) ranks.Add(table.Add(Run(w, w * 10)));

        Assert.Equal(new[] { 12, 11, 10, 9, 8, 7, 6, 5, 4, 3 }, table.LIST_RUN.ConvertAll(r => r.iWaves));
        // Each rank is the place at the moment of adding, not the final one: 5 enters first, 1
        // goes below it, then 9 and 12 each take the top. From the eleventh run on, each addition
        // pushes out the lowest, first wave 1 and then wave 2.
        Assert.Equal(new[] { 1, 2, 1, 1, 4, 3, 6, 2, 4, 7, 3, 7 }, ranks);
        // too few waves for the table; more kills break a tie of waves; a full tie keeps the older run above
        Assert.Equal(0, table.Add(Run(2, 1000)));
        Assert.Equal(2, table.Add(Run(11, 999)));
        // The table now begins 12, 11, 11, 10, so an equal run of 10 waves takes fifth place,
        // under the older one at index 3. Rank 0 above means the run did not get in.
        Assert.Equal(5, table.Add(Run(10, 100, 100f, "later")));
        Assert.Equal("2026-01-01 10:00", table.LIST_RUN[3].strDate);
        Assert.Equal("later", table.LIST_RUN[4].strDate);
        Assert.Equal(10, table.LIST_RUN.Count);
    }

    [Fact]
    public void The_table_lives_in_its_own_file_and_comes_back_as_written()
    {
        var table = new SurvivalRecords();
        table.Add(Run(7, 70, 321.5f));
        table.Add(Run(9, 90));
        Assert.True(table.Save(_dir));

        // Nothing else may remain in the folder, so a temporary file left behind by Save would
        // fail here.
        Assert.Equal(new[] { "records.json" }, Directory.GetFiles(_dir).Select(Path.GetFileName));
        SurvivalRecords back = SurvivalRecords.Load(_dir);
        Assert.Equal(new[] { 9, 7 }, back.LIST_RUN.ConvertAll(r => r.iWaves));
        Assert.Equal(321.5f, back.LIST_RUN[1].fSeconds);
        Assert.Equal(new[] { "colt_python", "ak47" }, back.LIST_RUN[1].LIST_LOADOUT);
        Assert.Equal(2, back.LIST_RUN[1].iTheme);
    }

    /// <summary>
    /// Covers text that breaks off, bytes that are no JSON, valid JSON that yields no table, and a
    /// list of the wrong type. The last two parse as JSON, so a syntax check alone would let them
    /// through.
    /// </summary>
    [Theory]
    [InlineData("{ \"LIST_RUN\": [ { \"iWaves\": 3, ")]
    [InlineData("\u0000\u0001binary")]
    [InlineData("null")]
    [InlineData("{ \"LIST_RUN\": 12 }")]
    public void A_damaged_file_is_kept_aside_and_a_new_table_starts(string _damaged)
    {
        string path = SurvivalRecords.PathIn(_dir);
        File.WriteAllText(path, _damaged);

        SurvivalRecords table = SurvivalRecords.Load(_dir);

        Assert.Empty(table.LIST_RUN);
        Assert.False(File.Exists(path));
        string aside = Assert.Single(Directory.GetFiles(_dir, "records.json" + JsonDataFile.UNREADABLE + "*"));
        Assert.Equal(_damaged, File.ReadAllText(aside));
        // Proves that the new table is usable: it can be saved under the freed name and loaded
        // again.
        table.Add(Run(4, 40));
        Assert.True(table.Save(_dir));
        Assert.Single(SurvivalRecords.Load(_dir).LIST_RUN);
    }

    [Fact]
    public void A_hand_edited_table_is_put_back_in_order_without_its_nonsense()
    {
        File.WriteAllText(SurvivalRecords.PathIn(_dir),
            "{\"LIST_RUN\":[{\"iWaves\":2,\"iKills\":5},null,{\"iWaves\":-4},{\"iWaves\":8,\"iKills\":1,\"LIST_LOADOUT\":null}]}");

        // Load drops the null entry and the run with negative waves, sorts 8 above 2, and turns
        // the null loadout into an empty list.
        SurvivalRecords table = SurvivalRecords.Load(_dir);

        Assert.Equal(new[] { 8, 2 }, table.LIST_RUN.ConvertAll(r => r.iWaves));
        Assert.Empty(table.LIST_RUN[0].LIST_LOADOUT);
    }

    [Fact]
    public void A_crash_mid_write_leaves_the_old_table_whole()
    {
        var table = new SurvivalRecords();
        table.Add(Run(3, 30));
        table.Save(_dir);
        string before = File.ReadAllText(SurvivalRecords.PathIn(_dir));
        table.Add(Run(20, 300));
        // The hook throws just before the new contents replace the old file. Save must report this
        // as false and not let the exception out.
        Storage.beforeCommit = _ => throw new IOException("power cut");
        try { Assert.False(table.Save(_dir)); }
        finally { Storage.beforeCommit = null; }

        Assert.Equal(before, File.ReadAllText(SurvivalRecords.PathIn(_dir)));
        // Only records.json is left, so the interrupted write also removed its unfinished copy.
        Assert.Single(Directory.GetFiles(_dir));
    }
}
