/*
 * Runs a pooled enemy through its life, from spawn to death. The two-argument Init clears the last
 * life, sets position and speed, calls the overridable Init() and enters the moving status; Update
 * then advances effect timers, steps the zombie and ends push-backs, in that order. While the
 * object is enabled, bus events bring bullets to HitBullet and supports to EffectFromSupport,
 * which turn them into damage through HEALTH or into timed effects. SetStatus is the gate for
 * changes of state and ignores a zombie that is not ALIVE.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Zombies;

/// <summary>
/// Every enemy: walks in along its spawn row, hits the defence once at the line, measures
/// its own distance to every area hit on the bus, and suffers knock-back, burning, freezing
/// and poison. Pooled: <see cref="ALIVE"/> false means free for the next spawn of its kind.
/// Flyers and bosses derive from it and replace <see cref="Init()"/> and <see cref="Move"/>.
/// </summary>
public partial class Zombie : MonoBehaviour
{
    public const float PARK = 100f;
    public const float VISIBLE_X = 9.5f;
    public const float TARGET_X = -20f;
    /// <summary>
    /// Widens a hit's range for bosses: a range of 2 reaches a boss whose centre is 3 away.
    /// </summary>
    public const float BOSS_HIT_FACTOR = 1.5f;
    public const float SPECIAL_SCALE = 1.5f;
    public const float SPECIAL_ANIMATOR_SPEED = 2.5f;
    public const float SPECIAL_SPEED_WALKER = 4.0f;
    public const float SPECIAL_SPEED_FLYER = 2.5f;
    public const float SPECIAL_EFFECT_SCALE = 1.3f;

    public ZOMBIE_STATUS eStatus;
    public ZombieData DATA = new();
    public ItemsSystem ITEM_SYSTEM = null!;
    public ZombieHealth HEALTH = new(null);
    public GameObject _gameobject = null!;
    public Transform _tranOfThis = null!;
    public Transform? _tranOfHpBar;
    public Transform? _tranOfCenter;
    public Transform? _tranOfFreeze;
    public Animator? m_animator;
    public bool ALIVE;
    public bool SPECIAL_STATUS;
    public bool IsFreezing;
    /// <summary>
    /// Zero while frozen. IeGetFreeze returns early on zero, so a second freeze cannot overwrite
    /// the saved speed with 0.
    /// </summary>
    public float fSpeedMove;
    public float fReloadAttackTime;
    public SpriteRenderer? sprItem_Hat;
    public SpriteRenderer? sprItem_Shield;
    public SpriteRenderer? sprItem_Weapon;
    public Vector3 vScaleOfFree = Vector3.one;
    public Vector3 vScaleOfFire = Vector3.one;
    public GameObject? _effBlood;
    /// <summary>
    /// Position as of the last spawn or step; support distances and the visibility test read this,
    /// not the transform.
    /// </summary>
    public Vector3 vCurrentPos;
    public Vector3 vTargetPos;
    public bool bMoveBack;
    public float _disFromBullet;
    public float _disToGetDamage;
    public bool _hitFire;
    public GameObject? _fire;
    public Vector3 vHpScale = new(1f, 0.9f, 1f);
    public float _disFromSupportPos;
    public float _disOfSupport;
    public SupportData? _supportdata;
    public GameObject? _effectFreeze;

    // One delegate for the attack timer, so arming it allocates nothing.
    Action _attack = null!;
    /// <summary>
    /// Kept in fields so OnDisable removes the same delegates OnEnable added; Awake must fill them
    /// before the first subscription.
    /// </summary>
    TheEventManager.BulletEvent _hitBullet = null!;
    TheEventManager.SupportEvent _effectFromSupport = null!;

    public float fCURRENT_SPEED => fSpeedMove;
    public Vector3 vCURRENT_POS => vCurrentPos;

    /// <summary>Where hits are measured from and effects anchor; the object itself when the template has no centre.</summary>
    public Transform tranOfCenter => _tranOfCenter ?? _tranOfThis;

    public bool IsBoss => DATA.bIsBoss;
    /// <summary>
    /// Tells the kind of zombie, not its current status: a walker standing at the line still
    /// counts.
    /// </summary>
    public bool IsWalking => !DATA.bIsFlying && !DATA.bIsBoss;

    protected override void Awake()
    {
        _tranOfThis = transform;
        _gameobject = gameObject;
        _attack = Attack;
        _hitBullet = HitBullet;
        _effectFromSupport = EffectFromSupport;
        ITEM_SYSTEM = new ItemsSystem(this);
        // A flame and an ice piece ride these mid-fight: their child lists are sized now.
        tranOfCenter.ReserveChildren(2);
        if (_tranOfFreeze != null) _tranOfFreeze.ReserveChildren(1);
    }

    protected override void OnEnable()
    {
        TheEventManager.OnBulletCompleted += _hitBullet;
        TheEventManager.OnSupportCompleted += _effectFromSupport;
    }

    protected override void OnDisable()
    {
        TheEventManager.OnBulletCompleted -= _hitBullet;
        TheEventManager.OnSupportCompleted -= _effectFromSupport;
        CancelInvoke();
        StopAllCoroutines();
        StopEffectTimers();
        RemoveFireOfFiregun();
    }

    /// <summary>A spawn: resets everything a previous life left and starts walking.</summary>
    public void Init(Vector2 _startingPos, bool _specialStatus)
    {
        if (Random.Range(0, 100) < 50) TheSoundManager.Instance?.ZombieGruzz();
        TheEventManager.ZombieEvent_Born(this);

        // Must come before SetStatus below, which does nothing while this is false.
        ALIVE = true;
        SPECIAL_STATUS = _specialStatus;
        bMoveBack = false;
        StopEffectTimers();
        RemoveObjFreeze();
        RemoveFireOfFiregun();

        // Also undoes a freeze cut short by death: RemoveObjFreeze drops the ice but leaves the
        // speed at 0. A data speed of 2 gives between 1 and 3.
        fSpeedMove = DATA.GetSpeed() * Random.Range(0.5f, 1.5f);
        fReloadAttackTime = DATA.fReloadAttackTime;

        _tranOfThis.position = new Vector3(_startingPos.x, _startingPos.y, 0f);
        vCurrentPos = _tranOfThis.position;
        _tranOfThis.localScale = Vector3.one;
        // A freeze or a boss's death leaves the animator stopped at 0.
        if (m_animator != null) m_animator.speed = 1f;

        vTargetPos = new Vector3(TARGET_X, _startingPos.y, 0f);

        // Replaces the random speed with a fixed multiple: a data speed of 2 becomes 8 for a
        // walker and 5 for a flyer. Bosses keep their normal size and speed.
        if (_specialStatus && !DATA.bIsBoss)
        {
            _tranOfThis.localScale = new Vector3(SPECIAL_SCALE, SPECIAL_SCALE, SPECIAL_SCALE);
            if (m_animator != null) m_animator.speed = SPECIAL_ANIMATOR_SPEED;
            fSpeedMove = DATA.GetSpeed() * (DATA.bIsFlying ? SPECIAL_SPEED_FLYER : SPECIAL_SPEED_WALKER);
        }

        // Called once position, speed and target are set, so an override can read them or put its
        // own target in place.
        Init();
        SetStatus(ZOMBIE_STATUS.moving);
    }

    public virtual void Init() { }

    public virtual void AnimatorPlay(ZOMBIE_STATUS _status) { }

    public virtual void Throw() { }

    protected override void Update()
    {
        // Effects go first: a burn or poison tick that kills stops the step below, and a thaw
        // gives the speed back in time for it.
        TickEffects();
        if (ALIVE && eStatus == ZOMBIE_STATUS.moving) Move();
        EndMoveBacks();
    }

    public virtual void Move()
    {
        vCurrentPos = _tranOfThis.position;
        Vector2 from = new(vCurrentPos.x, vCurrentPos.y);
        Vector2 to;
        // Negating the target's x turns -20 into +20 on the same row. At speed 1 a push moves 3
        // units a second, about 0.3 over its 0.1 s.
        if (bMoveBack)
            // Pushed straight back along its own row.
            to = Vector2.MoveTowards(from, new Vector2(-vTargetPos.x, vTargetPos.y), fSpeedMove * 3f * Time.deltaTime);
        else
            to = Vector2.MoveTowards(from, new Vector2(vTargetPos.x, vTargetPos.y), fSpeedMove * Time.deltaTime);
        // z repeats y, so depth follows the zombie's height on the field.
        vCurrentPos = new Vector3(to.x, to.y, to.y);
        _tranOfThis.position = vCurrentPos;
    }

    public void SetStatus(ZOMBIE_STATUS _status)
    {
        // Die clears ALIVE first, so a second request to die ends here and the death is reported
        // once.
        if (!ALIVE) return;
        eStatus = _status;
        switch (_status)
        {
            case ZOMBIE_STATUS.attack:
                // Without this, entering attack twice would leave two timers striking. The first
                // blow lands one full reload time after the status is set.
                CancelInvoke(_attack);
                InvokeRepeating(_attack, DATA.fReloadAttackTime, DATA.fReloadAttackTime);
                AnimatorPlay(ZOMBIE_STATUS.attack);
                break;
            case ZOMBIE_STATUS.moving:
                AnimatorPlay(ZOMBIE_STATUS.moving);
                break;
            case ZOMBIE_STATUS.die:
                Die();
                break;
        }
    }

    /// <summary>One blow at the defence; skipped (the timer keeps running) unless playing and unfrozen.</summary>
    public void Attack()
    {
        if (!BattleHooks.IsPlaying() || IsFreezing) return;
        if (IsWalking) TheSoundManager.Instance?.ZombieAttack();
        TheEventManager.ZombieEvent_OnZombieAttack(HEALTH.fDamage, DATA.eZombie);
    }

    public void HitBullet(WEAPON _weapon, Vector2 _posOfBullet, float _range, int _damage)
    {
        if (!ALIVE) return;
        Vector3 centre = tranOfCenter.position;
        _disFromBullet = Vector2.Distance(new Vector2(centre.x, centre.y), _posOfBullet);
        float reach = DATA.bIsBoss ? _range * BOSS_HIT_FACTOR : _range;
        // A distance equal to the reach still counts as a hit.
        if (_disFromBullet > reach) return;
        TheEventManager.PostEvent_OnBulletHit(_weapon, _posOfBullet, _range, _damage);

        // Fire neither pushes back nor deals its damage at once: 30 damage becomes 15 ticks of 2,
        // the first immediately.
        if (_weapon == WEAPON.firegun)
        {
            IeHitFire(_damage);
            return;
        }
        // Queued before the damage, so that if the blow leads to Die, the push is cleared with the
        // other timers.
        IeMoveBack();
        HEALTH.ReduceHp(_damage);
    }

    public void EffectFromSupport(SUPPORT _support, Vector2 _pos)
    {
        TheWeaponManager? weapons = TheWeaponManager.Instance;
        if (weapons == null) return;
        SupportData? data = weapons.GetSupport(_support);
        if (data == null) return;
        _supportdata = data;
        // Measured from the stepped position rather than the centre used for bullets, and without
        // the wider reach bosses have there.
        _disFromSupportPos = Vector2.Distance(new Vector2(vCurrentPos.x, vCurrentPos.y), _pos);
        _disOfSupport = data.GetRange();
        if (_disFromSupportPos > _disOfSupport) return;

        switch (_support)
        {
            case SUPPORT.grenade:
            case SUPPORT.big_bomb:
                HEALTH.ReduceHp(data.GetDamage());
                break;
            case SUPPORT.freeze:
                IeGetFreeze(data.GetTime());
                break;
            case SUPPORT.poison:
                IeGetPoison(data.GetTime(), data.GetDamage());
                break;
        }
    }

    /// <summary>
    /// A boss reports to the shared bar through the hook; others shrink their own bar along x, so
    /// 0.5 halves its width. A template without a bar shows nothing.
    /// </summary>
    public void ShowHpBar(float _factor)
    {
        if (DATA.bIsBoss)
        {
            BattleHooks.ShowBossHpBar?.Invoke(_factor);
            return;
        }
        if (_tranOfHpBar == null) return;
        vHpScale.x = _factor;
        _tranOfHpBar.localScale = vHpScale;
    }

    /// <summary>
    /// Tests the right edge only: x of 12 is false, 9.5 and anything further left is true.
    /// </summary>
    public bool CheckZombieOnGameplay() => vCurrentPos.x <= VISIBLE_X;
}
