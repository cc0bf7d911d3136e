namespace Holdout.Engine;

/// <summary>
/// Something drawn on a canvas. <see cref="color"/> is the game's tint; selectables add
/// their own state tint on top (so a button greyed by the game stays grey when pressed).
/// With <see cref="raycastTarget"/> it takes presses inside its rectangle, even when clear.
/// </summary>
public abstract class Graphic : MonoBehaviour
{
    public Color color = Color.white;
    public bool raycastTarget = true;
    /// <summary>State tint from a selectable (pressed, disabled).</summary>
    internal Color stateTint = Color.white;
    private RectTransform? _rt;

    public RectTransform rectTransform => _rt ??= gameObject.GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    protected override void Awake() => _ = rectTransform;

    /// <summary>Colour to draw with, after the selectable's tint and the groups' alpha.</summary>
    protected Color FinalColor(float alpha)
    {
        Color c = color * stateTint;
        c.a *= alpha;
        return c;
    }

    /// <summary>Draws into the canvas with the element's local rectangle and its canvas-space matrix.</summary>
    internal abstract void DrawGraphic(UiDrawContext ctx, in Rect rect, in Affine2D matrix, float alpha);

    /// <summary>Whether a local point hits this graphic (its rectangle by default).</summary>
    public virtual bool Raycast(Vector2 localPoint, in Rect rect) => rect.Contains(localPoint);
}
