/*
 * Flies a reusable shot along a Bezier arc whose height and hit point are shared with
 * BulletBoss_Frog. OnEnable picks the aim and start, Update advances the arc, and landing raises
 * the attack, shows the blast and hides the object.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.EnemyShots;

/// <summary>A pooled lobbed shot: a fresh arc toward the home each time it is shown, back to its pool on landing.</summary>
public class ZombieBullet_Bezier : MonoBehaviour
{
    public ZOMBIE eZombie;
    public float fDamage = 10f;
    public Bezier m_Bezier = new();
    public Transform m_tranform = null!;
    public GameObject m_gameobject = null!;
    public float fSpeed = 1.0f;
    public Vector2 vTagetPos;
    public Vector2 vCurrentPos;
    public Vector2 vOriginalPos;
    public float fTimeBezier;
    public GameObject? _effect;

    protected override void Awake()
    {
        m_tranform = transform;
        m_gameobject = gameObject;
    }

    public void SetUp(ZOMBIE _zombie, float _Damage)
    {
        eZombie = _zombie;
        fDamage = _Damage;
    }

    /// <summary>
    /// The start is read here, so the shot must be placed before it is activated.
    /// </summary>
    protected override void OnEnable()
    {
        vTagetPos = new Vector2(Random.Range(-8.5f, -6.6f), Random.Range(-1f, 4f));
        vOriginalPos = m_tranform.position;
    }

    protected override void Update()
    {
        fTimeBezier += Time.deltaTime * fSpeed;
        vCurrentPos = m_Bezier.GetBezier(vOriginalPos, vTagetPos, BulletBoss_Frog.HIGH, fTimeBezier);
        m_tranform.position = new Vector3(vCurrentPos.x, vCurrentPos.y, 0f);
        if (fTimeBezier < BulletBoss_Frog.HIT_AT) return;
        TheEventManager.ZombieEvent_OnZombieAttack(fDamage, eZombie);
        _effect = BossBulletSmoke.Explode(vCurrentPos);
        // Rewound on landing because OnEnable leaves the progress alone; otherwise the next
        // showing would begin past 0.95 and hit on its first frame.
        fTimeBezier = 0f;
        m_gameobject.SetActive(false);
    }
}
