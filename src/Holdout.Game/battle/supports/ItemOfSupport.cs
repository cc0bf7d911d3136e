using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Supports;

/// <summary>A thrown support in flight: spins along an arc to where it was aimed, then lands there.</summary>
public class ItemOfSupport : MonoBehaviour
{
    public const float SPIN_PER_FRAME = 5f;

    public SUPPORT eSupport;
    public Transform m_tranform = null!;
    public GameObject m_gameobject = null!;
    public Bezier m_bezier = null!;
    public float fSpeed = 1f;
    public float fHigh;
    public float _time;
    public bool _allowMove;
    public Vector2 vCurrentPos;
    public Vector2 vFrom;
    public Vector2 vTo;
    public Vector3 vEuler;

    protected override void Awake()
    {
        m_tranform = transform;
        m_gameobject = gameObject;
        m_bezier = new Bezier();
        fHigh = 2.0f;
    }

    public void SetMove(Vector2 _from, Vector2 _to)
    {
        vFrom = _from;
        vTo = _to;
        _time = 0f;
        _allowMove = true;
    }

    protected override void Update()
    {
        if (!_allowMove) return;
        vEuler.z -= SPIN_PER_FRAME;
        if (vEuler.z <= -360f) vEuler.z += 360f;
        _time += Time.deltaTime * fSpeed;
        // The last step is cut at the end of the arc, so the item lands on the aimed point.
        vCurrentPos = m_bezier.GetBezier(vFrom, vTo, fHigh, _time < 1f ? _time : 1f);
        m_tranform.position = new Vector3(vCurrentPos.x, vCurrentPos.y, 0f);
        m_tranform.rotation = Quaternion.Euler(vEuler);
        if (_time < 1f) return;
        _allowMove = false;
        TheEventManager.PostEvent_OnSupportCompleted(eSupport, vCurrentPos);
        m_gameobject.SetActive(false);
    }
}
