/*
 * Holds device voice handles for one source: a main voice that Play replaces, and a list of
 * one-shots that can overlap. Each one-shot is stored with its own scale, so a later mute or
 * volume change can be reapplied in proportion. Play, Stop and the setters all go through
 * AudioListener.device, and disabling or destroying the source stops all its voices.
 */
namespace Holdout.Engine;

/// <summary>
/// Plays clips: one looping (or single) voice via Play, any number via PlayOneShot. Mute and
/// volume act on everything the source is playing, one-shots included; a muted source still
/// starts its clips, silently, so unmuting brings back what is still sounding.
/// </summary>
public sealed class AudioSource : Behaviour
{
    public AudioClip? clip;
    public bool loop;
    public bool playOnAwake;
    private bool _mute;
    private float _volume = 1f;
    /// <summary>
    /// 0 means no main voice; a nonzero handle may outlive its clip, so isPlaying also asks the
    /// device.
    /// </summary>
    private int _voice;
    private readonly List<(int voice, float scale)> _oneShots = new(4);

    public bool mute
    {
        get => _mute;
        set
        {
            _mute = value;
            ApplyVolume();
        }
    }

    public float volume
    {
        get => _volume;
        set
        {
            _volume = Mathf.Clamp01(value);
            ApplyVolume();
        }
    }

    private void ApplyVolume()
    {
        if (_voice != 0) AudioListener.device.SetVolume(_voice, effectiveVolume);
        ForgetEndedOneShots();
        for (int i = 0; i < _oneShots.Count; i++)
            AudioListener.device.SetVolume(_oneShots[i].voice, effectiveVolume * _oneShots[i].scale);
    }

    /// <summary>
    /// With volume 0.5 and listener volume 0.8 this gives 0.4; a one-shot scaled 0.5 then plays at
    /// 0.2.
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
        // Stop clears the one-shots too, so restarting the main clip cuts them off.
        Stop();
        _voice = AudioListener.device.Play(clip, effectiveVolume, loop);
    }

    public void Stop()
    {
        if (_voice != 0) AudioListener.device.Stop(_voice);
        _voice = 0;
        StopOneShots();
    }

    public void Pause() => Stop();

    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null) return;
        ForgetEndedOneShots();
        int v = AudioListener.device.Play(oneShot, effectiveVolume * volumeScale, false);
        if (v != 0) _oneShots.Add((v, volumeScale));
    }

    private void ForgetEndedOneShots()
    {
        // Runs backwards so that RemoveAt shifts only entries already checked.
        for (int i = _oneShots.Count - 1; i >= 0; i--)
            if (!AudioListener.device.IsPlaying(_oneShots[i].voice)) _oneShots.RemoveAt(i);
    }

    private void StopOneShots()
    {
        for (int i = 0; i < _oneShots.Count; i++) AudioListener.device.Stop(_oneShots[i].voice);
        _oneShots.Clear();
    }
}
