namespace Holdout.Engine;

/// <summary>
/// Lines up the active children of its rectangle, in sibling order, one after another
/// (rows of a list, icons of a bar). Runs after Update each frame and whenever
/// <see cref="Rebuild"/> is called; with <see cref="fitContent"/> it also grows its own
/// rectangle to hold them, which is what a scroll view's content wants.
/// </summary>
public abstract class LayoutGroup : MonoBehaviour
{
    /// <summary>Inner margins (left, bottom, right, top) in canvas units.</summary>
    public Vector4Border padding;
    public float spacing;
    /// <summary>Where the line of children sits across the group when they are narrower than it.</summary>
    public TextAnchor childAlignment = TextAnchor.UpperLeft;
    /// <summary>Stretch each child across the group (width for a column, height for a row).</summary>
    public bool childForceExpandAcross;
    /// <summary>Resize the group along its axis to fit the children.</summary>
    public bool fitContent;

    private RectTransform? _rt;
    public RectTransform rectTransform => _rt ??= gameObject.GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    protected abstract bool vertical { get; }

    protected override void LateUpdate() => Rebuild();

    /// <summary>Places the children now.</summary>
    public void Rebuild()
    {
        var rt = rectTransform;
        var children = transform.children;
        bool v = vertical;
        float along = v ? padding.top : padding.left;
        int placed = 0;
        Rect own = rt.rect;
        float acrossSize = v ? own.width - padding.left - padding.right : own.height - padding.top - padding.bottom;
        int col = (int)childAlignment % 3, row = (int)childAlignment / 3;
        for (int i = 0; i < children.Count; i++)
        {
            var go = children[i].gameObject;
            if (!go.activeSelf) continue;
            var c = go.GetComponent<RectTransform>();
            if (c is null) continue;
            if (placed++ > 0) along += spacing;
            Vector2 pivot = c.pivot;
            // Children hang from the group's top-left corner.
            Set(c, new Vector2(0f, 1f));
            Vector2 size = c.sizeDelta;
            if (childForceExpandAcross)
            {
                if (v) size.x = acrossSize;
                else size.y = acrossSize;
                if (c.sizeDelta != size) c.sizeDelta = size;
            }
            Vector2 pos;
            if (v)
            {
                float free = acrossSize - size.x;
                float x = padding.left + free * col * 0.5f + pivot.x * size.x;
                pos = new Vector2(x, -(along + (1f - pivot.y) * size.y));
                along += size.y;
            }
            else
            {
                float free = acrossSize - size.y;
                float y = -(padding.top + free * row * 0.5f + (1f - pivot.y) * size.y);
                pos = new Vector2(along + pivot.x * size.x, y);
                along += size.x;
            }
            if (c.anchoredPosition != pos) c.anchoredPosition = pos;
        }
        along += v ? padding.bottom : padding.right;
        if (!fitContent) return;
        Vector2 sd = rt.sizeDelta;
        Rect parent = rt.parentRect;
        if (v) sd.y = along - parent.height * (rt.anchorMax.y - rt.anchorMin.y);
        else sd.x = along - parent.width * (rt.anchorMax.x - rt.anchorMin.x);
        if (sd != rt.sizeDelta) rt.sizeDelta = sd;
    }

    private static void Set(RectTransform c, Vector2 anchor)
    {
        if (c.anchorMin != anchor) c.anchorMin = anchor;
        if (c.anchorMax != anchor) c.anchorMax = anchor;
    }
}
