namespace Holdout.Engine;

/// <summary>Silence: no sound card, a headless run, or tests. Remembers what was asked lately.</summary>
public sealed class NullAudioDevice : IAudioDevice
{
    // a long silent run plays thousands of shots: only the latest are kept, in a list that never grows
    public const int Remembered = 64;
    public readonly List<string> played = new(Remembered);
    private int _next = 1;

    public bool isReady => false;

    public int Play(AudioClip clip, float volume, bool loop)
    {
        if (played.Count == Remembered) played.RemoveAt(0);
        played.Add(clip.name);
        return _next++;
    }

    public void Stop(int voice) { }
    public void SetVolume(int voice, float volume) { }
    public bool IsPlaying(int voice) => false;
    public void Update() { }
}
