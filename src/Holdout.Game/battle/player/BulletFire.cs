namespace Holdout.Game.Battle.Player;

/// <summary>The flame's look: it grows and spins while the bullet beside it carries it to the target.</summary>
public class BulletFire : MonoBehaviour
{
    public Transform m_tranform = null!;
    public Vector3 _scale = Vector3.one * 0.05f;
    public float _angle = -8f;
    public Vector3 _euler;

    protected override void Awake() => m_tranform = transform;

    protected override void OnEnable() => m_tranform.localScale = Vector3.one;

    // Per frame, not per second; frozen at any time scale but 1.
    protected override void Update()
    {
        if (Time.timeScale != 1f || !BattleHooks.IsPlaying()) return;
        _euler.z += _angle;
        m_tranform.localScale += _scale;
        m_tranform.rotation = Quaternion.Euler(_euler);
    }
}
