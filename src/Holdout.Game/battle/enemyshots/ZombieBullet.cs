/*
 * Moves a straight enemy shot and reports its landing. The shooter places the object and calls
 * SetBullet; Update then runs Step each frame until the aim point is reached, when BulletComplete
 * raises the events and the object is hidden for reuse.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.EnemyShots;

/// <summary>A flyer's spit: flies straight to its aim point; getting there is the hit on the home.</summary>
public class ZombieBullet : MonoBehaviour
{
    public ZOMBIE eZombie;
    public SpriteRenderer? m_SpriteRenderer;
    public Transform _tranOfThis = null!;
    public GameObject _gameobject = null!;
    public Vector2 vTargetPos;
    public Vector2 vCurrentPos;
    public float fSpeed = 6f;
    public float fDamage;

    protected override void Awake()
    {
        _tranOfThis = transform;
        _gameobject = gameObject;
        if (m_SpriteRenderer == null) m_SpriteRenderer = GetComponentInChildren<SpriteRenderer>(true);
    }

    protected override void OnDisable()
    {
        _tranOfThis.position = TheObjectPoolingManager.PoolingObject.PARK_POSITION;
    }

    /// <summary>
    /// Sets everything but the start point, which Step reads from the transform. A null sprite
    /// keeps the current picture.
    /// </summary>
    public void SetBullet(ZOMBIE _zombie, float _damage, Vector2 _to, Vector3 _scale, Sprite? _sprite)
    {
        if (m_SpriteRenderer != null && _sprite != null) m_SpriteRenderer.sprite = _sprite;
        vTargetPos = _to;
        eZombie = _zombie;
        fDamage = _damage;
        _tranOfThis.localScale = _scale;
    }

    protected override void Update() => Step();

    public virtual void Step()
    {
        vCurrentPos = _tranOfThis.position;
        vCurrentPos = Vector2.MoveTowards(vCurrentPos, vTargetPos, fSpeed * Time.deltaTime);
        // MoveTowards returns the target itself once the rest is within one step, so this matches:
        // a 0.02 s frame covers 0.12 units, and 0.1 left lands exactly.
        if (vCurrentPos == vTargetPos)
        {
            BulletComplete();
            _gameobject.SetActive(false);
        }
        _tranOfThis.position = new Vector3(vCurrentPos.x, vCurrentPos.y, 0f);
    }

    public virtual void BulletComplete()
    {
        TheEventManager.PostEvent_OnZombieBulletCompleted(eZombie, vTargetPos);
        TheEventManager.ZombieEvent_OnZombieAttack(fDamage, eZombie);
    }
}
