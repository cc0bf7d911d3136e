/*
 * Shows the progress of a batch by rewriting one console line, with Step called as each run
 * finishes, from any thread, and Done called last to end the line.
 */
using System.Diagnostics;

namespace Holdout.Desktop.Commands;

/// <summary>One line on the error stream, redrawn in place: runs done, a bar and the time left.</summary>
public sealed class ProgressBar
{
    const int WIDTH = 30;
    readonly TextWriter _err;
    readonly int _total;
    readonly Stopwatch _clock = Stopwatch.StartNew();
    readonly object _lock = new();
    int _done;
    /// <summary>
    /// Below zero so that the first step is drawn at once.
    /// </summary>
    double _lastDraw = -1;

    public ProgressBar(TextWriter _err, int _total)
    {
        this._err = _err;
        this._total = _total;
    }

    public void Step(BalancePlan.Item _item)
    {
        lock (_lock)
        {
            _done++;
            double now = _clock.Elapsed.TotalSeconds;
            // Draws at most twice a second, but the last run is drawn regardless so the bar ends
            // full.
            if (_done < _total && now - _lastDraw < 0.5) return;
            _lastDraw = now;
            Draw(now);
        }
    }

    void Draw(double _now)
    {
        int filled = _total == 0 ? WIDTH : _done * WIDTH / _total;
        // Average pace times what remains: 10 of 40 runs in 60 seconds leave 6 * 30 = 180 seconds,
        // shown as 3:00.
        string left = _done == 0 ? "?" : Clock(_now / _done * (_total - _done));
        _err.Write($"\r[{new string('#', filled)}{new string('.', WIDTH - filled)}] {_done}/{_total} runs, {Clock(_now)} so far, {left} left   ");
        _err.Flush();
    }

    public void Done()
    {
        lock (_lock) _err.WriteLine();
    }

    static string Clock(double _seconds)
    {
        var t = TimeSpan.FromSeconds(Math.Max(0, _seconds));
        return t.TotalHours >= 1 ? t.ToString(@"h\:mm\:ss") : t.ToString(@"m\:ss");
    }
}
