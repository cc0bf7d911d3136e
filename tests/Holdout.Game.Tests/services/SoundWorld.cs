/*
 * Sets up the shared world for the sound tests and builds either manager on its own game object.
 * Tests create one per case, call Sound or Music when their settings are ready, and dispose it
 * afterwards to release the host and the static exporter.
 */
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;
using Holdout.Game.Tests.Audio;
namespace Holdout.Game.Tests.Services;

/// <summary>A headless world with the sound library registered, in-memory settings and a listening audio device.</summary>
public sealed class SoundWorld : IDisposable
{
    public readonly HeadlessHost host;
    public readonly FakeAudioDevice audio = new();

    public SoundWorld()
    {
        host = new HeadlessHost();
        AudioListener.device = audio;
        PlayerPrefs.inMemoryOnly = true;
        PlayerPrefs.DeleteAll();
        Sounds.Library.Register();
    }

    public TheSoundManager Sound()
    {
        // The AudioSource goes on first, so it is already there when the manager is added.
        var go = new GameObject("TheSoundManager");
        go.AddComponent<AudioSource>();
        return go.AddComponent<TheSoundManager>();
    }

    public MusicManager Music()
    {
        var go = new GameObject("MusicManager");
        go.AddComponent<AudioSource>();
        return go.AddComponent<MusicManager>();
    }

    public void Dispose()
    {
        host.Dispose();
        SoundExport.exporter = null;
    }
}
