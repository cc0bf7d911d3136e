using Holdout.Engine;

namespace Holdout.Game.Tests.Services;

/// <summary>An audio device that remembers what is playing, so "already playing" can be tested.</summary>
public sealed class FakeAudioDevice : IAudioDevice
{
    public readonly List<string> played = new();
    public readonly HashSet<int> playing = new();
    public readonly Dictionary<int, float> volumes = new();
    /// <summary>One-shots keep playing until stopped, so what happens to a sound in progress shows.</summary>
    public bool holdOneShots;
    int _next = 1;

    public bool isReady => true;

    public int Play(AudioClip clip, float volume, bool loop)
    {
        played.Add(clip.name);
        int v = _next++;
        // One-shots end at once here unless held; looping voices keep playing.
        if (loop || holdOneShots) playing.Add(v);
        volumes[v] = volume;
        return v;
    }

    public void Stop(int voice) => playing.Remove(voice);
    public void SetVolume(int voice, float volume) => volumes[voice] = volume;
    public bool IsPlaying(int voice) => playing.Contains(voice);
    public void Update() { }
}
