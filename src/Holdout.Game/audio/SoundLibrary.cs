using System.Diagnostics;

namespace Holdout.Game.Audio;

/// <summary>
/// Every sound of the game, synthesised once at start-up: one clip per <see cref="TheSoundManager.SOUND"/>
/// member (resource "Sounds/" + member name) and the music loops ("Music/" + track name).
/// Clips and tracks render side by side on worker threads; each recipe has its own seed, so the
/// result does not depend on the order they finish in.
/// </summary>
public sealed class SoundLibrary
{
    public const string SOUNDS_PATH = "Sounds/";
    public const string MUSIC_PATH = "Music/";
    public const int FREQUENCY = SoundBuffer.SampleRate;
    /// <summary>Music loops peak here; every effect sits lower (see <see cref="SoundRecipes.PeakDb"/>).</summary>
    public const float MUSIC_PEAK_DB = -1f + SoundRecipes.MIX_HEADROOM_DB;

    /// <summary>Indexed by the SOUND value.</summary>
    public readonly AudioClip[] clips;
    /// <summary>In the order of <see cref="MusicTracks.Names"/>.</summary>
    public readonly AudioClip[] tracks;
    /// <summary>Wall-clock milliseconds of the build.</summary>
    public double buildMilliseconds;
    /// <summary>Sum of the single-thread render times, i.e. what the build costs on one core.</summary>
    public double cpuMilliseconds;
    /// <summary>Loaded from the data folder instead of synthesised.</summary>
    public bool fromCache;

    SoundLibrary(AudioClip[] clips, AudioClip[] tracks)
    {
        this.clips = clips;
        this.tracks = tracks;
    }

    public static SoundLibrary Build() => Build(0);

    /// <summary>Synthesises everything on up to <paramref name="workers"/> threads (all cores when 0).</summary>
    public static SoundLibrary Build(int workers)
    {
        var wall = Stopwatch.StartNew();
        IReadOnlyList<string> names = EnumText<TheSoundManager.SOUND>.Names;
        string[] music = MusicTracks.Names;
        var clips = new AudioClip[names.Count];
        var tracks = new AudioClip[music.Length];
        var cost = new double[names.Count + music.Length];

        // Tracks first: they are the long jobs, so they start while the clips fill the other cores.
        var options = new ParallelOptions { MaxDegreeOfParallelism = workers > 0 ? workers : -1 };
        Parallel.For(0, music.Length + names.Count, options, job =>
        {
            var sw = Stopwatch.StartNew();
            if (job < music.Length)
            {
                string name = music[job];
                var buf = MusicTracks.Render(name)!;
                tracks[job] = new AudioClip(name, Mastering.Finish(buf, MUSIC_PEAK_DB), 2, FREQUENCY);
            }
            else
            {
                int i = job - music.Length;
                string name = names[i];
                short[] pcm = SoundRecipes.Pcm(name, out int channels)
                    ?? throw new InvalidOperationException("no sound recipe for " + name);
                clips[i] = new AudioClip(name, pcm, channels, FREQUENCY);
            }
            cost[job] = sw.Elapsed.TotalMilliseconds;
        });

        var lib = new SoundLibrary(clips, tracks) { buildMilliseconds = wall.Elapsed.TotalMilliseconds };
        for (int i = 0; i < cost.Length; i++) lib.cpuMilliseconds += cost[i];
        return lib;
    }

    public AudioClip Clip(TheSoundManager.SOUND sound) => clips[(int)sound];

    /// <summary>One clip or loop synthesised again by name, to the same samples (each recipe has its own seed).</summary>
    static short[]? Remake(string _name) => Array.IndexOf(MusicTracks.Names, _name) >= 0
        ? Mastering.Finish(MusicTracks.Render(_name)!, MUSIC_PEAK_DB)
        : SoundRecipes.Pcm(_name, out _);

    /// <summary>
    /// The sounds of this build: read from the cache in <paramref name="cacheDir"/> when one is
    /// there, else synthesised (and cached there). No directory means always synthesise.
    /// </summary>
    public static SoundLibrary BuildOrLoad(string? cacheDir, int workers = 0)
    {
        var wall = Stopwatch.StartNew();
        if (cacheDir != null)
        {
            var cached = SoundCache.Load(cacheDir, EnumText<TheSoundManager.SOUND>.Names, MusicTracks.Names, Remake);
            if (cached != null)
                return new SoundLibrary(cached.Value.clips, cached.Value.tracks) { buildMilliseconds = wall.Elapsed.TotalMilliseconds, fromCache = true };
        }
        var lib = Build(workers);
        if (cacheDir == null) return lib;
        SoundCache.Save(cacheDir, lib.clips, lib.tracks);
        // read back as a later start would, so the loops need not stay in memory
        var saved = SoundCache.Load(cacheDir, EnumText<TheSoundManager.SOUND>.Names, MusicTracks.Names, Remake);
        return saved == null ? lib : new SoundLibrary(saved.Value.clips, saved.Value.tracks)
        {
            buildMilliseconds = wall.Elapsed.TotalMilliseconds,
            cpuMilliseconds = lib.cpuMilliseconds,
        };
    }

    /// <summary>Start-up in one call: <see cref="BuildOrLoad"/>, then <see cref="Register"/>.</summary>
    public static SoundLibrary Install(string? cacheDir = null)
    {
        var lib = BuildOrLoad(cacheDir);
        lib.Register();
        Debug.Log($"SOUND: {lib.clips.Length} clips and {lib.tracks.Length} loops in {lib.buildMilliseconds:F0} ms" + (lib.fromCache ? " (cached)" : ""));
        return lib;
    }

    /// <summary>
    /// Puts every clip and track where the sound managers load them from, and points the
    /// desktop's --export-sounds hook at this library so an export writes exactly what the game plays.
    /// </summary>
    public void Register()
    {
        for (int i = 0; i < clips.Length; i++) Resources.Register(SOUNDS_PATH + clips[i].name, clips[i]);
        for (int i = 0; i < tracks.Length; i++) Resources.Register(MUSIC_PATH + tracks[i].name, tracks[i]);
        SoundExport.exporter = Export;
    }

    void Export(string dir) => WavExporter.Export(this, dir);
}
