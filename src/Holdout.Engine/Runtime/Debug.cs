namespace Holdout.Engine;

/// <summary>Log lines to the console and to holdout.log in the data folder.</summary>
public static class Debug
{
    private static StreamWriter? s_file;
    private static readonly object s_lock = new();

    /// <summary>When set, lines are kept here too (tests read them).</summary>
    public static List<string>? captured;
    public static bool toConsole = true;
    public static event Action<string>? logged;

    public const string LogFile = "holdout.log";

    /// <summary>Earlier runs' logs kept beside the current one as holdout.log.1 (the last run) to .N.</summary>
    public const int EarlierLogsKept = 3;

    /// <summary>Opens the log file in the given folder; with <paramref name="newRun"/> the last runs'
    /// logs are shifted to holdout.log.1 and on first, so one run's log never grows over another's.</summary>
    public static void OpenLogFile(string folder, bool newRun = false)
    {
        lock (s_lock)
        {
            s_file?.Dispose();
            s_file = null;
            try
            {
                Directory.CreateDirectory(folder);
                if (newRun) Rotate(Path.Combine(folder, LogFile));
                var fs = new FileStream(Path.Combine(folder, LogFile), FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
                s_file = new StreamWriter(fs) { AutoFlush = true };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine("Log file unavailable: " + e.Message);
            }
        }
    }

    private static void Rotate(string log)
    {
        if (!File.Exists(log)) return;
        File.Delete(log + "." + EarlierLogsKept);
        for (int n = EarlierLogsKept - 1; n >= 1; n--)
            if (File.Exists(log + "." + n)) File.Move(log + "." + n, log + "." + (n + 1), overwrite: true);
        File.Move(log, log + ".1", overwrite: true);
    }

    public static void CloseLogFile()
    {
        lock (s_lock)
        {
            s_file?.Dispose();
            s_file = null;
        }
    }

    public static void Log(string message) => Write("", message);
    public static void Log(object? message) => Write("", message?.ToString() ?? "Null");
    public static void LogWarning(string message) => Write("WARNING ", message);
    public static void LogError(string message) => Write("ERROR ", message);
    public static void LogException(Exception e) => Write("ERROR ", e.ToString());

    // Lines are written piecewise so a log call in a battle frame builds no strings.
    private static void Write(string level, string message)
    {
        lock (s_lock)
        {
            if (captured is not null) captured.Add(level.Length == 0 ? message : level + message);
            if (toConsole)
            {
                TextWriter w = level.Length > 0 ? Console.Error : Console.Out;
                w.Write(level);
                w.WriteLine(message);
            }
            if (s_file is not null)
            {
                // The format yields 24 characters, so 32 on the stack is enough and no string is
                // allocated.
                Span<char> stamp = stackalloc char[32];
                if (DateTime.Now.TryFormat(stamp, out int n, "yyyy-MM-dd HH:mm:ss.fff ", System.Globalization.CultureInfo.InvariantCulture))
                    s_file.Write(stamp[..n]);
                s_file.Write(level);
                s_file.WriteLine(message);
            }
        }
        // Handlers run after the lock is released, so a slow one doesn't block other threads'
        // logging. The joined string is built only when someone listens, and an exception from a
        // handler reaches the code that logged.
        var handlers = logged;
        if (handlers is not null) handlers(level.Length == 0 ? message : level + message);
    }
}
