/*
 * Ties the soldier's weapons, defence and body animation together and offers them to the battle
 * through Instance. Awake claims Instance, then Start fills the weapon list, sets up the defence
 * and subscribes to the events for an empty weapon and a zombie attack. Disabling drops those
 * subscriptions and enabling restores them. A throw runs as a pooled Throw routine, which hides
 * the weapon hand for a moment.
 */
using System.Collections;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Player;

/// <summary>
/// The player's figure at the home. Owns the weapons in hand and the home's hit points, sets
/// both up on its first frame, and plays the body's idle, shooting, walking and throw.
/// </summary>
public partial class Soldier : MonoBehaviour
{
    public static Soldier? Instance;

    public GameObject? objHandToThrow;
    public Animator? m_Animator;
    public AnimationClip? aniIdie;
    public AnimationClip? aniMove;
    public AnimationClip? aniShake;
    public bool IsMoving;
    public WeaponSystems WEAPON_MANAGER = new();
    public DefenseSystems DEFENSE_MANAGER = new();
    public bool isShowHpPanel;
    public int totalHp = 1;
    public Transform _tranOfSoldier = null!;
    public Transform _tranOfBody = null!;
    public HandOfWeapon? m_HandOfWeapon;
    public SpriteRenderer? sprSpriteOfItemsSupport;

    /// <summary>Turns the head toward the aim (the drawn body follows the hand a little).</summary>
    public Action<float>? onAim;

    public static readonly Vector3 HAND_POSITION = new(-0.847f, 1.696f, 0f);

    private readonly WaitForSeconds _throwWait = new(0.2f);
    private readonly List<Throw> _throws = new(2);
    private bool _subscribed;

    protected override void Awake()
    {
        // The first soldier to wake keeps Instance; a later one does not replace it, and OnDestroy
        // clears it only for its holder.
        if (Instance == null) Instance = this;
        _tranOfSoldier ??= transform;
        _tranOfBody ??= transform;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    protected override void Start()
    {
        TheWeaponManager? weapons = TheWeaponManager.Instance;
        // Init parents the hands through Soldier.Instance, so it relies on Awake having run.
        // Without a weapon manager the soldier starts with an empty list.
        WEAPON_MANAGER.Init(weapons != null ? weapons.LIST_EQUIPED_WEAPON : new List<GunData>());
        DEFENSE_MANAGER.Init();
        objHandToThrow?.SetActive(false);
        // One throw is made ahead, so the first one in the fight need not create it.
        if (_throws.Count == 0) NewThrow();
        Subscribe();
    }

    protected override void OnEnable()
    {
        // Set up on the first frame; a later re-enable picks the subscriptions up again.
        if (WEAPON_MANAGER.LIST_WEAPON.Count > 0) Subscribe();
    }

    protected override void OnDisable()
    {
        // The flag keeps adding and removing in pairs, since Start and OnEnable can both reach
        // Subscribe and a handler added twice would run twice.
        if (!_subscribed) return;
        _subscribed = false;
        TheEventManager.OnWeaponNoBullet -= HandleNoBullet;
        TheEventManager.OnZombieAttack -= DEFENSE_MANAGER.HandleZombieAttack;
    }

    private void Subscribe()
    {
        if (_subscribed) return;
        _subscribed = true;
        TheEventManager.OnWeaponNoBullet += HandleNoBullet;
        // The handler belongs to this DEFENSE_MANAGER object; replacing the object while
        // subscribed would leave the old handler attached.
        TheEventManager.OnZombieAttack += DEFENSE_MANAGER.HandleZombieAttack;
    }

    protected override void Update()
    {
        if (IsMoving) PlayAnimator(SOLDIER_STATUS.walk);
    }

    public void PlayAnimator(SOLDIER_STATUS _status)
    {
        if (m_Animator == null) return;
        switch (_status)
        {
            case SOLDIER_STATUS.walk:
                m_Animator.SetInteger("AnimationState", MOVE);
                break;
            case SOLDIER_STATUS.shooting:
                // Playing from time 0 restarts the shake for every shot; setting the integer alone
                // would not restart one already running.
                if (aniShake != null) m_Animator.Play(aniShake.name, -1, 0f);
                m_Animator.SetInteger("AnimationState", SHAKE);
                break;
            case SOLDIER_STATUS.idie:
                m_Animator.SetInteger("AnimationState", IDIE);
                break;
        }
    }

    public void SetPosForHandGun(GameObject _hand)
    {
        // False keeps the hand's local values instead of its world placement, so it follows the
        // body's scale and turn.
        _hand.transform.SetParent(_tranOfBody, false);
        _hand.transform.localPosition = HAND_POSITION;
    }

    public void SetAim(float _angle) => onAim?.Invoke(_angle);

    public void PlayerAnimationThrow(SUPPORT _support)
    {
        if (sprSpriteOfItemsSupport != null && TheSpriteManager.Instance != null)
            sprSpriteOfItemsSupport.sprite = TheSpriteManager.Instance.GetSpriteOfSupport(_support);
        // Reuses a finished throw, or adds another when all are still running, so overlapping
        // throws keep separate steps.
        Throw steps = RoutineSteps.Free(_throws) ?? NewThrow();
        steps.Run(this);
    }

    private Throw NewThrow()
    {
        var t = new Throw(this);
        t.Prepare(this);
        _throws.Add(t);
        return t;
    }

    /// <summary>
    /// Null until a weapon is chosen, and also when the chosen one has no hand; the throw then has
    /// nothing to hide.
    /// </summary>
    private GameObject? CurrentHandObject()
    {
        HandOfWeapon? current = WEAPON_MANAGER.CURRENT_WEAPON;
        return current != null ? current.gameObject : null;
    }

    /// <summary>Whatever ran dry, the first equipped weapon takes over.</summary>
    public void HandleNoBullet(GunData _gundata)
    {
        // The gun that ran dry is not consulted: the switch goes to entry 0, and nothing happens
        // when no weapon is equipped.
        TheWeaponManager? weapons = TheWeaponManager.Instance;
        if (weapons == null || weapons.LIST_EQUIPED_WEAPON.Count == 0) return;
        WEAPON_MANAGER.ChooseWeapon(weapons.LIST_EQUIPED_WEAPON[0].m_data.eWeapon);
    }

    public Vector2 GetCurrentPos()
    {
        Vector3 p = _tranOfSoldier.position;
        return new Vector2(p.x, p.y);
    }
}
