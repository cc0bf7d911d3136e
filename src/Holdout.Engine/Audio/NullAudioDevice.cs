namespace Holdout.Engine;

/// <summary>Silence: no sound card, a headless run, or tests. Remembers what was asked.</summary>
public sealed class NullAudioDevice : IAudioDevice
{
    public readonly List<string> played = new();
    private int _next = 1;

    public bool isReady => false;

    public int Play(AudioClip clip, float volume, bool loop)
    {
        played.Add(clip.name);
        return _next++;
    }

    public void Stop(int voice) { }
    public void SetVolume(int voice, float volume) { }
    public bool IsPlaying(int voice) => false;
    public void Update() { }
}
