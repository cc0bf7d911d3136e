using System.Collections;
using static Holdout.Game.Foundation.TheEnumManager;
using PoolingObject = Holdout.Game.Foundation.TheObjectPoolingManager.PoolingObject;

namespace Holdout.Game.Battle.Zombies;

/// <summary>
/// The three bosses: walk between random stops on the right half and fire a salvo of their
/// own projectile at each stop. A freeze at any wake-up of the salvo sends the boss back to
/// walking, so it shoots again only at its next stop.
/// </summary>
public partial class ZombieBoss : Zombie
{
    public Status ebossStatus;
    public Prefab? prefabBossBullet;
    public Transform? m_TranOfOriginalBulletPos;
    public AnimationClip? aniIdie;
    public AnimationClip? aniAttack;
    public AnimationClip? aniWalk;
    public float _targetXmin = 3f;
    public float _targetXmax = 8f;
    public float _targetYmin = -4f;
    public float _targetYmax;
    public GameObject? _bullet;
    public Vector2 _targetposofbullet;
    public readonly WaitForSeconds _waitToAttack = new(2.0f);
    public readonly WaitForSeconds _waitToShot = new(0.3f);
    public readonly WaitForSeconds _waitToShot2 = new(0.1f);
    public readonly WaitForSeconds _waitToIdie = new(0.5f);
    public readonly WaitForSeconds _waitToWalk = new(2.0f);

    /// <summary>Shots fired since the spawn (a salvo adds 2, 3 or 1).</summary>
    public int iShotsFired;

    // The boss's own shots, reused from salvo to salvo so a battle at its busiest makes no garbage.
    public const int STOCK = 3;
    PoolingObject? _stock;

    // The salvo's steps and the routine that runs them, both reused, so a salvo makes no garbage.
    readonly Salvo _salvo;
    Coroutine? _salvoRoutine;

    public ZombieBoss()
    {
        _salvo = new Salvo(this);
        _salvoRoutine = SpareRoutine();
    }

    // The stock built with the boss (see BuildAhead) and handed to its pool at the first salvo.
    GameObject?[]? _stockAhead;
    PoolingObject? _stockEntry;

    /// <summary>The pieces of its fall, and its stock of shots, woken at the first salvo as they were always made then.</summary>
    public override void BuildAhead()
    {
        base.BuildAhead();
        if (prefabBossBullet == null || _stockEntry != null) return;
        _stockAhead = new GameObject?[STOCK];
        for (int i = 0; i < STOCK; i++) _stockAhead[i] = prefabBossBullet.InstantiateParked(PoolingObject.PARK_POSITION);
        _stockEntry = new PoolingObject(POOLING_OBJECT.bullet_bezier_of_zombie, prefabBossBullet, STOCK);
    }

    public override void Init()
    {
        ebossStatus = Status.walk;
        vCurrentPos = _tranOfThis.position;
        vTargetPos = GetTargetPos();
        PlayClip(aniWalk);
    }

    public Vector3 GetTargetPos() => new(Random.Range(_targetXmin, _targetXmax), Random.Range(_targetYmin, _targetYmax), 0f);

    public override void Move()
    {
        if (ebossStatus != Status.walk) return;
        if (!IsFreezing) PlayClip(aniWalk);
        vCurrentPos = _tranOfThis.position;
        Vector2 to = Vector2.MoveTowards(vCurrentPos, vTargetPos, fSpeedMove * Time.deltaTime);
        bool arrived = to == (Vector2)vTargetPos;
        vCurrentPos = new Vector3(to.x, to.y, to.y);
        _tranOfThis.position = vCurrentPos;
        if (!arrived) return;
        vTargetPos = GetTargetPos();
        ebossStatus = Status.idie;
        PlayClip(aniIdie);
        _salvoRoutine = StartCoroutine(IeShot(), _salvoRoutine);
    }

    // True (and back to walking) when a freeze has caught the salvo.
    bool Frozen()
    {
        if (!IsFreezing) return false;
        ebossStatus = Status.walk;
        return true;
    }

    /// <summary>
    /// One salvo (see <see cref="Salvo"/>). The same steps object serves every salvo: a new one
    /// starts only at a stop, after the last has walked the boss off or ended it.
    /// </summary>
    public IEnumerator IeShot() => _salvo.Begin();

    Transform Muzzle => m_TranOfOriginalBulletPos ?? tranOfCenter;

    /// <summary>Shots made for this boss so far (its stock grows only when all are in flight).</summary>
    public int iStockSize => _stock == null ? 0 : _stock.iTotalObject;

    void FireOne()
    {
        iShotsFired++;
        if (prefabBossBullet == null) return;
        if (_stock == null && _stockEntry != null)
        {
            _stock = _stockEntry;
            _stock.InitFrom(_stockAhead!);
        }
        if (_stock == null)
        {
            _stock = new PoolingObject(POOLING_OBJECT.bullet_bezier_of_zombie, prefabBossBullet, STOCK);
            _stock.Init();
        }
        Vector3 at = Muzzle.position;
        _bullet = _stock.GetObject();
        _bullet.transform.position = new Vector3(at.x, at.y, 0f);
        BossShot.MarkStocked(_bullet);
        _bullet.SetActive(true);
    }

    public override void AnimatorPlay(ZOMBIE_STATUS _status)
    {
        if (_status == ZOMBIE_STATUS.moving) PlayClip(aniWalk);
    }

    void PlayClip(AnimationClip? _clip, float _normalizedTime = -1f)
    {
        if (m_animator == null || _clip == null || !m_animator.HasState(_clip.name)) return;
        if (_normalizedTime < 0f) m_animator.Play(_clip.name);
        else m_animator.Play(_clip.name, -1, _normalizedTime);
    }
}
