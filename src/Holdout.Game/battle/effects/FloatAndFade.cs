/*
 * Moves its object upwards while fading its sprite, its text or both, then deactivates it;
 * enabling it again restarts the clock but not the position, which the caller must set.
 */
namespace Holdout.Game.Battle.Effects;

/// <summary>A pooled effect that drifts up, fades and puts itself away.</summary>
public class FloatAndFade : MonoBehaviour
{
    public float life = 0.8f;
    public float rise = 1.2f;
    private float _t;
    private SpriteRenderer? _sprite;
    private TextMesh? _text;
    private Color _spriteColor = Color.white, _textColor = Color.white;

    protected override void Awake()
    {
        _sprite = GetComponent<SpriteRenderer>();
        _text = GetComponent<TextMesh>();
        // Update overwrites the live colour, so fading starts from this copy; otherwise each frame
        // would fade the already faded alpha.
        if (_sprite != null) _spriteColor = _sprite.color;
        if (_text != null) _textColor = _text.color;
    }

    protected override void OnEnable() => _t = 0f;

    protected override void Update()
    {
        _t += Time.deltaTime;
        float k = Mathf.Clamp01(_t / life);
        transform.position += new Vector3(0f, rise * Time.deltaTime, 0f);
        // At half the life k is 0.5 and the alpha factor still 0.75.
        float a = 1f - k * k;
        if (_sprite != null) _sprite.color = _spriteColor.WithAlpha(_spriteColor.a * a);
        if (_text != null) _text.color = _textColor.WithAlpha(_textColor.a * a);
        if (_t >= life) gameObject.SetActive(false);
    }
}
