/*
 * Plays one reusable smoke puff from being enabled to switching itself off. Awake stores the
 * starting scale, OnEnable resets turn, size, opacity and position, and Update changes them by
 * fixed steps. The object must be placed before it is enabled, because OnEnable copies the
 * position and Update writes that copy back.
 */
namespace Holdout.Game.Battle.Player;

/// <summary>One puff of the rocket's trail: it turns at random, rises, shrinks and fades over 125 frames.</summary>
public class SmockOfBazoka : MonoBehaviour
{
    public GameObject m_gameobject = null!;
    public SpriteRenderer? m_SpriteRenderder;
    public Transform m_tranform = null!;
    public Vector2 vCurrentPos;
    public Color m_Color = Color.white;
    public Vector3 vOriginalScale;
    public Vector3 vCurrentScale;
    public Vector3 _temp = new(0.01f, 0.01f, 0f);

    protected override void Awake()
    {
        m_gameobject = gameObject;
        m_tranform = transform;
        m_SpriteRenderder ??= GetComponent<SpriteRenderer>();
        vOriginalScale = m_tranform.localScale;
    }

    protected override void OnEnable()
    {
        m_tranform.rotation = Quaternion.Euler(0f, 0f, Random.Range(0, 360));
        vCurrentScale = vOriginalScale;
        m_tranform.localScale = vCurrentScale;
        Vector3 p = m_tranform.position;
        vCurrentPos = new Vector2(p.x, p.y);
        m_Color = Color.white;
        if (m_SpriteRenderder != null) m_SpriteRenderder.color = m_Color;
    }

    protected override void Update()
    {
        // The steps below count frames, not seconds, so the puff stands still at any time scale
        // other than 1.
        if (Time.timeScale != 1f) return;
        // Alpha 1 / 0.008 gives 125 frames, in which a scale of 1.25 losing 0.01 a frame also
        // reaches zero.
        m_Color.a -= 0.008f;
        if (m_Color.a <= 0f) m_gameobject.SetActive(false);
        if (m_SpriteRenderder != null) m_SpriteRenderder.color = m_Color;
        vCurrentPos.y += 0.01f;
        m_tranform.position = new Vector3(vCurrentPos.x, vCurrentPos.y, m_tranform.position.z);
        vCurrentScale -= _temp;
        m_tranform.localScale = vCurrentScale;
    }
}
