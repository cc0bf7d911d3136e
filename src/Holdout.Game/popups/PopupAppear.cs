namespace Holdout.Game.Popups;

/// <summary>Pops a popup's board in with a small overshoot, in real time (popups pause the game).</summary>
public class PopupAppear : MonoBehaviour
{
    public float duration = 0.28f;
    private float _t;

    protected override void OnEnable()
    {
        _t = 0f;
        transform.localScale = new Vector3(0.6f, 0.6f, 1f);
    }

    protected override void Update()
    {
        if (_t >= duration) return;
        _t += Time.unscaledDeltaTime;
        float s = Mathf.LerpUnclamped(0.6f, 1f, Ease.OutBack(Mathf.Clamp01(_t / duration)));
        transform.localScale = new Vector3(s, s, 1f);
    }
}
