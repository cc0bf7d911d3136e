namespace Holdout.Engine;

/// <summary>
/// One run per data folder: holdout.lock is held open and locked while the game runs, so a
/// second run on the same folder is refused instead of silently saving over the first. The
/// operating system drops the lock when a run dies, so a killed run's lock is simply taken over.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FILE = "holdout.lock";

    private FileStream? _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>The lock on this folder, or null with a one-line reason when another run holds it.</summary>
    public static DataFolderLock? TryTake(string dir, out string why)
    {
        string path = Path.Combine(dir, FILE);
        try
        {
            var fs = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            fs.SetLength(0);
            var pid = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId + "\n");
            fs.Write(pid);
            fs.Flush(true);
            why = "";
            return new DataFolderLock(fs);
        }
        catch (IOException)
        {
            why = $"Holdout is already running on the data folder '{dir}'; close it first or use another --data-dir.";
            return null;
        }
        catch (UnauthorizedAccessException e)
        {
            why = $"The data folder '{dir}' cannot be locked: {e.Message}";
            return null;
        }
    }

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }
}
