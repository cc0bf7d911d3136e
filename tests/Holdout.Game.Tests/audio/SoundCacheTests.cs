/*
 * Checks that the sound cache gives back exactly what was saved, and that Load returns null when
 * the file is missing, damaged or made for other sounds. Clips come back with their samples in
 * memory, while loops read theirs on first use and are made again if the file has gone. Each test
 * works in a temporary folder of its own, which Dispose removes.
 */
using Holdout.Engine;
namespace Holdout.Game.Tests.Audio;

public sealed class SoundCacheTests : IDisposable
{
    /// <summary>
    /// This only names the folder. Some tests call Save without creating it first, so Save has to
    /// do that.
    /// </summary>
    readonly string dir = Path.Combine(Path.GetTempPath(), "holdout-cache-" + Guid.NewGuid().ToString("N"));
    static readonly string[] ClipNames = { "a", "b" };
    static readonly string[] TrackNames = { "t" };

    public void Dispose()
    {
        // A folder that does not exist, or a file still in use, raises an IOException, which must
        // not fail the test during cleanup.
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    /// <summary>
    /// Clip b holds both ends of the 16-bit range, so a sign or range mistake in the round trip
    /// would show.
    /// </summary>
    static AudioClip[] Clips() => new[]
    {
        new AudioClip("a", new short[] { 1, -2, 3 }, 1, 44100),
        new AudioClip("b", new short[] { short.MaxValue, short.MinValue }, 1, 44100),
    };

    static AudioClip[] Tracks() => new[] { new AudioClip("t", new short[] { 5, 6, 7, 8 }, 2, 44100) };

    [Fact]
    public void What_is_saved_loads_back_sample_for_sample_and_older_builds_files_go()
    {
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, "sound-cache-0000.bin"), "old build");
        SoundCache.Save(dir, Clips(), Tracks());
        // The cache file must be the only one left, which proves that the planted file was removed
        // by Save.
        Assert.Equal(new[] { SoundCache.PathIn(dir) }, Directory.GetFiles(dir));

        var loaded = SoundCache.Load(dir, ClipNames, TrackNames)!.Value;
        Assert.Equal(new short[] { 1, -2, 3 }, loaded.clips[0].samples);
        Assert.Equal(new short[] { short.MaxValue, short.MinValue }, loaded.clips[1].samples);
        Assert.Equal("t", loaded.tracks[0].name);
        Assert.Equal(2, loaded.tracks[0].channels);
        Assert.Equal(new short[] { 5, 6, 7, 8 }, loaded.tracks[0].samples);
    }

    [Fact]
    public void Loops_are_read_when_they_first_play_and_come_back_after_a_release_from_the_file_or_made_again()
    {
        SoundCache.Save(dir, Clips(), Tracks());
        var remade = new List<string>();
        // The callback records each name it is asked for, so the test can tell a loop read from
        // the file from one made again.
        var loaded = SoundCache.Load(dir, ClipNames, TrackNames, name => { remade.Add(name); return new short[] { 5, 6, 7, 8 }; })!.Value;
        AudioClip loop = loaded.tracks[0], clip = loaded.clips[0];
        Assert.True(clip.hasSamples);
        Assert.False(loop.hasSamples);
        // Four samples over two channels make 2, and this is known before the samples are read.
        Assert.Equal(2, loop.samplesPerChannel);

        Assert.Equal(new short[] { 5, 6, 7, 8 }, loop.samples);
        Assert.True(loop.ReleaseSamples());
        Assert.True(clip.ReleaseSamples());
        // Reading samples after a release loads them again; the empty remade list below shows that
        // they came from the file.
        Assert.Equal(new short[] { 5, 6, 7, 8 }, loop.samples);
        Assert.Equal(new short[] { 1, -2, 3 }, clip.samples);
        Assert.Empty(remade);

        // the file gone (a newer build's start removes it): the loop is made again
        Assert.True(loop.ReleaseSamples());
        // The loop was released just before, because samples still in memory would be returned
        // without needing the file.
        File.Delete(SoundCache.PathIn(dir));
        Assert.Equal(new short[] { 5, 6, 7, 8 }, loop.samples);
        Assert.Equal(new[] { "t" }, remade);
    }

    [Fact]
    public void A_loop_made_again_is_the_loop_that_was_cached()
    {
        SoundLibrary fresh = Sounds.Library;
        SoundCache.Save(dir, fresh.clips, fresh.tracks);
        var loaded = SoundLibrary.BuildOrLoad(dir);
        Assert.True(loaded.fromCache);
        // The loops have not been played yet, so with the file gone the comparison below has to
        // make them again.
        File.Delete(SoundCache.PathIn(dir));
        for (int i = 0; i < fresh.tracks.Length; i++) Assert.Equal(fresh.tracks[i].samples, loaded.tracks[i].samples);
        // Clips are loaded up front, so this one must be released before it can be made again.
        Assert.True(loaded.clips[0].ReleaseSamples());
        Assert.Equal(fresh.clips[0].samples, loaded.clips[0].samples);
    }

    public static IEnumerable<object[]> Damage() => new[]
    {
        new object[] { "a flipped sample byte" },
        new object[] { "a cut-off file" },
        new object[] { "an empty file" },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_counts_as_no_cache(string damage)
    {
        SoundCache.Save(dir, Clips(), Tracks());
        string path = SoundCache.PathIn(dir);
        byte[] b = File.ReadAllBytes(path);
        // The flipped byte keeps the file length, so only a check of the contents can find it; the
        // other two cases change the length.
        b = damage switch
        {
            "a flipped sample byte" => Flip(b, 40),
            "a cut-off file" => b[..(b.Length / 2)],
            _ => Array.Empty<byte>(),
        };
        File.WriteAllBytes(path, b);
        Assert.Null(SoundCache.Load(dir, ClipNames, TrackNames));
    }

    [Fact]
    public void A_cache_for_other_sounds_or_none_at_all_is_not_used()
    {
        Assert.Null(SoundCache.Load(dir, ClipNames, TrackNames));
        SoundCache.Save(dir, Clips(), Tracks());
        // One different clip name, or one track too many, is enough to reject the whole cache.
        Assert.Null(SoundCache.Load(dir, new[] { "a", "c" }, TrackNames));
        Assert.Null(SoundCache.Load(dir, ClipNames, new[] { "t", "u" }));
    }

    /// <summary>
    /// Changes the array in place and returns it. XOR with a non-zero mask alters the byte whatever
    /// its value was.
    /// </summary>
    static byte[] Flip(byte[] b, int at)
    {
        b[at] ^= 0x40;
        return b;
    }
}
