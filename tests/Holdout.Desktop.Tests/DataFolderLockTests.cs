/*
 * Runs a long simulate in a child process on a fresh temporary folder, then tries to take that
 * folder's lock from the test process. The child's first line of standard output shows that it is
 * under way, so the refusal is checked after that line arrives and before the child is killed.
 * Once the child has gone, its lock file must still exist and the same call must now succeed.
 */
using System.Diagnostics;
using Holdout.Engine;

namespace Holdout.Desktop.Tests;

/// <summary>The data folder's lock across real processes: a killed run's lock is taken over.</summary>
[Collection("World")]
public sealed class DataFolderLockTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "holdout-lock-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [Fact]
    public async Task A_run_killed_while_holding_the_folder_leaves_a_lock_the_next_run_takes_over()
    {
        Directory.CreateDirectory(_dir);
        string dll = Path.Combine(AppContext.BaseDirectory, "holdout.dll");
        var psi = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true,
        };
        // A thousand runs keep the child working long after its first line, so it still holds the
        // folder at the check.
        foreach (var a in new[] { dll, "simulate", "--data-dir", _dir, "--runs", "1000" }) psi.ArgumentList.Add(a);
        using var child = Process.Start(psi)!;
        // Drained in the background, since a full error pipe could block the child before its
        // first line.
        var errors = child.StandardError.ReadToEndAsync();
        try
        {
            // a first result line: the run is under way, holding the folder
            string? first = await child.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(120));
            Assert.True(first is not null, "the simulation did not run: " + (child.HasExited ? await errors : ""));

            Assert.Null(DataFolderLock.TryTake(_dir, out string why));
            Assert.Contains("already running", why);
        }
        finally
        {
            child.Kill(); // SIGKILL: nothing of the run gets to clean up
            child.WaitForExit(30_000);
        }

        Assert.True(File.Exists(Path.Combine(_dir, DataFolderLock.FILE)), "the killed run's lock file is still there");
        using DataFolderLock? next = DataFolderLock.TryTake(_dir, out _);
        Assert.NotNull(next);
    }
}
