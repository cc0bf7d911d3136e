using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Player;

/// <summary>
/// A straight shot to a fixed landing point. It tests nothing on the way: on arrival it posts
/// one area hit and puts itself back in the pool.
/// </summary>
public class Bullet : MonoBehaviour
{
    public WEAPON eWeapon;
    public ZOMBIE eZombie;
    public bool bBulletOfPlayer;
    public SpriteRenderer? m_SpriteRenderer;
    public Transform _tranOfThis = null!;
    public GameObject _gameobject = null!;
    public Vector2 vTargetPos;
    public Vector2 vCurrentPos;
    public float fSpeed = 40f;
    public int iDamage;
    public float fRange;

    protected override void Awake()
    {
        _tranOfThis = transform;
        _gameobject = gameObject;
        m_SpriteRenderer ??= GetComponent<SpriteRenderer>();
    }

    /// <summary>Ordinary and shotgun hands: the weapon's own bullet picture and scale.</summary>
    public void SetBullet(WEAPON _weapon, Vector2 _startPos, Vector2 _targetPos, float _angle, float _range, int _damage, Sprite? _spriteOfBullet, Vector3 _scaleOfBullet)
    {
        SetBullet(_weapon, _startPos, _targetPos, _angle, _range, _damage);
        if (m_SpriteRenderer != null) m_SpriteRenderer.sprite = _spriteOfBullet;
        _tranOfThis.localScale = _scaleOfBullet;
    }

    /// <summary>The flame hand: keeps the object's own picture and scale.</summary>
    public void SetBullet(WEAPON _weapon, Vector2 _startPos, Vector2 _targetPos, float _angle, float _range, int _damage)
    {
        eWeapon = _weapon;
        vCurrentPos = _startPos;
        bBulletOfPlayer = true;
        _tranOfThis.position = new Vector3(_startPos.x, _startPos.y, 0f);
        _tranOfThis.rotation = Quaternion.Euler(0f, 0f, _angle);
        vTargetPos = _targetPos;
        iDamage = _damage;
        fRange = _range;
    }

    /// <summary>Enemy form; kept for completeness, the flyers use their own bullets.</summary>
    public void SetBullet(ZOMBIE _zombie, Vector2 _startPos, Vector2 _targetPos, float _angle, int _damage)
    {
        var sprites = TheZombieManager.Instance;
        if (m_SpriteRenderer != null && sprites != null) m_SpriteRenderer.sprite = sprites.GetSpriteBullet(_zombie);
        bBulletOfPlayer = false;
        eZombie = _zombie;
        vCurrentPos = _startPos;
        _tranOfThis.position = new Vector3(_startPos.x, _startPos.y, 0f);
        _tranOfThis.rotation = Quaternion.Euler(0f, 0f, _angle);
        vTargetPos = _targetPos;
        iDamage = _damage;
    }

    // An idle bullet waits off screen; an arrived one is written back to its landing point.
    protected override void OnDisable()
    {
        _tranOfThis.position = TheObjectPoolingManager.PoolingObject.PARK_POSITION;
    }

    // Runs in every status; only the time scale stops it.
    protected override void Update()
    {
        Vector3 p = _tranOfThis.position;
        vCurrentPos = Vector2.MoveTowards(new Vector2(p.x, p.y), vTargetPos, Time.deltaTime * fSpeed);
        if (vCurrentPos == vTargetPos)
        {
            BulletComplete();
            _gameobject.SetActive(false);
        }
        _tranOfThis.position = new Vector3(vCurrentPos.x, vCurrentPos.y, p.z);
    }

    public virtual void BulletComplete()
    {
        if (bBulletOfPlayer)
        {
            TheEventManager.PostEvent_OnBulletCompleted(eWeapon, vTargetPos, fRange, iDamage);
            return;
        }
        TheEventManager.PostEvent_OnZombieBulletCompleted(eZombie, vTargetPos);
        TheEventManager.ZombieEvent_OnZombieAttack(iDamage, eZombie);
    }
}
