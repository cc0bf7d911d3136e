using Holdout.Engine;

namespace Holdout.Game.Art.Particles;

/// <summary>
/// A mark left on the ground (blood splat, frost): picks one of its variants, stays a while,
/// fades out and puts itself away. Restarts on each enable so pooled marks reuse it.
/// </summary>
public sealed class GroundDecal : MonoBehaviour
{
    public Sprite?[] variants = Array.Empty<Sprite?>();
    public float holdSeconds = 2.5f;
    public float fadeSeconds = 1.5f;
    public float startScale = 1f;
    /// <summary>Seconds to grow from startScale to full size (a splat spreading).</summary>
    public float growSeconds;
    public SpriteRenderer? target;

    private float _age;
    private Color _tint = Color.white;
    private int _pick;

    protected override void Awake()
    {
        target ??= GetComponent<SpriteRenderer>();
        if (target != null) _tint = target.color;
    }

    protected override void OnEnable()
    {
        _age = 0f;
        if (target == null) return;
        if (variants.Length > 0)
        {
            _pick = (_pick + 1 + (GetHashCode() & 3)) % variants.Length;
            target.sprite = variants[_pick];
        }
        target.color = _tint;
        Apply();
    }

    protected override void Update()
    {
        _age += Time.deltaTime;
        Apply();
        if (_age >= holdSeconds + fadeSeconds) gameObject.SetActive(false);
    }

    private void Apply()
    {
        if (target == null) return;
        float s = growSeconds > 0f ? startScale + (1f - startScale) * Mathf.Clamp01(_age / growSeconds) : 1f;
        transform.localScale = new Vector3(s, s, 1f);
        float f = _age <= holdSeconds ? 1f : 1f - (_age - holdSeconds) / MathF.Max(0.01f, fadeSeconds);
        target.color = _tint.WithAlpha(_tint.a * Mathf.Clamp01(f));
    }
}
