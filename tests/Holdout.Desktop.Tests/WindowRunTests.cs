/*
 * Runs the game with a real window, so its tests are skipped where there is no display. The
 * screenshot and demo tests call Program.Main in this process and then look at the files left
 * behind; Dispose resets the engine state they share with other tests. The signal test needs a
 * process it can signal, so it starts the game as a child, waits for the log to show that the
 * window is open, and reads the log and settings after the exit.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Holdout.Engine;
using Debug = Holdout.Engine.Debug;

namespace Holdout.Desktop.Tests;

/// <summary>The holdout program with a real window: screenshots, and ending cleanly on signals.</summary>
[Collection("World")]
public sealed class WindowRunTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "holdout-run-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// The log file is closed before the folder that holds it is deleted, and the preferences go
    /// back to memory so later tests write none to disk.
    /// </summary>
    public void Dispose()
    {
        PlayerPrefs.inMemoryOnly = true;
        Debug.CloseLogFile();
        World.Reset();
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [DisplayTheory]
    [InlineData("Demo")]
    [InlineData(null)] // the game's first scene
    public void Screenshot_flag_renders_the_scene_into_a_1280x720_png_and_exits_0(string? scene)
    {
        string file = Path.Combine(_dir, "shots", "frame.png");
        var args = new List<string> { "--data-dir", _dir, "--mute", "--screenshot", file, "--frames", "3" };
        // Without --scene the program picks its own first scene, which is the case the null row
        // covers.
        if (scene is not null) args.AddRange(new[] { "--scene", scene });

        int code = Program.Main(args.ToArray());

        Assert.Equal(0, code);
        byte[] png = File.ReadAllBytes(file);
        // The fixed 8-byte PNG signature. The width and height follow at bytes 16 and 20 of the
        // header, big-endian.
        Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }, png[..8]);
        Assert.Equal(1280u, BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(16)));
        Assert.Equal(720u, BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(20)));
        Assert.True(png.Length > 10_000, $"a {png.Length}-byte PNG is too small to hold a scene");
    }

    [DisplayFact]
    public void The_demo_without_a_data_folder_plays_in_a_private_folder_of_its_own_and_removes_it()
    {
        // a folder under the old fixed name, linked to a player's folder, must not be followed
        string tmp = Path.Combine(_dir, "tmp"), player = Path.Combine(_dir, "player");
        Directory.CreateDirectory(tmp);
        Directory.CreateDirectory(player);
        string save = Path.Combine(player, "PlayerData.xml");
        File.WriteAllText(save, "the player's own progress");
        string link = Path.Combine(tmp, "holdout-autoplay");
        Directory.CreateSymbolicLink(link, player);
        string? keptTmp = Environment.GetEnvironmentVariable("TMPDIR");
        // On Unix the system temporary path comes from TMPDIR, so the demo's own folder should
        // appear under tmp, where it can be looked for. The old value is restored even if Main
        // throws.
        Environment.SetEnvironmentVariable("TMPDIR", tmp);
        int code;
        try { code = Program.Main(new[] { "--autoplay", "--mute", "--screenshot", Path.Combine(_dir, "demo.png"), "--frames", "30" }); }
        finally { Environment.SetEnvironmentVariable("TMPDIR", keptTmp); }

        Assert.Equal(0, code);
        // The save must be the one entry in the player's folder, with its text unchanged: nothing
        // was written through the link.
        Assert.Equal(new[] { save }, Directory.GetFileSystemEntries(player));
        Assert.Equal("the player's own progress", File.ReadAllText(save));
        // The link alone remains, so the demo has removed its own folder and has not taken the
        // link with it.
        Assert.Equal(new[] { link }, Directory.GetFileSystemEntries(tmp));
        Holdout.Game.Services.BattleLaunch.Reset();
    }

    /// <summary>
    /// The C library's kill, which sends a signal and returns 0 when it was sent. Process.Kill
    /// would not do, as it ends the child without a chance to clean up.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int sig);

    [DisplayTheory(LinuxOnly = true)] // POSIX signals
    [InlineData(15, "SIGTERM")]
    [InlineData(2, "SIGINT")]
    public void A_signal_ends_the_run_cleanly_with_exit_code_0(int signal, string name)
    {
        string dll = Path.Combine(AppContext.BaseDirectory, "holdout.dll");
        var psi = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var a in new[] { dll, "--data-dir", _dir, "--mute", "--scene", "Demo", "--windowed" }) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        // Both pipes are drained from the start, so the child can't stall on a full one while the
        // test polls the log.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();

        // wait until the window is up and drawing (the font line is logged as it opens)
        string log = Path.Combine(_dir, "holdout.log");
        var until = DateTime.UtcNow.AddSeconds(120); // start-up synthesises every sound: slow on a busy machine
        // Ends on the font line, an early exit or the deadline; the two checks below tell these
        // apart, and a child that never opened its window is killed before the test fails.
        while (DateTime.UtcNow < until && !p.HasExited && !(File.Exists(log) && ReadShared(log).Contains("Font", StringComparison.Ordinal)))
            Thread.Sleep(50);
        if (p.HasExited) Assert.Fail("holdout stopped before the signal: " + stderr.Result);
        if (!File.Exists(log) || !ReadShared(log).Contains("Font", StringComparison.Ordinal))
        {
            p.Kill(true);
            Assert.Fail("holdout's window did not open within two minutes");
        }
        Thread.Sleep(300);

        Assert.Equal(0, kill(p.Id, signal));
        bool exited = p.WaitForExit(30_000);
        // A child that ignored the signal is killed before the assertion, so a failure leaves no
        // window running.
        if (!exited) p.Kill(true);

        Assert.True(exited, $"holdout did not end on {name}");
        Assert.Equal(0, p.ExitCode);
        // The log must name the signal, since exit code 0 alone would also fit a run that ended
        // for another reason.
        Assert.Contains("Run ended: " + name, ReadShared(log));
        string settings = File.ReadAllText(Path.Combine(_dir, "settings.json"));
        Assert.Contains("window.width", settings); // written after the world shut down
        _ = stdout.Result;
    }

    /// <summary>
    /// FileShare.ReadWrite lets the log be read while the running game has it open for writing.
    /// </summary>
    private static string ReadShared(string path)
    {
        using var fs = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var r = new StreamReader(fs);
        return r.ReadToEnd();
    }
}
