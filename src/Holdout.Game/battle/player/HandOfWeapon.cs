using static Holdout.Game.Battle.MainCode_Gameplay;
using SOUND = Holdout.Game.Services.TheSoundManager.SOUND;

namespace Holdout.Game.Battle.Player;

/// <summary>
/// The weapon in the soldier's hands: aims at the held touch, fires on its cooldown, empties
/// and reloads its magazine, spends the saved stock, and walks the soldier toward a long hold.
/// Each behaviour below only says what one shot does (<see cref="Shot"/>).
/// </summary>
public partial class HandOfWeapon : MonoBehaviour
{
    public Camera? m_MainCamera;
    public GameObject? objBeam;
    public Animator? m_animator;
    public AnimationClip? aniGunShake;
    public AnimationClip? aniReload;
    public Transform m_tranform = null!;
    public bool bTouchingInput;
    public int iAmmoInMagazine;
    public float fTimeloadOfBullet;
    public int iDamageOfGun;
    public float fRangeOfGBullet;
    public Sprite? sprBullet;
    public Vector3 vScaleOfBullet = Vector3.one;
    public Vector2 vInputPos;
    public Vector2 _tempPos;
    public float _angle;
    public float _fTimeWaitToReloadMagazine;
    public float _fTimeWaitToReloadBullet;
    public float _fCountTimeToShot;
    public bool bLoadingMagazine;
    public bool bLoadingBullet;
    public int _tempAmmonOnMagazine;
    public float _disY;
    public Vector3 _targetPos;
    public float fCountTimeToMove = 1f;

    /// <summary>True while a support throw is under way (the support manager sets it).</summary>
    public static Func<bool>? IsSupporting;

    /// <summary>The weapon this hand was last chosen as.</summary>
    public GunData? GUN_DATA;

    private Action _playSoundReload = null!;
    private TheEventManager.GameEvent _resetMagazine = null!;
    private bool _started;

    public bool bLOADING_BULLET => bLoadingBullet;
    public bool bLOADING_MAGAZINE => bLoadingMagazine;

    public virtual void Init() { }
    public virtual void Shot() { }
    public virtual void UpdateInput() { }

    protected override void Awake()
    {
        m_tranform = transform;
        m_MainCamera = Camera.main;
        _playSoundReload = PlaySoundReload;
        // Listening from the first enable to the end (a disabled hand ignores the call) rather
        // than joining and leaving at every weapon change: the event's list is rebuilt only then.
        _resetMagazine = ResetMagazineIfEnabled;
        TheEventManager.OnResetMagazinBullet += _resetMagazine;
    }

    protected override void OnDestroy() => TheEventManager.OnResetMagazinBullet -= _resetMagazine;

    void ResetMagazineIfEnabled()
    {
        if (isActiveAndEnabled) ResetMagazineBulletFromPlayer();
    }

    protected override void OnEnable()
    {
        if (_tempAmmonOnMagazine > 0) ShowGauge();
    }

    protected override void OnDisable()
    {
        CancelInvoke();
    }

    protected override void Start()
    {
        _started = true;
        Init();
        ReloadMagazine();
    }

    /// <summary>Whether this hand has had its first frame (and its first magazine).</summary>
    public bool STARTED => _started;

    public void ReloadMagazine()
    {
        GunData? gun = GUN_DATA;
        if (gun == null) return;
        _tempAmmonOnMagazine = gun.iAmmoInMagazine;
        int stock = gun.m_data.iCurrentAmmo;
        if (stock > 0) iAmmoInMagazine = Math.Min(_tempAmmonOnMagazine, stock);
        ShowGauge();
        bLoadingMagazine = false;
        m_animator?.SetBool("isShooting", true);
    }

    /// <summary>The reload button: reloads a magazine that is not full, refuses a full one.</summary>
    public void ResetMagazineBulletFromPlayer()
    {
        if (GUN_DATA == null) return;
        if (iAmmoInMagazine < GUN_DATA.iAmmoInMagazine)
        {
            bLoadingMagazine = true;
            _fTimeWaitToReloadMagazine = 2f;
            return;
        }
        PlaySound(SOUND.ui_cannot);
    }

    public void PlaySoundReload() => PlaySound(SOUND.sfx_reload);

    /// <summary>(Unsigned angle between from − to and up) − 90: straight right is 0, above is positive.</summary>
    public float GetRoatateZ(Vector2 _from, Vector2 _to)
    {
        Vector2 d = _from - _to;
        float len = d.magnitude;
        if (len < 1e-6f) return -90f;
        float cos = Math.Clamp(d.y / len, -1f, 1f);
        return MathF.Acos(cos) * 57.29578f - 90f;
    }

    public void RotateGun(Vector2 _target)
    {
        Vector2 pos = GetPos();
        _tempPos = pos - _target;
        _angle = GetRoatateZ(pos, _target);
        m_tranform.rotation = Quaternion.Euler(0f, 0f, _angle);
        Soldier.Instance?.SetAim(_angle);
    }

    public void Move(Vector2 _input)
    {
        Soldier? soldier = Soldier.Instance;
        if (soldier == null) return;
        Transform walker = soldier._tranOfSoldier;
        Vector3 at = walker.position;
        _disY = MathF.Abs(_input.y - at.y);
        if (_disY <= 0.5f)
        {
            soldier.IsMoving = false;
            return;
        }
        soldier.IsMoving = true;
        _targetPos = new Vector3(at.x, Math.Clamp(_input.y, -0.8f, 1.1f), _input.y);
        walker.position = Vector3.MoveTowards(at, _targetPos, 0.01f);
    }

    public Vector2 GetPos()
    {
        Vector3 p = m_tranform.position;
        return new Vector2(p.x, p.y);
    }

    protected void ShowGauge()
    {
        MainCode_Gameplay? main = MainCode_Gameplay.Instance;
        if (main != null) main.m_WeaponShell.ShowRounds(iAmmoInMagazine, _tempAmmonOnMagazine);
    }

    protected static void PlaySound(SOUND _sound) => BattleHooks.PlaySound(_sound);

    protected static void PlayGunSound(TheEnumManager.WEAPON _weapon) => PlaySound(TheSoundManager.GunSound(_weapon));

    protected static bool IsStatus(GAME_STATUS _status)
    {
        MainCode_Gameplay? main = MainCode_Gameplay.Instance;
        return main != null && main.eGameStatus == _status;
    }
}
