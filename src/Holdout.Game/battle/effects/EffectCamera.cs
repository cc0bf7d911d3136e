namespace Holdout.Game.Battle.Effects;

/// <summary>
/// Shakes the main camera for a hit: every shaking frame offsets from the rest position, so
/// shakes never make the camera drift; a new shake restarts the time.
/// </summary>
public partial class EffectCamera : MonoBehaviour
{
    public const float STEP = 0.03f;

    public static EffectCamera? Instance;

    public Transform m_tranform = null!;
    public Vector3 vOriginalPos;
    public bool bAllowshaking;
    public float shakeDuration;
    public float shakeAmount = 0.1f;
    public float decreaseFactor = 0.5f;

    protected override void Awake()
    {
        if (Instance == null) Instance = this;
        m_tranform = transform;
    }

    protected override void OnEnable() => vOriginalPos = m_tranform.position;

    protected override void OnDisable()
    {
        if (Instance == this) Instance = null;
    }

    public void ShakingCamera(LEVEL _level)
    {
        shakeDuration = ((int)_level + 1) * STEP;
        bAllowshaking = true;
    }

    protected override void Update()
    {
        if (!bAllowshaking) return;
        if (shakeDuration > 0f)
        {
            m_tranform.localPosition = vOriginalPos + Random.insideUnitSphere * shakeAmount;
            shakeDuration -= Time.deltaTime * decreaseFactor;
            return;
        }
        shakeDuration = 0f;
        m_tranform.localPosition = vOriginalPos;
        bAllowshaking = false;
    }

    /// <summary>Shakes the scene's camera when there is one.</summary>
    public static void Shake(LEVEL _level)
    {
        if (Instance != null) Instance.ShakingCamera(_level);
    }
}
