namespace Holdout.Game.Services;

/// <summary>
/// Plays a background loop picked at random from <see cref="LIST_SOUND_TRACK"/>. One per
/// application, survives scene loads. The "Music" setting ("on"/"off") remembers the mute switch.
/// </summary>
public class MusicManager : MonoBehaviour
{
    public const string KEY_MUSIC = "Music";

    public static MusicManager? Instance;

    public AudioSource? m_audioSource;
    /// <summary>The background tracks; must not be empty.</summary>
    public List<AudioClip> LIST_SOUND_TRACK = new();

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(gameObject);
        m_audioSource = GetComponent<AudioSource>() ?? gameObject.AddComponent<AudioSource>();
        // The loops are made to repeat seamlessly.
        m_audioSource.loop = true;
        if (LIST_SOUND_TRACK.Count == 0) LoadTracks();
        Application.focusChanged += HandleFocus;
        ApplyVolume();
    }

    protected override void Start()
    {
        if (Instance != this) return;
        Mute = PlayerPrefs.GetString(KEY_MUSIC, "") == "off";
        Play();
    }

    protected override void OnEnable()
    {
        if (Instance != this) return;
        TheEventManager.OnAdsOpening += HandleAdsOpening;
        TheEventManager.OnAdsClosed += HandleAdsClosed;
    }

    protected override void OnDisable()
    {
        TheEventManager.OnAdsOpening -= HandleAdsOpening;
        TheEventManager.OnAdsClosed -= HandleAdsClosed;
    }

    protected override void OnDestroy()
    {
        Application.focusChanged -= HandleFocus;
        if (Instance == this) Instance = null;
    }

    bool _adShowing;

    /// <summary>The music bus level in percent (0–100), saved at once.</summary>
    public int Volume
    {
        get => SoundMix.MusicLevel;
        set
        {
            SoundMix.Store(SoundMix.KEY_MUSIC_VOLUME, value);
            ApplyVolume();
        }
    }

    void ApplyVolume()
    {
        if (m_audioSource != null) m_audioSource.volume = SoundMix.MusicVolume(_adShowing, Application.isFocused);
    }

    /// <summary>The music steps back while the window is in the background.</summary>
    void HandleFocus(bool _focused) => ApplyVolume();

    /// <summary>Default track list: every loop the sound library registered under "Music/".</summary>
    public void LoadTracks()
    {
        for (int i = 0; i < MusicTracks.Names.Length; i++)
        {
            var clip = Resources.Load<AudioClip>(SoundLibrary.MUSIC_PATH + MusicTracks.Names[i]);
            if (clip != null) LIST_SOUND_TRACK.Add(clip);
        }
    }

    public bool Mute
    {
        get => m_audioSource != null && m_audioSource.mute;
        set
        {
            if (m_audioSource == null) return;
            m_audioSource.mute = value;
            PlayerPrefs.SetString(KEY_MUSIC, m_audioSource.mute ? "off" : "on");
            PlayerPrefs.Save();
        }
    }

    /// <summary>Starts a random track unless one is already playing.</summary>
    public void Play()
    {
        if (m_audioSource == null || m_audioSource.isPlaying) return;
        if (LIST_SOUND_TRACK.Count == 0)
        {
            // still being made at start-up: the sound library loads and plays them when ready
            if (!GameBoot.SoundsPending) Debug.LogError("MUSIC: no background track");
            return;
        }
        int index = Random.Range(0, LIST_SOUND_TRACK.Count);
        m_audioSource.Stop();
        m_audioSource.clip = LIST_SOUND_TRACK[index];
        m_audioSource.Play();
    }

    public void Stop() => m_audioSource?.Stop();

    public void HandleAdsOpening()
    {
        _adShowing = true;
        ApplyVolume();
    }

    /// <summary>Back to the player's music level.</summary>
    public void HandleAdsClosed()
    {
        _adShowing = false;
        ApplyVolume();
    }
}
