/*
 * Drives an airborne zombie with two independent loops: Move steps it toward a random point in the
 * target box, and a repeating timer calls Shot. Init starts both, picking the first point and
 * arming the timer, and depends on Awake having cached the delegate. Shot takes a pooled bullet,
 * configures it and holds the attack pose briefly, after which Update returns to the move clip. A
 * zero fSpeedMove stills both loops without stopping the timer.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Zombies;

/// <summary>
/// Flies and mosquitoes: wander from point to point inside a box in the middle of the field
/// and spit at the home on a random timer. A frozen flyer hangs still and its spits are skipped.
/// </summary>
public class FlyingZombie : Zombie
{
    /// <summary>
    /// Horizontal range, in world units, in which a spit's aim point is drawn.
    /// </summary>
    public const float AIM_X_MIN = -8f;
    public const float AIM_X_MAX = -5f;
    public const float FIRST_SHOT_MIN = 2f;
    public const float FIRST_SHOT_MAX = 4f;
    public const float PERIOD_MIN = 3f;
    public const float PERIOD_MAX = 5f;
    const float ATTACK_POSE_TIME = 0.4f;

    public Transform? m_TranOfOriginalBulletPos;
    public Vector3 vScaleOfBullet = Vector3.one;
    public Sprite? sprBullet;
    public float _targetXmin = -0.9f;
    public float _targetXmax = 8f;
    public float _targetYmin = -5f;
    public float _targetYmax = 2.7f;
    public GameObject? _bullet;
    public Vector2 _targetposofbullet;

    public AnimationClip? aniMove;
    public AnimationClip? aniAttack;
    public AnimationClip? aniDie;

    // Cached so arming the timer allocates nothing.
    Action _shot = null!;
    /// <summary>
    /// Seconds left of the attack pose; zero or less means no pose is running, so Update has
    /// nothing to restore.
    /// </summary>
    float _attackPoseLeft;

    /// <summary>Period of the shot timer drawn at the last spawn.</summary>
    public float fShotPeriod { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        _shot = Shot;
    }

    protected override void Update()
    {
        base.Update();
        if (_attackPoseLeft <= 0f) return;
        _attackPoseLeft -= Time.deltaTime;
        // The ALIVE check keeps a flyer that died in mid-pose from having its death clip replaced
        // by the move clip.
        if (_attackPoseLeft <= 0f && ALIVE) PlayClip(aniMove, -1f);
    }

    public override void Init()
    {
        vCurrentPos = _tranOfThis.position;
        vTargetPos = GetTargetPos();
        fShotPeriod = Random.Range(PERIOD_MIN, PERIOD_MAX);
        // Cancelling first keeps a repeated Init from stacking a second timer. The same cached
        // delegate must be used for both calls. A draw of 2.5 and a period of 4 gives shots at 2.5
        // s, 6.5 s, 10.5 s and so on.
        CancelInvoke(_shot);
        InvokeRepeating(_shot, Random.Range(FIRST_SHOT_MIN, FIRST_SHOT_MAX), fShotPeriod);
    }

    public Vector3 GetTargetPos() => new(Random.Range(_targetXmin, _targetXmax), Random.Range(_targetYmin, _targetYmax), 0f);

    public override void Move()
    {
        vCurrentPos = _tranOfThis.position;
        Vector2 to = Vector2.MoveTowards(vCurrentPos, vTargetPos, fSpeedMove * Time.deltaTime);
        // MoveTowards never overshoots and returns the target itself once it is within one step,
        // so this comparison detects arrival and the next point is drawn in the same frame.
        if (to == (Vector2)vTargetPos) vTargetPos = GetTargetPos();
        // Depth copies height, so z changes with every vertical move; the target's own z of 0 is
        // ignored.
        vCurrentPos = new Vector3(to.x, to.y, to.y);
        _tranOfThis.position = vCurrentPos;
    }

    public void Shot()
    {
        // Only this spit is dropped; the timer keeps repeating, so shooting resumes by itself once
        // the speed is restored.
        if (fSpeedMove == 0f) return;
        if (DATA.eZombie == ZOMBIE.ruoi || DATA.eZombie == ZOMBIE.muoi) BattleHooks.PlaySound(TheSoundManager.SOUND.sfx_zombie_ruoi_shot);

        Transform muzzle = m_TranOfOriginalBulletPos ?? tranOfCenter;
        Vector3 from = muzzle.position;
        // The aim point shares the muzzle's height, which makes the shot level; only its x varies.
        _targetposofbullet = new Vector2(Random.Range(AIM_X_MIN, AIM_X_MAX), from.y);

        _bullet = BattleEffects.Take(POOLING_OBJECT.bullet_of_zombie);
        if (_bullet == null) return;
        _bullet.transform.position = new Vector3(from.x, from.y, 0f);
        ZombieBullet? bullet = _bullet.GetComponent<ZombieBullet>();
        if (bullet != null) bullet.SetBullet(DATA.eZombie, DATA.GetDamage(), _targetposofbullet, vScaleOfBullet, sprBullet);
        // Activated last, so the bullet already has its position, damage and target when it
        // becomes active.
        _bullet.SetActive(true);

        PlayClip(aniAttack, 0f);
        _attackPoseLeft = ATTACK_POSE_TIME;
    }

    /// <summary>
    /// There is no attack case because Shot plays that clip itself. Moving starts at a random phase
    /// so flyers don't flap in unison.
    /// </summary>
    public override void AnimatorPlay(ZOMBIE_STATUS _status)
    {
        switch (_status)
        {
            case ZOMBIE_STATUS.moving: PlayClip(aniMove, Random.Range(0f, 1f)); break;
            case ZOMBIE_STATUS.die: PlayClip(aniDie, 0f); break;
        }
    }

    void PlayClip(AnimationClip? _clip, float _normalizedTime)
    {
        // A missing animator, clip or state leaves the current animation running. A negative time
        // selects the overload without a start time; 0 restarts the clip from its beginning.
        if (m_animator == null || _clip == null || !m_animator.HasState(_clip.name)) return;
        if (_normalizedTime < 0f) m_animator.Play(_clip.name);
        else m_animator.Play(_clip.name, -1, _normalizedTime);
    }
}
