using System.Collections;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Services;

/// <summary>
/// Plays the game's short effects as overlapping one-shots on one audio source, picks the
/// random zombie variants and knows which shot sound each weapon makes. One per application:
/// the first created becomes <see cref="Instance"/> and survives scene loads; later ones go.
/// The "Sound" setting ("on"/"off") remembers the mute switch across runs.
/// </summary>
public partial class TheSoundManager : MonoBehaviour
{
    public const string KEY_SOUND = "Sound";

    public sealed class SOUND_CONFIG
    {
        public SOUND eSound;
        public AudioClip? auAudioClip;
    }

    public static TheSoundManager? Instance;

    public AudioSource? m_audioSource;
    /// <summary>Entry i holds the clip of the SOUND member with value i.</summary>
    public List<SOUND_CONFIG> LIST_SOUND = new();
    public int _indexOfZombie;

    [ProcessWide] static string[]? s_paths;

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
        if (LIST_SOUND.Count == 0) AutoUpdateSoundToList();
        Mute = PlayerPrefs.GetString(KEY_SOUND, "") == "off";
        ApplyVolume();
        DataHooks.PlaySound = PlaySound;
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
        if (Instance != this) return;
        Instance = null;
        if (DataHooks.PlaySound == (Action<SOUND>)PlaySound) DataHooks.PlaySound = null;
    }

    /// <summary>Rebuilds the list from the resources: every SOUND member in value order, loaded from "Sounds/" + name.</summary>
    public void AutoUpdateSoundToList()
    {
        string[] paths = Paths();
        LIST_SOUND.Clear();
        int missing = 0;
        for (int i = 0; i < paths.Length; i++)
        {
            var clip = Resources.Load<AudioClip>(paths[i]);
            if (clip == null) missing++;
            LIST_SOUND.Add(new SOUND_CONFIG { eSound = (SOUND)i, auAudioClip = clip });
        }
        // still being made at start-up: each is picked up on first use
        if (missing > 0 && !GameBoot.SoundsPending) Debug.LogWarning("SOUND: " + missing + " clips not registered yet under " + SoundLibrary.SOUNDS_PATH);
    }

    static string[] Paths() => s_paths ??= EnumText<SOUND>.WithPrefix(SoundLibrary.SOUNDS_PATH);

    public bool Mute
    {
        get => m_audioSource != null && m_audioSource.mute;
        set
        {
            if (m_audioSource == null) return;
            m_audioSource.mute = value;
            PlayerPrefs.SetString(KEY_SOUND, m_audioSource.mute ? "off" : "on");
            PlayerPrefs.Save();
        }
    }

    bool _adShowing;

    /// <summary>The effects bus level in percent (0–100), saved at once.</summary>
    public int Volume
    {
        get => SoundMix.SoundLevel;
        set
        {
            SoundMix.Store(SoundMix.KEY_SOUND_VOLUME, value);
            ApplyVolume();
        }
    }

    void ApplyVolume()
    {
        if (m_audioSource != null) m_audioSource.volume = SoundMix.SoundVolume(_adShowing);
    }

    public void PlaySound(SOUND _sound)
    {
        if (Instance == null || m_audioSource == null) return;
        int i = (int)_sound;
        if ((uint)i >= (uint)LIST_SOUND.Count) return;
        var entry = LIST_SOUND[i];
        // Sounds registered after this manager woke are picked up on first use.
        if (entry.auAudioClip == null && i < Paths().Length) entry.auAudioClip = Resources.Load<AudioClip>(Paths()[i]);
        if (entry.auAudioClip != null) m_audioSource.PlayOneShot(entry.auAudioClip);
    }

    /// <summary>Plays after a real-time delay, so it also sounds while the game is paused.</summary>
    public void PlaySound(SOUND _sound, float _timeDelay)
    {
        if (Instance == null) return;
        StartCoroutine(IePlaySound(_sound, _timeDelay));
    }

    IEnumerator IePlaySound(SOUND _sound, float _timeDelay)
    {
        yield return new WaitForSecondsRealtime(_timeDelay);
        PlaySound(_sound);
    }

    public void PlayGunSound(WEAPON _weapon) => PlaySound(GunSound(_weapon));

    public static SOUND GunSound(WEAPON _weapon) => _weapon switch
    {
        WEAPON.colt_python => SOUND.sfx_gun_glock,
        WEAPON.shotgun => SOUND.sfx_gun_shotgun,
        WEAPON.shotgun2barrel => SOUND.sfx_gun_shotgun,
        WEAPON.fn_p90 => SOUND.sfx_gun_ar15,
        WEAPON.ak47 => SOUND.sfx_gun_ak,
        WEAPON.m16 => SOUND.sfx_gun_m16,
        WEAPON.m134 => SOUND.sfx_gun_gunmachine,
        WEAPON.firegun => SOUND.sfx_gun_firegun,
        WEAPON.bazoka => SOUND.sfx_gun_bazoka,
        _ => SOUND.sfx_gun_electric,
    };

    public void ZombieGruzz() => PlayRandom(SOUND.sfx_zombie_gruzz_1, 5);

    public void ZombieAttack() => PlayRandom(SOUND.sfx_zom_attack_1, 5);

    public void ZombieExplosion() => PlayRandom(SOUND.sfx_zombie_die1, 3);

    void PlayRandom(SOUND _first, int _count)
    {
        _indexOfZombie = Random.Range(0, _count);
        PlaySound(_first + _indexOfZombie);
    }

    /// <summary>An ad silences the effects; the mute switch and its setting stay as they are.</summary>
    public void HandleAdsOpening()
    {
        _adShowing = true;
        ApplyVolume();
    }

    /// <summary>Back to the player's effects level.</summary>
    public void HandleAdsClosed()
    {
        _adShowing = false;
        ApplyVolume();
    }
}
