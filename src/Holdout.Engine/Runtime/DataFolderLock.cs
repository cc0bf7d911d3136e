namespace Holdout.Engine;

/// <summary>
/// One run per data folder: holdout.lock is held open and locked while the game runs, so a
/// second run on the same folder is refused instead of silently saving over the first. The
/// operating system drops the lock when a run dies, so a killed run's lock is simply taken over.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FILE = "holdout.lock";

    // a lock held by another process: EWOULDBLOCK on Linux (11) and macOS (35), a sharing or
    // lock violation on Windows (32, 33); anything else is a folder that cannot be used
    private static bool HeldElsewhere(IOException e) => (e.HResult & 0xFFFF) is 11 or 35 or 32 or 33;

    private FileStream? _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>The lock on this folder, or null with a one-line reason when another run holds it.</summary>
    public static DataFolderLock? TryTake(string dir, out string why)
    {
        string path = Path.Combine(dir, FILE);
        try
        {
            var fs = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            WritePid(fs);
            why = "";
            return new DataFolderLock(fs);
        }
        catch (IOException e) when (HeldElsewhere(e))
        {
            why = $"Holdout is already running on the data folder '{dir}'; close it first or use another --data-dir.";
            return null;
        }
        catch (IOException e)
        {
            why = $"The data folder '{dir}' cannot be locked: {e.Message}";
            return null;
        }
        catch (UnauthorizedAccessException e)
        {
            why = $"The data folder '{dir}' cannot be locked: {e.Message}";
            return null;
        }
    }

    // for a person looking at the folder; a full disk must not cost the lock itself (the start
    // clears the stale files that may be taking the space once it holds the folder)
    private static void WritePid(FileStream fs)
    {
        try
        {
            fs.SetLength(0);
            fs.Write(System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId + "\n"));
            fs.Flush(true);
        }
        catch (IOException) { }
    }

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }
}
