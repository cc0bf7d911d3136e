using RL = Raylib_cs.Raylib;
using RSound = Raylib_cs.Sound;
using RStream = Raylib_cs.AudioStream;
using RWave = Raylib_cs.Wave;

namespace Holdout.Engine.Raylib;

/// <summary>
/// Plays clips through raylib. One-shots use sound aliases so one clip can overlap itself;
/// loops are streamed so they wrap without a gap. With no sound output (or when muted)
/// it does nothing, and every call checks that first: raylib's streaming touches an
/// uninitialised lock when the device failed to open.
/// </summary>
public sealed class RaylibAudioDevice : IAudioDevice, IDisposable
{
    private const int StreamFrames = 8192; // ~185 ms at 44.1 kHz: a slow frame must not starve a loop
    private const int MaxVoicesPerClip = 12;

    private sealed class ClipSounds
    {
        public RSound source;
        public WeakReference<AudioClip> clip = null!;
        public readonly List<RSound> aliases = new();
        public readonly VoiceSlots slots = new(MaxVoicesPerClip);
        public readonly Func<int, bool> busy;

        public ClipSounds() => busy = i => RL.IsSoundPlaying(aliases[i]);
    }

    private sealed class Voice
    {
        public int id;
        public AudioClip clip = null!;
        public bool loop;
        public RSound sound;
        public ClipSounds? sounds;
        public int alias;
        public RStream stream;
        public int cursor; // next frame to stream
    }

    private readonly List<ClipSounds?> _clips = new() { null };
    private readonly Dictionary<int, Voice> _voices = new();
    private readonly List<int> _finished = new();
    private readonly Stack<Voice> _spare = new(); // shots play all battle long: reuse their records
    private readonly short[] _chunk = new short[StreamFrames * 2];
    private int _nextVoice = 1;
    private bool _ready;

    public bool isReady => _ready;

    /// <summary>Opens the sound output unless muted; logs one line when there is none.</summary>
    public RaylibAudioDevice(bool mute = false)
    {
        if (mute) return;
        AlsaQuiet.Install();
        RL.SetAudioStreamBufferSizeDefault(StreamFrames);
        // our own line below says it once; keep raylib's warning out of the console
        RL.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Error);
        RL.InitAudioDevice();
        RL.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        _ready = RL.IsAudioDeviceReady();
        if (!_ready) Debug.LogWarning("No sound output found: the game runs silent.");
    }

    public int Play(AudioClip clip, float volume, bool loop)
    {
        if (!_ready || clip.sampleCount == 0) return 0;
        var v = _spare.Count > 0 ? _spare.Pop() : new Voice();
        v.id = _nextVoice++;
        v.clip = clip;
        v.loop = loop;
        v.cursor = 0;
        v.sounds = null;
        if (loop)
        {
            v.stream = RL.LoadAudioStream((uint)clip.frequency, 16, (uint)clip.channels);
            RL.SetAudioStreamVolume(v.stream, volume);
            Feed(v);
            RL.PlayAudioStream(v.stream);
        }
        else
        {
            TakeAlias(clip, v);
            RL.SetSoundVolume(v.sound, volume);
            RL.PlaySound(v.sound);
        }
        _voices[v.id] = v;
        return v.id;
    }

    public void Stop(int voice)
    {
        if (!_ready || !_voices.Remove(voice, out var v)) return;
        Release(v);
        if (v.loop && !Streams(v.clip)) v.clip.ReleaseSamples(); // a loop is in memory only while it plays
        _spare.Push(v);
    }

    private bool Streams(AudioClip clip)
    {
        foreach (var other in _voices.Values)
            if (other.loop && ReferenceEquals(other.clip, clip)) return true;
        return false;
    }

    public void SetVolume(int voice, float volume)
    {
        if (!_ready || !_voices.TryGetValue(voice, out var v)) return;
        if (v.loop) RL.SetAudioStreamVolume(v.stream, volume);
        else if (Owns(v)) RL.SetSoundVolume(v.sound, volume);
    }

    public bool IsPlaying(int voice)
    {
        if (!_ready || !_voices.TryGetValue(voice, out var v)) return false;
        return v.loop || (Owns(v) && RL.IsSoundPlaying(v.sound));
    }

    private static bool Owns(Voice v) => v.sounds is not null && v.sounds.slots.Owns(v.alias, v.id);

    /// <summary>Keeps loops fed and forgets one-shots that ended.</summary>
    public void Update()
    {
        if (!_ready) return;
        _finished.Clear();
        foreach (var (id, v) in _voices)
        {
            if (v.loop) Feed(v);
            else if (!Owns(v) || !RL.IsSoundPlaying(v.sound)) _finished.Add(id);
        }
        for (int i = 0; i < _finished.Count; i++)
            if (_voices.Remove(_finished[i], out var done)) _spare.Push(done);
    }

    private unsafe void Feed(Voice v)
    {
        short[] src = v.clip.samples;
        int ch = v.clip.channels;
        int frames = src.Length / ch;
        while (RL.IsAudioStreamProcessed(v.stream))
        {
            int want = StreamFrames;
            for (int f = 0; f < want; f++)
            {
                int s = v.cursor * ch;
                _chunk[f * ch] = src[s];
                if (ch == 2) _chunk[f * ch + 1] = src[s + 1];
                if (++v.cursor >= frames) v.cursor = 0; // wrap: the loop has no seam
            }
            fixed (short* p = _chunk) RL.UpdateAudioStream(v.stream, p, want);
        }
    }

    /// <summary>Gives the voice an alias of its clip that is silent now, a new one up to the cap, or steals one.</summary>
    private unsafe void TakeAlias(AudioClip clip, Voice v)
    {
        ClipSounds? cs = clip.nativeId > 0 && clip.nativeId < _clips.Count ? _clips[clip.nativeId] : null;
        // an id handed out by an earlier device belongs to some other clip
        if (cs is not null && (!cs.clip.TryGetTarget(out var owner) || !ReferenceEquals(owner, clip))) cs = null;
        if (cs is null)
        {
            cs = new ClipSounds { clip = new WeakReference<AudioClip>(clip) };
            fixed (short* p = clip.samples)
            {
                // raylib copies the samples; the managed buffer is never handed to UnloadWave
                var wave = new RWave
                {
                    SampleCount = (uint)clip.samplesPerChannel, // frames, not samples
                    SampleRate = (uint)clip.frequency,
                    SampleSize = 16,
                    Channels = (uint)clip.channels,
                    Data = p,
                };
                cs.source = RL.LoadSoundFromWave(wave);
            }
            clip.ReleaseSamples(); // the device's copy is the one played
            clip.nativeId = _clips.Count;
            _clips.Add(cs);
        }
        int pick = cs.slots.Take(v.id, cs.busy, out bool added, out bool stolen);
        if (added) cs.aliases.Add(RL.LoadSoundAlias(cs.source));
        else if (stolen) RL.StopSound(cs.aliases[pick]);
        v.sounds = cs;
        v.alias = pick;
        v.sound = cs.aliases[pick];
    }

    private static void Release(Voice v)
    {
        if (v.loop)
        {
            RL.StopAudioStream(v.stream);
            RL.UnloadAudioStream(v.stream);
        }
        else if (Owns(v)) RL.StopSound(v.sound);
    }

    public void Dispose()
    {
        if (!_ready) return;
        foreach (var v in _voices.Values) Release(v);
        _voices.Clear();
        for (int i = 1; i < _clips.Count; i++)
        {
            if (_clips[i] is not ClipSounds cs) continue;
            foreach (var a in cs.aliases) RL.UnloadSoundAlias(a);
            RL.UnloadSound(cs.source);
        }
        _clips.Clear();
        _clips.Add(null);
        RL.CloseAudioDevice();
        _ready = false;
    }
}
