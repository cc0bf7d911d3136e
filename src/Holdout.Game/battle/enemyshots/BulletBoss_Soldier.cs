using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.EnemyShots;

/// <summary>The soldier boss's rocket: flat to the left at the height it was fired from, smoking.</summary>
public class BulletBoss_Soldier : MonoBehaviour
{
    public ZOMBIE eZombie = ZOMBIE.boss_soldier;
    public Transform _tranOfThis = null!;
    public GameObject _gameobject = null!;
    public Vector2 vTargetPos;
    public Vector2 vCurrentPos;
    public float fSpeed = 9f;
    public int iDamage = 60;
    public GameObject? _effect;
    public GameObject? _smock;
    public float _time = BossBulletSmoke.PERIOD;
    /// <summary>Set by a boss that reuses its shots: the shot hides instead of being destroyed.</summary>
    public bool bStocked;

    protected override void Awake()
    {
        _tranOfThis = transform;
        _gameobject = gameObject;
    }

    // Each showing: a flat shot from wherever it was placed.
    protected override void OnEnable()
    {
        vCurrentPos = _tranOfThis.position;
        vTargetPos = new Vector2(Random.Range(-8.5f, -6.5f), vCurrentPos.y);
        _time = BossBulletSmoke.PERIOD;
    }

    protected override void Update()
    {
        vCurrentPos = Vector2.MoveTowards(vCurrentPos, vTargetPos, fSpeed * Time.deltaTime);
        GameObject? puff = BossBulletSmoke.Smock(ref _time, vCurrentPos);
        if (puff != null) _smock = puff;
        if (vCurrentPos == vTargetPos)
        {
            TheEventManager.ZombieEvent_OnZombieAttack(iDamage, eZombie);
            _effect = BossBulletSmoke.Explode(vTargetPos);
            if (bStocked) _gameobject.SetActive(false);
            else Destroy(_gameobject);
        }
        _tranOfThis.position = new Vector3(vCurrentPos.x, vCurrentPos.y, 0f);
    }
}
