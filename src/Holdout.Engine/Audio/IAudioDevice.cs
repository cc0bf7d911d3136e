namespace Holdout.Engine;

/// <summary>What a backend plays sound with. Voices are handles; 0 means none.</summary>
public interface IAudioDevice
{
    bool isReady { get; }
    /// <summary>Starts a clip; returns a voice handle.</summary>
    int Play(AudioClip clip, float volume, bool loop);
    void Stop(int voice);
    void SetVolume(int voice, float volume);
    bool IsPlaying(int voice);
    /// <summary>Once a frame: keep streams fed.</summary>
    void Update();
}
