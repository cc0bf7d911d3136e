/*
 * Runs SoundLibrary.Install twice on one fresh temporary folder. The first run has to build the
 * sounds and register them as resources, and the second has to take them from the cache with
 * identical samples. The export hook is then called directly to check that it writes wav files.
 */
using Holdout.Engine;
namespace Holdout.Game.Tests.Audio;

[Collection("World")]
public sealed class SoundLibraryInstallTests : IDisposable
{
    readonly string dir = Path.Combine(Path.GetTempPath(), "holdout-install-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The hook is static, so it would outlive this test if it were not cleared.
        SoundExport.exporter = null;
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    [Fact]
    public void Install_registers_every_path_caches_and_the_export_hook_writes_them()
    {
        var first = SoundLibrary.Install(dir);
        Assert.False(first.fromCache);
        foreach (var name in EnumText<TheSoundManager.SOUND>.Names)
            Assert.Same(Array.Find(first.clips, c => c.name == name), Resources.Load<AudioClip>("Sounds/" + name));
        foreach (var name in MusicTracks.Names)
            Assert.NotNull(Resources.Load<AudioClip>("Music/" + name));

        // The next start reads what this build made instead of making it again.
        var second = SoundLibrary.Install(dir);
        Assert.True(second.fromCache);
        for (int i = 0; i < first.clips.Length; i++) Assert.Equal(first.clips[i].samples, second.clips[i].samples);
        for (int i = 0; i < first.tracks.Length; i++) Assert.Equal(first.tracks[i].samples, second.tracks[i].samples);
        // Installing again also replaces the registered resources, so Load now returns the second
        // library's track.
        Assert.Same(second.tracks[0], Resources.Load<AudioClip>("Music/" + MusicTracks.Names[0]));

        string wav = Path.Combine(dir, "wav");
        SoundExport.exporter!(wav);
        Assert.True(File.Exists(Path.Combine(wav, "sfx_zombie_ruoi_shot.wav")));
        Assert.True(File.Exists(Path.Combine(wav, "music_menu_calm.wav")));
    }
}
