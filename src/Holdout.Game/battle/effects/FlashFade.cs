namespace Holdout.Game.Battle.Effects;

/// <summary>A white flash over the field: full at once, then fading; hidden at the end so it can be shown again.</summary>
public class FlashFade : MonoBehaviour
{
    public float fHold = 0.08f;
    public float fFade = 0.6f;
    public SpriteRenderer? m_Sprite;
    float _age;

    protected override void OnEnable()
    {
        _age = 0f;
        if (m_Sprite != null) m_Sprite.color = Color.white;
    }

    protected override void Update()
    {
        // Real time: the flash ends even when a popup pauses the battle right after the blast.
        _age += Time.unscaledDeltaTime;
        float a = _age <= fHold ? 1f : 1f - (_age - fHold) / fFade;
        if (m_Sprite != null) m_Sprite.color = Color.white.WithAlpha(Mathf.Clamp01(a));
        if (a <= 0f) gameObject.SetActive(false);
    }
}
