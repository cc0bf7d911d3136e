/*
 * Checks the upkeep of the data folder against real files: clearing old temporaries, cleaning up
 * after a failed write, rotating logs and locking out a second run. Each test works in its own new
 * folder under the system temp path, made in the constructor and deleted in Dispose.
 */
namespace Holdout.Engine.Tests.Runtime;

/// <summary>What the game leaves in its data folder: no stale temporaries, bounded logs, one run at a time.</summary>
[Collection("World")]
public sealed class DataFolderTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "holdout-folder-" + Guid.NewGuid().ToString("N"));

    public DataFolderTests() => Directory.CreateDirectory(_dir);

    /// <summary>
    /// The log is closed first, so no open log file remains in the folder being deleted.
    /// </summary>
    public void Dispose()
    {
        Debug.CloseLogFile();
        Directory.Delete(_dir, true);
    }

    /// <summary>
    /// Writes a one-character file and backdates it by age; the default of zero means written just
    /// now.
    /// </summary>
    private string Touch(string name, TimeSpan age = default)
    {
        string path = Path.Combine(_dir, name);
        File.WriteAllText(path, "x");
        File.SetLastWriteTimeUtc(path, DateTime.UtcNow - age);
        return path;
    }

    [Fact]
    public void Temporaries_of_finished_or_dead_writers_are_removed_and_a_live_ones_kept()
    {
        int self = Environment.ProcessId;
        int parent = GetParent();
        var gone = new[]
        {
            Touch(".PlayerData.xml.999999999.tmp"),          // its process is gone
            Touch($".settings.json.{self}.tmp"),             // ours, from before this start
            Touch($".art-1.atlas.{parent}.tmp", TimeSpan.FromHours(2)), // pid alive again, but hours old
        };
        var kept = new[]
        {
            Touch($".PlayerData.xml.{parent}.tmp"),          // a live writer, right now
            Touch("PlayerData.xml"),
            Touch(".hidden-note"),
            Touch(".not.a.pid.tmp"),
        };

        // The process id in the name decides together with the age: the parent's id appears in
        // both lists, and only the two-hour-old file goes.
        int removed = Storage.RemoveStaleTemporaries(_dir);

        Assert.All(gone, f => Assert.False(File.Exists(f), f));
        Assert.Equal(gone.Length, removed);
        Assert.All(kept, f => Assert.True(File.Exists(f), f));
    }

    private static int GetParent()
    {
        // the test host's parent (dotnet test) is alive for the whole run
        string stat = File.ReadAllText("/proc/self/stat");
        // The second field of this Linux file is the process name in brackets, which may itself
        // hold spaces or brackets, so the cut comes after the last one. "12 (a b) S 7" leaves "S
        // 7", and item 1 is the parent id, 7.
        return int.Parse(stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[1]);
    }

    [Fact]
    public void A_failed_write_leaves_no_temporary_behind()
    {
        string target = Path.Combine(_dir, "PlayerData.xml");
        // The hook is static, so it is reset in the finally block; otherwise later writes would
        // throw too.
        Storage.beforeCommit = _ => throw new IOException("No space left on device");
        try { Assert.Throws<IOException>(() => Storage.WriteAllText(target, "progress")); }
        finally { Storage.beforeCommit = null; }
        Assert.Empty(Directory.GetFileSystemEntries(_dir));
    }

    [Fact]
    public void Each_run_starts_a_new_log_and_keeps_the_last_three()
    {
        // Five runs against four files: the current log holds run 5, suffixes 1 to 3 hold runs 4
        // to 2, and run 1 is dropped.
        for (int run = 1; run <= 5; run++)
        {
            Debug.OpenLogFile(_dir, newRun: true);
            Debug.Log("run " + run);
            Debug.CloseLogFile();
        }
        string log = Path.Combine(_dir, Debug.LogFile);
        string[] expected = { "run 5", "run 4", "run 3", "run 2" };
        string[] files = { log, log + ".1", log + ".2", log + ".3" };
        for (int i = 0; i < files.Length; i++)
            Assert.EndsWith(expected[i], File.ReadAllText(files[i]).TrimEnd());
        Assert.Equal(4, Directory.GetFiles(_dir, Debug.LogFile + "*").Length);
    }

    [Fact]
    public void The_folder_lock_refuses_a_second_holder_until_the_first_lets_go()
    {
        File.WriteAllText(Path.Combine(_dir, DataFolderLock.FILE), "424242\n"); // a lock file a killed run left
        using (DataFolderLock? first = DataFolderLock.TryTake(_dir, out _))
        {
            Assert.NotNull(first);
            // A leftover file did not block the first holder, but a held lock does, even within
            // the same process. The reason must be a single line.
            Assert.Null(DataFolderLock.TryTake(_dir, out string why));
            Assert.True(why.Contains("already running"), why);
            Assert.DoesNotContain('\n', why);
        }
        using DataFolderLock? again = DataFolderLock.TryTake(_dir, out _);
        Assert.NotNull(again);
    }
}
