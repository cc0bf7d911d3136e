using Holdout.Engine;

namespace Holdout.Game.Art.Particles;

/// <summary>
/// Motion of a hat or shield knocked off a zombie: pops up and away, spins, drops to the
/// ground a little below where it started, bounces once and fades. Replays on each enable.
/// </summary>
public sealed class GearFall : MonoBehaviour
{
    public float popSpeed = 3.2f;
    public float sideSpeed = 1.4f;
    public float gravity = 14f;
    public float spin = 420f;
    /// <summary>How far below the start the ground is.</summary>
    public float drop = 0.7f;
    public float restSeconds = 0.5f;
    public float fadeSeconds = 0.5f;
    public SpriteRenderer? target;
    /// <summary>Hide the object once faded (pooled pieces).</summary>
    public bool deactivateWhenDone;

    private Vector3 _start;
    private float _vx, _vy, _angle, _spin, _rest;
    private bool _landed, _bounced;
    private Color _tint = Color.white;

    public bool isFinished { get; private set; }

    protected override void OnEnable()
    {
        target ??= GetComponent<SpriteRenderer>();
        if (target != null) _tint = target.color.a > 0f ? target.color.WithAlpha(1f) : Color.white;
        _start = transform.position;
        // Away from the home (to the right), with a little variety from the object's hash.
        float k = ((GetHashCode() >> 3) & 0xFF) / 255f;
        _vx = sideSpeed * (0.6f + 0.8f * k);
        _vy = popSpeed * (0.85f + 0.3f * k);
        _spin = spin * (0.7f + 0.6f * k);
        _angle = 0f;
        _rest = 0f;
        _landed = _bounced = isFinished = false;
        if (target != null) target.color = _tint;
        transform.localEulerAngles = Vector3.zero;
    }

    protected override void Update()
    {
        if (isFinished) return;
        float dt = Time.deltaTime;
        var p = transform.position;
        if (!_landed)
        {
            _vy -= gravity * dt;
            p.x += _vx * dt;
            p.y += _vy * dt;
            _angle -= _spin * dt;
            float ground = _start.y - drop;
            if (p.y <= ground && _vy < 0f)
            {
                p.y = ground;
                if (!_bounced) { _vy = -_vy * 0.35f; _vx *= 0.5f; _spin *= 0.4f; _bounced = true; }
                else
                {
                    _landed = true;
                    // Settle flat on one side.
                    _angle = MathF.Round(_angle / 180f) * 180f;
                }
            }
            transform.position = p;
            transform.localEulerAngles = new Vector3(0f, 0f, _angle);
            return;
        }
        _rest += dt;
        if (_rest < restSeconds) return;
        float f = 1f - (_rest - restSeconds) / MathF.Max(0.01f, fadeSeconds);
        if (target != null) target.color = _tint.WithAlpha(MathF.Max(0f, f));
        if (f > 0f) return;
        isFinished = true;
        if (deactivateWhenDone) gameObject.SetActive(false);
    }
}
