namespace Holdout.Game.Screens;

/// <summary>Slides a panel into its place from an offset the first time it shows, with a small overshoot.</summary>
public class SlideIn : MonoBehaviour
{
    public Vector2 vFrom;
    public float fDelay;
    public float fDuration = 0.35f;

    protected override void Start()
    {
        var rt = GetComponent<RectTransform>();
        if (rt == null) return;
        Vector2 to = rt.anchoredPosition;
        Tween.Move(rt, to + vFrom, to, fDuration, EaseType.OutBack, fDelay);
    }
}
