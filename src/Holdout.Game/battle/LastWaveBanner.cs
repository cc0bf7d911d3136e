/*
 * Drives scale and alpha from one clock that restarts on enable, so switching the object off and
 * on replays the banner.
 */
namespace Holdout.Game.Battle;

/// <summary>The last-wave banner slams in, holds, then fades; it stays active, just clear.</summary>
public class LastWaveBanner : MonoBehaviour
{
    public float hold = 2.2f;
    private float _t;
    private CanvasGroup? _group;

    protected override void Awake() => _group = GetComponent<CanvasGroup>();

    protected override void OnEnable() => _t = 0f;

    protected override void Update()
    {
        _t += Time.unscaledDeltaTime;
        float inT = Mathf.Clamp01(_t / 0.35f);
        float s = Mathf.LerpUnclamped(2.2f, 1f, Ease.OutBack(inT));
        transform.localScale = new Vector3(s, s, 1f);
        // The hold includes the 0.35 s entrance: at 2.2, alpha falls from 2.2 s and reaches 0 at
        // 2.8 s.
        if (_group != null) _group.alpha = _t < hold ? inT : Mathf.Clamp01(1f - (_t - hold) / 0.6f);
    }
}
