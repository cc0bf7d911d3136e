using System.Collections;
using static Holdout.Game.Foundation.TheEnumManager;
using INPUT_TYPE = Holdout.Game.Battle.MainCode_Gameplay.INPUT_TYPE;

namespace Holdout.Game.Battle.Supports;

/// <summary>
/// Grenade, freeze, poison and big bomb: a pick spends one unit at once; a marker follows the
/// touch on the battlefield and the release throws the item from the soldier's hand (the big
/// bomb drops from the top) to the release point.
/// </summary>
public partial class TheSupportManager : MonoBehaviour
{
    public static readonly Vector2 HAND_START = new(-4.91f, 2.54f);
    public const float BOMB_HEIGHT = 8f;
    public const float MARKER_AIM_SCALE = 1f;
    public const float MARKER_THROW_SCALE = 1.7f;

    public static TheSupportManager? Instance;

    public Camera? m_MainCamera;
    public Soldier? MAIN_SOLDIER;
    public SupportUI SUPPORT_UI = new();
    public SUPPORT eCurrentSupport;
    public bool bSupporting;
    public Transform? m_tranOfPointOfSupport;
    public Vector2 vInputOfPlayer;
    public Vector2 vStartPosOfItem = new(-5.717f, 1.464f);
    public WaitForSeconds _wait = null!;

    // A pick waiting for its release on the battlefield, and a release that came while a throw ran.
    bool _waitingPick;
    bool _aimHeld;
    bool _queued;
    SUPPORT _queuedSupport;
    Vector2 _queuedAim;

    readonly List<Throw> _throws = new(2);

    /// <summary>Items thrown since the scene started.</summary>
    public int iThrown;

    static readonly Func<bool> s_isSupporting = IsSupporting;

    protected override void Awake()
    {
        if (Instance == null) Instance = this;
        _wait = new WaitForSeconds(0.05f);
        HandOfWeapon.IsSupporting = s_isSupporting;
    }

    protected override void Start()
    {
        SUPPORT_UI.Init();
        Park();
        m_MainCamera = Camera.main;
        if (MAIN_SOLDIER == null) MAIN_SOLDIER = Soldier.Instance;
        if (_throws.Count == 0) NewThrow();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
        if (HandOfWeapon.IsSupporting == s_isSupporting) HandOfWeapon.IsSupporting = null;
    }

    static bool IsSupporting() => Instance != null && Instance.bSupporting;

    public void UseSupport_Grenade() => Use(SUPPORT.grenade);
    public void UseSupport_Freeze() => Use(SUPPORT.freeze);
    public void UseSupport_Poison() => Use(SUPPORT.poison);
    public void UseSupport_Bigbomb() => Use(SUPPORT.big_bomb);

    public void Use(SUPPORT _support) => SUPPORT_UI.GetSupportUI(_support)?.Use();

    /// <summary>Called by a unit once its stock is spent.</summary>
    public void Picked(SUPPORT _support)
    {
        MainCode_Gameplay? main = MainCode_Gameplay.Instance;
        if (main != null) main.eInputType = INPUT_TYPE.using_support;
        eCurrentSupport = _support;
        _waitingPick = true;
        _aimHeld = false;
    }

    /// <summary>A second pick before the first was thrown replaces it: the first unit goes back to its stock.</summary>
    public void ReturnWaitingPick()
    {
        if (!_waitingPick) return;
        _waitingPick = false;
        SupportUI.Unit? unit = SUPPORT_UI.GetSupportUI(eCurrentSupport);
        if (unit?.DATA == null) return;
        unit.DATA.m_data.iCurrentValue++;
        unit.SetStatusUI();
    }

    protected override void Update()
    {
        MainCode_Gameplay? main = MainCode_Gameplay.Instance;
        if (main == null) return;

        // Presses the interface took (the support buttons among them) are not aiming.
        if (Input.GetMouseButton(0) && !Input.pointerOverUI)
        {
            if (main.eInputType != INPUT_TYPE.using_support) return;
            _aimHeld = true;
            vInputOfPlayer = PointerWorld();
            if (m_tranOfPointOfSupport != null)
            {
                m_tranOfPointOfSupport.position = new Vector3(vInputOfPlayer.x, vInputOfPlayer.y, 0f);
                m_tranOfPointOfSupport.localScale = new Vector3(MARKER_AIM_SCALE, MARKER_AIM_SCALE, 1f);
            }
            return;
        }

        if (!Input.GetMouseButtonUp(0) || main.eInputType != INPUT_TYPE.using_support || !_aimHeld) return;
        main.eInputType = INPUT_TYPE.shooting;
        _waitingPick = false;
        _aimHeld = false;
        if (m_tranOfPointOfSupport != null) m_tranOfPointOfSupport.localScale = new Vector3(MARKER_THROW_SCALE, MARKER_THROW_SCALE, 1f);
        if (!bSupporting)
        {
            StartThrow(eCurrentSupport, vInputOfPlayer);
            return;
        }
        // The running throw ends within a tenth of a second; this one follows it.
        _queued = true;
        _queuedSupport = eCurrentSupport;
        _queuedAim = vInputOfPlayer;
    }

    /// <summary>Throws <paramref name="_support"/> at <paramref name="_aim"/> (see <see cref="Throw"/>).</summary>
    public void StartThrow(SUPPORT _support, Vector2 _aim)
    {
        Throw steps = RoutineSteps.Free(_throws) ?? NewThrow();
        steps.Aim(_support, _aim).Run(this);
    }

    Throw NewThrow()
    {
        var t = new Throw(this);
        t.Prepare(this);
        _throws.Add(t);
        return t;
    }

    /// <summary>The soldier's throw starts; after 0.05 s the item leaves from the hand (the big bomb from above).</summary>
    void Release(SUPPORT _support, Vector2 _aim)
    {
        POOLING_OBJECT kind = _support switch
        {
            SUPPORT.freeze => POOLING_OBJECT.support_freeze,
            SUPPORT.poison => POOLING_OBJECT.support_poison,
            SUPPORT.big_bomb => POOLING_OBJECT.support_bigbom,
            _ => POOLING_OBJECT.support_grenade,
        };
        if (_support == SUPPORT.big_bomb)
        {
            vStartPosOfItem = new Vector2(_aim.x, BOMB_HEIGHT);
            BattleHooks.PlaySound(TheSoundManager.SOUND.sfx_throw_big_bomb);
        }
        else vStartPosOfItem = HAND_START;

        GameObject? item = BattleEffects.Take(kind);
        if (item != null)
        {
            item.transform.position = new Vector3(vStartPosOfItem.x, vStartPosOfItem.y, 0f);
            ItemOfSupport? flight = item.GetComponent<ItemOfSupport>();
            if (flight != null)
            {
                flight.eSupport = _support;
                flight.SetMove(vStartPosOfItem, _aim);
            }
            item.SetActive(true);
            iThrown++;
        }
    }

    /// <summary>0.05 s after the release: aiming ends unless a new pick came; a queued release is thrown.</summary>
    void AfterRelease()
    {
        // A new pick made during the throw keeps its aiming mode and marker.
        MainCode_Gameplay? main = MainCode_Gameplay.Instance;
        if (!_waitingPick)
        {
            if (main != null) main.eInputType = INPUT_TYPE.shooting;
            Park();
        }
        bSupporting = false;

        if (!_queued) return;
        _queued = false;
        StartThrow(_queuedSupport, _queuedAim);
    }

    void Park()
    {
        if (m_tranOfPointOfSupport != null) m_tranOfPointOfSupport.position = TheObjectPoolingManager.PoolingObject.PARK_POSITION;
    }

    Vector2 PointerWorld()
    {
        Camera? cam = m_MainCamera != null ? m_MainCamera : (m_MainCamera = Camera.main);
        if (cam == null) return vInputOfPlayer;
        Vector3 world = cam.ScreenToWorldPoint(Input.mousePosition);
        return new Vector2(world.x, world.y);
    }
}
