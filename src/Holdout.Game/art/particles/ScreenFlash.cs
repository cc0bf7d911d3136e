using Holdout.Engine;

namespace Holdout.Game.Art.Particles;

/// <summary>White flash over the whole field (the big bomb): full at once, then fades and removes itself.</summary>
public sealed class ScreenFlash : MonoBehaviour
{
    public float holdSeconds = 0.08f;
    public float fadeSeconds = 0.6f;
    public SpriteRenderer? target;
    private float _age;

    protected override void OnEnable()
    {
        target ??= GetComponent<SpriteRenderer>();
        _age = 0f;
        if (target != null) target.color = Color.white;
    }

    protected override void Update()
    {
        // Real time: the flash should finish even if a popup pauses the battle right after.
        _age += Time.unscaledDeltaTime;
        float f = _age <= holdSeconds ? 1f : 1f - (_age - holdSeconds) / MathF.Max(0.01f, fadeSeconds);
        if (target != null) target.color = Color.white.WithAlpha(Mathf.Clamp01(f));
        if (f <= 0f) Destroy(gameObject);
    }
}
