using System.Text;

namespace Holdout.Engine;

/// <summary>
/// Whole-file storage. Writes go to a temporary file beside the target, are flushed to
/// disk and then renamed over it, so a crash leaves either the old file or the new one.
/// </summary>
public static class Storage
{
    /// <summary>Test hook: runs after the temporary file is written, before the rename.</summary>
    public static Action<string>? beforeCommit;

    public static bool Exists(string path) => File.Exists(path);

    public static string ReadAllText(string path) => File.ReadAllText(path, new UTF8Encoding(false));

    public static byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, new UTF8Encoding(false).GetBytes(text));

    public static void WriteAllText(string path, string text, Encoding encoding) => WriteAllBytes(path, encoding.GetBytes(text));

    public static void WriteAllBytes(string path, byte[] data)
    {
        string full = Path.GetFullPath(path);
        string dir = Path.GetDirectoryName(full) ?? ".";
        Directory.CreateDirectory(dir);
        string tmp = Path.Combine(dir, "." + Path.GetFileName(full) + "." + Environment.ProcessId + ".tmp");
        try
        {
            using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(data, 0, data.Length);
                fs.Flush(true);
            }
            beforeCommit?.Invoke(full);
            File.Move(tmp, full, overwrite: true);
        }
        catch
        {
            try { if (File.Exists(tmp)) File.Delete(tmp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            throw;
        }
    }

    /// <summary>Temporary files older than this are stale even when their process id is alive again.</summary>
    public static readonly TimeSpan StaleAfter = TimeSpan.FromMinutes(10);

    /// <summary>
    /// Removes the temporary files of writes that never finished (a kill or a power cut in the
    /// middle): ".NAME.PID.tmp" of a process that is gone, of this one, or older than
    /// <see cref="StaleAfter"/>. Answers how many went.
    /// </summary>
    public static int RemoveStaleTemporaries(string dir)
    {
        int removed = 0;
        string[] files;
        try { files = Directory.GetFiles(dir, ".*.tmp"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return 0; }
        foreach (string f in files)
        {
            string name = Path.GetFileName(f);
            string[] parts = name.Split('.');
            // "", NAME..., PID, "tmp"
            if (parts.Length < 4 || !int.TryParse(parts[^2], out int pid)) continue;
            try
            {
                bool stale = pid == Environment.ProcessId || !IsRunning(pid)
                             || DateTime.UtcNow - File.GetLastWriteTimeUtc(f) > StaleAfter;
                if (!stale) continue;
                File.Delete(f);
                removed++;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
        return removed;
    }

    private static bool IsRunning(int pid)
    {
        try
        {
            using var p = System.Diagnostics.Process.GetProcessById(pid);
            return !p.HasExited;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException) { return false; }
    }

    /// <summary>Why files cannot be written in this folder (it is created when missing), or null when they can.</summary>
    public static string? CannotWriteIn(string dir)
    {
        try
        {
            string full = Path.GetFullPath(dir);
            Directory.CreateDirectory(full);
            string probe = Path.Combine(full, "." + "write-test." + Environment.ProcessId + ".tmp");
            File.WriteAllText(probe, "ok");
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return e.Message;
        }
    }

    public static void Delete(string path)
    {
        if (File.Exists(path)) File.Delete(path);
    }
}
