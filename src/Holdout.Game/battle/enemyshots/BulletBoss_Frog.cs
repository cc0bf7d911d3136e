using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.EnemyShots;

/// <summary>
/// A lobbed boss projectile: an arc 5 units high toward the home, smoking; it hits where the
/// arc is at 95 % of the way, the last stretch is never flown.
/// </summary>
public class BulletBoss_Frog : MonoBehaviour
{
    public const float HIGH = 5f;
    public const float HIT_AT = 0.95f;

    public ZOMBIE eZombie = ZOMBIE.boss_frog;
    public int iDamage = 40;
    public Bezier m_Bezier = new();
    public Transform m_tranform = null!;
    public GameObject m_gameobject = null!;
    public float fSpeed = 1.0f;
    public Vector2 vTagetPos;
    public Vector2 vCurrentPos;
    public Vector2 vOriginalPos;
    public float fTimeBezier;
    public GameObject? _effect;
    public GameObject? _smock;
    public float _time = BossBulletSmoke.PERIOD;
    /// <summary>Set by a boss that reuses its shots: the shot hides instead of being destroyed.</summary>
    public bool bStocked;

    protected override void Awake()
    {
        m_tranform = transform;
        m_gameobject = gameObject;
    }

    // Each showing: a fresh arc from wherever it was placed.
    protected override void OnEnable()
    {
        vTagetPos = new Vector2(Random.Range(-8.5f, -6.6f), Random.Range(-1f, 4f));
        vOriginalPos = m_tranform.position;
        fTimeBezier = 0f;
        _time = BossBulletSmoke.PERIOD;
    }

    protected override void Update()
    {
        fTimeBezier += Time.deltaTime * fSpeed;
        vCurrentPos = m_Bezier.GetBezier(vOriginalPos, vTagetPos, HIGH, fTimeBezier);
        m_tranform.position = new Vector3(vCurrentPos.x, vCurrentPos.y, 0f);
        GameObject? puff = BossBulletSmoke.Smock(ref _time, vCurrentPos);
        if (puff != null) _smock = puff;
        if (fTimeBezier < HIT_AT) return;
        TheEventManager.ZombieEvent_OnZombieAttack(iDamage, eZombie);
        _effect = BossBulletSmoke.Explode(vCurrentPos);
        if (bStocked) m_gameobject.SetActive(false);
        else Destroy(m_gameobject);
    }
}
