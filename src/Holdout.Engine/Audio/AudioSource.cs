/*
 * Plays sounds through AudioListener.device and keeps the voice handles it returns. Play owns one
 * main voice, while PlayOneShot adds voices to a list. Stop ends both kinds, and disabling or
 * destroying the component calls it.
 */
namespace Holdout.Engine;

/// <summary>Plays clips: one looping (or single) voice via Play, any number via PlayOneShot.</summary>
public sealed class AudioSource : Behaviour
{
    public AudioClip? clip;
    public bool loop;
    public bool playOnAwake;
    private bool _mute;
    private float _volume = 1f;
    /// <summary>
    /// Handle of the main voice; 0 means none.
    /// </summary>
    private int _voice;
    private readonly List<int> _oneShots = new(4);

    public bool mute
    {
        get => _mute;
        set
        {
            _mute = value;
            if (_voice != 0) AudioListener.device.SetVolume(_voice, effectiveVolume);
            // The main voice runs on silently, but one-shots end and do not return on unmuting.
            if (value) StopOneShots();
        }
    }

    public float volume
    {
        get => _volume;
        set
        {
            _volume = Mathf.Clamp01(value);
            if (_voice != 0) AudioListener.device.SetVolume(_voice, effectiveVolume);
        }
    }

    /// <summary>
    /// Computed on use, so a new master volume reaches a running voice only when mute or volume is
    /// next set.
    /// </summary>
    private float effectiveVolume => _mute ? 0f : _volume * AudioListener.volume;

    public bool isPlaying => _voice != 0 && AudioListener.device.IsPlaying(_voice);

    internal override void EngineOnEnable()
    {
        if (playOnAwake && clip is not null) Play();
    }

    internal override void EngineOnDisable() => Stop();
    internal override void EngineOnDestroy() => Stop();

    public void Play()
    {
        if (clip is null) return;
        Stop();
        _voice = AudioListener.device.Play(clip, effectiveVolume, loop);
    }

    public void Stop()
    {
        if (_voice != 0) AudioListener.device.Stop(_voice);
        _voice = 0;
        StopOneShots();
    }

    /// <summary>
    /// Keeps no position; a later Play starts a new voice.
    /// </summary>
    public void Pause() => Stop();

    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null || _mute) return;
        // Drops finished voices, going backwards so that RemoveAt skips none.
        for (int i = _oneShots.Count - 1; i >= 0; i--)
            if (!AudioListener.device.IsPlaying(_oneShots[i])) _oneShots.RemoveAt(i);
        int v = AudioListener.device.Play(oneShot, effectiveVolume * volumeScale, false);
        if (v != 0) _oneShots.Add(v);
    }

    private void StopOneShots()
    {
        for (int i = 0; i < _oneShots.Count; i++) AudioListener.device.Stop(_oneShots[i]);
        _oneShots.Clear();
    }
}
