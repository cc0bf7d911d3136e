/*
 * Moves one dropped piece through a short ballistic arc using its own velocity and gravity rather
 * than physics. OnEnable draws a fresh hop and spin, so every activation replays the effect, and
 * Update ages the piece until it deactivates its own object.
 */
namespace Holdout.Game.Battle.Zombies;

/// <summary>A piece of gear knocked off: it hops, spins, falls and fades, then puts itself away.</summary>
public class FallAndFade : MonoBehaviour
{
    public float life = 0.9f;
    private float _t;
    private Vector2 _velocity;
    private float _spin;
    private SpriteRenderer? _sprite;

    protected override void Awake() => _sprite = GetComponent<SpriteRenderer>();

    protected override void OnEnable()
    {
        _t = 0f;
        _velocity = new Vector2(Random.Range(0.8f, 2f), Random.Range(2.5f, 4f));
        _spin = Random.Range(-360f, 360f);
        if (_sprite != null) _sprite.color = Color.white;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        _t += dt;
        _velocity.y -= 12f * dt;
        transform.position += new Vector3(_velocity.x * dt, _velocity.y * dt, 0f);
        transform.Rotate(0f, 0f, _spin * dt);
        // Full opacity holds for the first 60% of life, then alpha falls linearly to 0. With life
        // 0.9 the fade starts at 0.54 s, and at 0.72 s alpha is 1 - 0.18 / 0.36 = 0.5.
        if (_sprite != null && _t > life * 0.6f) _sprite.color = Color.white.WithAlpha(1f - (_t - life * 0.6f) / (life * 0.4f));
        if (_t >= life) gameObject.SetActive(false);
    }
}
