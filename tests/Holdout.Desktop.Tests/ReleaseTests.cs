/*
 * Checks the release archives against the version in Directory.Build.props, which also gives their
 * file names. One test needs no archive and compares the --version output with that number; the
 * others carry ReleaseFact or ReleaseTheory and are skipped unless HOLDOUT_DIST names an existing
 * folder. The content test lists each archive without unpacking it, while the start test unpacks
 * the Linux one into a temporary folder, runs its executable there and then reads the screenshot
 * and log it leaves.
 */
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using System.Text.RegularExpressions;
using Holdout.Engine.Raylib;

namespace Holdout.Desktop.Tests;

/// <summary>
/// The player's archives that tools/release.sh makes (CI makes them before the tests and
/// names the folder in HOLDOUT_DIST): what each holds, and the Linux build started as a
/// player would, with no SDK, no repository and no system fonts.
/// </summary>
public sealed class ReleaseTests : IDisposable
{
    private readonly string _tmp = Path.Combine(Path.GetTempPath(), "holdout-release-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_tmp)) Directory.Delete(_tmp, true);
    }

    /// <summary>
    /// Climbs from the test binaries' folder until a parent holds Directory.Build.props, so the
    /// result doesn't depend on the current directory.
    /// </summary>
    private static string RepoRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d is not null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Directory.Build.props"))) return d.FullName;
        throw new InvalidOperationException("the tests run outside the repository");
    }

    /// <summary>
    /// Takes the first Version element by pattern. Without a match the group is empty rather than
    /// an exception, which the three-number check in the version test would catch.
    /// </summary>
    private static string BuildVersion() =>
        Regex.Match(File.ReadAllText(Path.Combine(RepoRoot(), "Directory.Build.props")), "<Version>([^<]+)</Version>").Groups[1].Value;

    /// <summary>
    /// Needs HOLDOUT_DIST to be set, which the skip rule of the calling tests ensures. Version
    /// 1.2.3 would give holdout-1.2.3-win-x64.zip, or holdout-1.2.3-linux-x64.tar.gz for a rid
    /// other than win-x64.
    /// </summary>
    private static string Archive(string rid) =>
        Path.Combine(Environment.GetEnvironmentVariable("HOLDOUT_DIST")!, $"holdout-{BuildVersion()}-{rid}" + (rid == "win-x64" ? ".zip" : ".tar.gz"));

    /// <summary>
    /// Lists files by their full path inside the archive. Folders are left out in both formats: a
    /// zip marks them with a trailing slash, a tar by entry type.
    /// </summary>
    private static List<string> Entries(string archive)
    {
        var names = new List<string>();
        if (archive.EndsWith(".zip", StringComparison.Ordinal))
        {
            using var zip = ZipFile.OpenRead(archive);
            names.AddRange(zip.Entries.Where(e => !e.FullName.EndsWith('/')).Select(e => e.FullName));
        }
        else
        {
            using var file = File.OpenRead(archive);
            using var gz = new GZipStream(file, CompressionMode.Decompress);
            using var tar = new TarReader(gz);
            while (tar.GetNextEntry() is { } e)
                if (e.EntryType is TarEntryType.RegularFile or TarEntryType.V7RegularFile) names.Add(e.Name);
        }
        return names;
    }

    [Fact]
    public void The_version_flag_prints_the_build_version()
    {
        var output = new StringWriter();
        // Parsed and invoked in process with its own writer, so the console is left alone.
        int code = Program.BuildRoot().Parse(new[] { "--version" }).Invoke(new System.CommandLine.InvocationConfiguration { Output = output });
        Assert.Equal(0, code);
        Assert.Equal(BuildVersion(), output.ToString().Trim());
        Assert.Matches(@"^\d+\.\d+\.\d+$", BuildVersion());
    }

    public static TheoryData<string, string[]> ArchiveContents() => new()
    {
        { "linux-x64", new[] { "holdout", "README.txt", "holdout.desktop", "holdout.png", "install-desktop-entry.sh",
            "fonts/NotoSansCJKsc-Holdout.otf", "LICENSES/NotoSansCJK.txt",
            "icons/hicolor/48x48/apps/holdout.png", "icons/hicolor/64x64/apps/holdout.png", "icons/hicolor/128x128/apps/holdout.png",
            "icons/hicolor/256x256/apps/holdout.png", "icons/hicolor/512x512/apps/holdout.png" } },
        { "win-x64", new[] { "holdout.exe", "README.txt" } },
        { "osx-x64", new[] { "Holdout.app/Contents/MacOS/holdout", "Holdout.app/Contents/Info.plist", "Holdout.app/Contents/Resources/holdout.icns", "README.txt" } },
        { "osx-arm64", new[] { "Holdout.app/Contents/MacOS/holdout", "Holdout.app/Contents/Info.plist", "Holdout.app/Contents/Resources/holdout.icns", "README.txt" } },
    };

    [ReleaseTheory]
    [MemberData(nameof(ArchiveContents))]
    public void Each_archive_holds_the_game_its_readme_and_licences_and_nothing_of_the_tools(string rid, string[] expected)
    {
        string archive = Archive(rid);
        Assert.True(File.Exists(archive), $"no archive {archive}");
        // The archive's name without its ending is the one folder everything must sit in:
        // holdout-1.2.3-osx-x64.tar.gz needs holdout-1.2.3-osx-x64/ before each entry.
        string top = Path.GetFileName(archive).Replace(".tar.gz", "").Replace(".zip", "") + "/";
        var entries = Entries(archive);
        Assert.All(entries, e => Assert.StartsWith(top, e));
        // The top folder is cut off so that the expected names hold for any version.
        var inside = entries.Select(e => e[top.Length..]).ToHashSet();

        foreach (string name in expected) Assert.Contains(name, inside);
        foreach (string licence in new[] { "Holdout.txt", "dotnet-runtime.txt", "dotnet-runtime-third-party-notices.txt", "raylib.txt", "Raylib-cs.txt", "System.CommandLine.txt" })
            Assert.Contains("LICENSES/" + licence, inside);
        // one executable: no loose assemblies, native libraries, symbols or the plotting library
        Assert.DoesNotContain(inside, n => n.EndsWith(".dll") || n.EndsWith(".so") || n.EndsWith(".dylib") || n.EndsWith(".pdb") || n.Contains("Scott", StringComparison.OrdinalIgnoreCase));
    }

    [ReleaseFact]
    public void The_published_linux_game_starts_outside_the_repository_and_draws_chinese_with_its_own_font()
    {
        // Fails instead of skipping: once there are archives to check, a missing display must not
        // let this test pass unnoticed.
        Assert.True(RaylibHost.NoDisplayReason() is null, "the release check needs a display: run it under xvfb-run");
        // unpack as a player would, with the tar tool, so the executable bit is kept
        Directory.CreateDirectory(_tmp);
        Assert.Equal(0, Run("tar", new[] { "-xzf", Archive("linux-x64"), "-C", _tmp }, _tmp, null).code);
        // Single demands exactly one folder in the archive, so this has to come before no-fonts is
        // created beside it.
        string game = Directory.GetDirectories(_tmp).Single();
        string data = Path.Combine(_tmp, "data"), shot = Path.Combine(_tmp, "map.png"), noFonts = Path.Combine(_tmp, "no-fonts");
        Directory.CreateDirectory(noFonts);

        // HOLDOUT_FONT_DIRS points at an empty folder, so a font installed on the test machine
        // can't stand in for the one in the archive.
        var (code, output) = Run(Path.Combine(game, "holdout"),
            new[] { "--data-dir", data, "--scene", "LevelSelection", "--windowed", "--mute", "--screenshot", shot, "--frames", "90" },
            _tmp, new Dictionary<string, string> { ["HOLDOUT_FONT_DIRS"] = noFonts });

        Assert.True(code == 0, $"the published game exited {code}:\n{output}");
        Assert.True(File.Exists(shot), "no screenshot");
        Assert.True(new FileInfo(shot).Length > 100_000, $"a {new FileInfo(shot).Length}-byte screenshot is too small to hold the level map");
        string log = File.ReadAllText(Path.Combine(data, "holdout.log"));
        Assert.Contains("Font: NotoSansCJKsc-Holdout", log);
        Assert.DoesNotContain("No Chinese font found", log);
        // (?im) ignores case, and the word boundaries match error or exception standing as whole
        // words.
        Assert.DoesNotMatch(@"(?im)\b(error|exception)\b", log);
    }

    /// <summary>
    /// Runs a program to its end and returns its exit code with standard output followed by
    /// standard error. A run stopped by the time limit returns -1, which the callers' check for 0
    /// turns into a failure. Entries in env are added to the inherited environment or replace what
    /// is there.
    /// </summary>
    private static (int code, string output) Run(string exe, string[] args, string cwd, Dictionary<string, string>? env)
    {
        var psi = new ProcessStartInfo(exe) { WorkingDirectory = cwd, RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) psi.ArgumentList.Add(a);
        if (env is not null) foreach (var (k, v) in env) psi.Environment[k] = v;
        // a player's machine has no SDK: nothing may lean on the developer's dotnet
        psi.Environment.Remove("DOTNET_ROOT");
        psi.Environment.Remove("DOTNET_HOST_PATH");
        using var p = Process.Start(psi)!;
        // Standard error is read in the background while standard output is read to its end;
        // reading one after the other could deadlock when the second pipe fills.
        var err = p.StandardError.ReadToEndAsync();
        string text = p.StandardOutput.ReadToEnd();
        // Kill(true) ends the children of the process too.
        if (!p.WaitForExit(180_000)) { p.Kill(true); return (-1, text + "\n(timed out)"); }
        return (p.ExitCode, text + err.Result);
    }
}

/// <summary>Runs when HOLDOUT_DIST names the folder tools/release.sh filled (CI does); skipped, saying why, elsewhere.</summary>
public sealed class ReleaseFactAttribute : FactAttribute
{
    public ReleaseFactAttribute() { Skip = ReleaseDist.SkipReason(); }
}

/// <summary>
/// The same skip rule as ReleaseFact, for tests with data rows. A null Skip lets the test run.
/// </summary>
public sealed class ReleaseTheoryAttribute : TheoryAttribute
{
    public ReleaseTheoryAttribute() { Skip = ReleaseDist.SkipReason(); }
}

/// <summary>
/// Decides for both attributes whether there is anything to check.
/// </summary>
internal static class ReleaseDist
{
    /// <summary>
    /// Null means run. An unset or empty variable and a folder that does not exist all give the
    /// reason, so a wrong HOLDOUT_DIST skips the tests rather than failing them.
    /// </summary>
    public static string? SkipReason() =>
        Environment.GetEnvironmentVariable("HOLDOUT_DIST") is { Length: > 0 } d && Directory.Exists(d)
            ? null
            : "No release archives to check: run tools/release.sh and set HOLDOUT_DIST=dist (.ci/run does both)";
}
