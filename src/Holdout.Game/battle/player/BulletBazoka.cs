/*
 * Setup must run before each flight: it loads the path and sets bAllowMove, without which Update
 * does nothing. Update then drops smoke, steps towards the current way-point, and on reaching it
 * either turns to the next one or posts the hit and deactivates the object.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Player;

/// <summary>
/// A rocket that flies leg by leg along an authored path, leaving smoke, and posts one area
/// hit at the last way-point. Steps are per frame and only at time scale 1 while playing.
/// </summary>
public class BulletBazoka : MonoBehaviour
{
    public GameObject m_gameobject = null!;
    public Transform m_tranform = null!;
    public List<Vector2> PATH = new();
    public int iTotalPoinOnPath;
    public int iIndexOfPath;
    public bool bAllowMove;
    public int iDamage;
    public float fRange;
    public float _timeToMove;
    public Vector2 vCurrentPos;
    public Vector2 vTargetPos;
    public Quaternion m_quaGoalDirection;
    public Vector2 moveDirection;
    public float angle;
    public GameObject? _smock;
    public float _time = 0.03f;

    protected override void Awake()
    {
        m_gameobject = gameObject;
        m_tranform = transform;
    }

    public void Setup(List<Vector2> _list, float _range, int _damage)
    {
        // The points are copied, so the caller may refill its own list while the rocket flies.
        CopyList(_list, PATH);
        iTotalPoinOnPath = PATH.Count;
        iDamage = _damage;
        iIndexOfPath = 0;
        // Target and position start equal, so the first moving frame already counts as arriving at
        // point 0 and aims at point 1. With an empty path the rocket posts its hit where it
        // stands.
        vTargetPos = vCurrentPos = iTotalPoinOnPath > 0 ? PATH[0] : new Vector2(m_tranform.position.x, m_tranform.position.y);
        m_tranform.position = new Vector3(vCurrentPos.x, vCurrentPos.y, 0f);
        fRange = _range;
        bAllowMove = true;
    }

    public void CopyList(List<Vector2> _from, List<Vector2> _to)
    {
        _to.Clear();
        for (int i = 0; i < _from.Count; i++) _to.Add(_from[i]);
    }

    protected override void Update()
    {
        if (Time.timeScale != 1f || !bAllowMove || !BattleHooks.IsPlaying()) return;
        Smock();
        // MoveTowards never overshoots, and unused distance is not carried over: a leg of 1.2
        // takes three frames (0.5, 0.5, 0.2).
        vCurrentPos = Vector2.MoveTowards(vCurrentPos, vTargetPos, 0.5f);
        m_tranform.position = new Vector3(vCurrentPos.x, vCurrentPos.y, m_tranform.position.z);
        if (vCurrentPos != vTargetPos) return;
        iIndexOfPath++;
        if (iIndexOfPath < iTotalPoinOnPath)
        {
            vTargetPos = PATH[iIndexOfPath];
            Rotation(vTargetPos);
            return;
        }
        bAllowMove = false;
        TheEventManager.PostEvent_OnBulletCompleted(WEAPON.bazoka, vCurrentPos, fRange, iDamage);
        m_gameobject.SetActive(false);
    }

    public void Smock()
    {
        // At 60 frames a second 0.03 runs out after two calls, so a puff comes on every third.
        if (_time > 0f)
        {
            _time -= Time.deltaTime;
            return;
        }
        _smock = BattleEffects.Take(POOLING_OBJECT.smock_of_bazoka);
        if (_smock != null)
        {
            _smock.transform.position = new Vector3(vCurrentPos.x, vCurrentPos.y, 0f);
            _smock.SetActive(true);
        }
        _time = 0.03f;
    }

    // One turn of at most 30 degrees per way-point, so sharp bends take several legs.
    public void Rotation(Vector2 _targetpos)
    {
        moveDirection = _targetpos - vCurrentPos;
        // 57.29578 turns radians into degrees: a leg straight up gives 90, and a rocket at 0 turns
        // only to 30. Movement ignores this rotation, so the path is still followed exactly.
        angle = MathF.Atan2(moveDirection.y, moveDirection.x) * 57.29578f;
        m_quaGoalDirection = Quaternion.Euler(0f, 0f, angle);
        m_tranform.rotation = Quaternion.RotateTowards(m_tranform.rotation, m_quaGoalDirection, 30f);
    }
}
