/*
 * Installs the sound library and checks that sound effects and music can be loaded by path, then
 * runs the export hook that the install leaves behind and looks for two of the written files. The
 * hook is static, so Dispose clears it.
 */
using Holdout.Engine;
using Holdout.Game;

namespace Holdout.Game.Tests.Content.Audio;

[Collection("World")]
public sealed class SoundLibraryInstallTests : IDisposable
{
    public void Dispose() => SoundExport.exporter = null;

    [Fact]
    public void Install_registers_every_path_and_the_export_hook_writes_them()
    {
        var lib = SoundLibrary.Install();
        // The loaded clip must be the very object in the library. A name with no clip makes
        // FindIndex return -1, and the indexing then throws.
        foreach (var name in EnumText<TheSoundManager.SOUND>.Names)
            Assert.Same(lib.clips[Array.FindIndex(lib.clips, c => c.name == name)], Resources.Load<AudioClip>("Sounds/" + name));
        foreach (var name in MusicTracks.Names)
            Assert.NotNull(Resources.Load<AudioClip>("Music/" + name));

        string dir = Path.Combine(Path.GetTempPath(), "holdout-export-" + Guid.NewGuid().ToString("N"));
        try
        {
            SoundExport.exporter!(dir);
            Assert.True(File.Exists(Path.Combine(dir, "sfx_zombie_ruoi_shot.wav")));
            Assert.True(File.Exists(Path.Combine(dir, "music_menu_calm.wav")));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
