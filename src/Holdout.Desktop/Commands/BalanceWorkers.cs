/*
 * Plays the items of a balance plan in long-lived child processes and adds each outcome to the
 * item's row. Play starts the threads, and each one runs Work, which owns one child and feeds it
 * items claimed from a shared counter. The two sides talk in lines: five words go to the child's
 * input, and one JSON line must come back before the next item is sent. Serve is the child's end,
 * so the word order written in Work and the order read there have to change together.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Desktop.Commands;

/// <summary>
/// Worker processes of this program, each playing one run at a time from a shared queue
/// (the game's statics are per process, so runs side by side need processes of their own).
/// </summary>
public static class BalanceWorkers
{
    public const string COMMAND = "balance-worker";

    /// <summary>
    /// Blocks until the threads have ended. The callback runs on the worker threads, possibly
    /// several at once, so it has to do its own locking, as ProgressBar.Step does.
    /// </summary>
    public static void Play(BalancePlan _plan, int _jobs, Action<BalancePlan.Item>? _done)
    {
        // Interlocked.Increment returns the new value, so starting at -1 makes the first claimed
        // index 0.
        int next = -1;
        // No more children than items: 8 jobs for 3 items start 3. An empty plan still starts one,
        // which is closed without being sent anything.
        int workers = Math.Max(1, Math.Min(_jobs, _plan.items.Count));
        Exception? failure = null;
        var threads = new Thread[workers];
        for (int w = 0; w < workers; w++)
        {
            threads[w] = new Thread(() =>
            {
                // An exception escaping a thread would end the whole process, so it is kept for
                // Play to throw after the joins. Only the first is stored; the other workers carry
                // on with the remaining items.
                try { Work(_plan, ref next, _done); }
                catch (Exception e) { Interlocked.CompareExchange(ref failure, e, null); }
            }) { IsBackground = true };
            threads[w].Start();
        }
        foreach (Thread t in threads) t.Join();
        if (failure != null) throw new InvalidOperationException("a simulation worker failed: " + failure.Message, failure);
    }

    static void Work(BalancePlan _plan, ref int _next, Action<BalancePlan.Item>? _done)
    {
        var (exe, prefix) = Self();
        var psi = new ProcessStartInfo(exe) { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string a in prefix) psi.ArgumentList.Add(a);
        psi.ArgumentList.Add(COMMAND);
        using var proc = Process.Start(psi) ?? throw new InvalidOperationException("cannot start " + exe);
        // Reading and dropping the error stream keeps a talkative child from blocking on a full
        // pipe while we wait for its answer.
        proc.ErrorDataReceived += (_, _) => { };
        proc.BeginErrorReadLine();
        try
        {
            while (true)
            {
                if (Volatile.Read(ref _next) >= _plan.items.Count - 1) break;
                // Several threads can pass the check above together. With 3 items and the counter
                // at 1, two of them get 2 and 3; the second finds no item and leaves.
                int i = Interlocked.Increment(ref _next);
                if (i >= _plan.items.Count) break;
                BalancePlan.Item item = _plan.items[i];
                BalanceRow row = item.row;
                // Spaces separate the fields, so none may be empty or contain one: Serve skips a
                // line that does not split into exactly five words and sends no answer.
                proc.StandardInput.WriteLine(string.Join(' ', row.level.ToString(CultureInfo.InvariantCulture),
                    EnumText<DIFFICUFT>.Name(row.difficulty), row.skill, row.loadout, item.seed.ToString(CultureInfo.InvariantCulture)));
                proc.StandardInput.Flush();
                string? line;
                // Anything else the child prints is passed over until a JSON line arrives; null
                // means its output has closed.
                do line = proc.StandardOutput.ReadLine();
                while (line != null && !line.StartsWith('{'));
                if (line == null) throw new InvalidOperationException($"the worker stopped during level {row.level} {EnumText<DIFFICUFT>.Name(row.difficulty)} seed {item.seed}");
                using var doc = JsonDocument.Parse(line);
                JsonElement r = doc.RootElement;
                row.Add(new BalanceRow.Run(item.seed, r.GetProperty("result").GetString() == "victory", r.GetProperty("homeLeft").GetDouble(),
                    r.GetProperty("wavesReached").GetInt32(), r.GetProperty("gemsEarned").GetInt32(), r.GetProperty("gameSeconds").GetDouble(),
                    r.GetProperty("bossKilled").GetBoolean()));
                _done?.Invoke(item);
            }
        }
        finally
        {
            // The end of input is what makes Serve return. A child that is still running ten
            // seconds later is killed.
            try { proc.StandardInput.Close(); } catch (IOException) { }
            if (!proc.WaitForExit(10_000)) proc.Kill();
        }
    }

    /// <summary>The worker's side: one line "level difficulty skill loadout seed" in, one JSON line out.</summary>
    public static int Serve(TextReader _in, TextWriter _out)
    {
        Holdout.Engine.Debug.toConsole = false;
        // Done once before the loop, so a worker pays for the registration once and not for each
        // run.
        GameBoot.Register(withSounds: false);
        string? line;
        while ((line = _in.ReadLine()) != null)
        {
            string[] f = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (f.Length != 5) continue;
            EnumText<DIFFICUFT>.TryParse(f[1], out DIFFICUFT d);
            var result = BattleSimulation.Run(new SimulationOptions
            {
                level = int.Parse(f[0], CultureInfo.InvariantCulture), difficulty = d,
                skill = AutoSkill.Find(f[2]) ?? AutoSkill.Practised, loadout = f[3],
                seed = int.Parse(f[4], CultureInfo.InvariantCulture),
            });
            _out.WriteLine(result.ToJson());
            // The parent sends nothing more until it has read this line; left in a buffer, it
            // would keep both sides waiting.
            _out.Flush();
        }
        return 0;
    }

    /// <summary>How to start this program again: the apphost itself, or dotnet with our assembly.</summary>
    static (string exe, string[] prefix) Self()
    {
        // Our own executable restarts itself. Any other host is replaced by dotnet running our
        // assembly: DOTNET_HOST_PATH if set, else the current process if that is dotnet, else
        // plain "dotnet".
        string path = Environment.ProcessPath ?? "holdout";
        string name = Path.GetFileNameWithoutExtension(path);
        if (name.Equals("holdout", StringComparison.OrdinalIgnoreCase) || name.Equals("Holdout.Desktop", StringComparison.OrdinalIgnoreCase))
            return (path, Array.Empty<string>());
        // under dotnet or a test host: run our own assembly through dotnet
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host
            : name.Equals("dotnet", StringComparison.OrdinalIgnoreCase) ? path : "dotnet";
        return (dotnet, new[] { typeof(Program).Assembly.Location });
    }
}
